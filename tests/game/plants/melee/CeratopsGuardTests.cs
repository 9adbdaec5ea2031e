/*
 * Taps a stored plant through the real input path and checks its state and the puff effect it
 * raises. HudFixture supplies the scene, the interface manager and the camera; Tap sends the
 * pointer and Puffs finds the effect by template name.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>The ceratops' guard is switched by the interface manager, which stands far from any plant it is tapped on.</summary>
public sealed class CeratopsGuardTests
{
    [Fact]
    public void The_guard_puff_rises_at_the_tapped_ceratops_and_only_when_it_folds_in()
    {
        var hud = new HudFixture();
        // The manager is moved well away from the plant, so a puff raised at the manager's
        // position would fail the comparison below.
        hud.Ui.Object.Position = new Vector3(6f, 3f, 0f);
        Assert.True(hud.Runtime.Content.TryTemplate("Obj_胡萝卜角龙", out var template));
        var at = new Vector3(-2f, -0.8f, 0f);
        var ceratops = hud.Scene.Instantiate(template, at);
        var record = ceratops.Get<Data_单位主属性>()!;
        hud.Frames(2);

        Tap(hud, at + new Vector3(0f, 0.5f, 0f));
        Assert.Equal(AI_胡萝卜角龙ai.防御, record.状态机_状态);
        var puffs = Puffs(hud.Scene);
        Assert.Single(puffs);
        Assert.Equal(new Vector2(at.X, at.Y), new Vector2(puffs[0].Position.X, puffs[0].Position.Y));

        Tap(hud, at + new Vector3(0f, 0.5f, 0f));
        Assert.Equal(Mannger_UI管理器.状态_站立, record.状态机_状态);
        // The first puff may or may not have ended by now, so none or one is accepted; two would
        // mean a second was raised.
        Assert.True(Puffs(hud.Scene).Count <= 1, "letting the guard go raises no second puff");
    }

    private static List<SceneObject> Puffs(Scene scene) =>
        scene.Objects.Where(o => o.Exists && o.TemplateName == "TX_特效_胡萝卜角龙切换").ToList();

    /// <summary>
    /// Press and release each get a step of their own, so the game sees them in separate frames.
    /// </summary>
    private static void Tap(HudFixture hud, Vector3 at)
    {
        var screen = hud.Scene.MainCamera!.WorldToScreen(new Vector2(at.X, at.Y));
        hud.Runtime.Input.QueuePointer(PointerPhase.Press, screen);
        hud.Runtime.Step();
        hud.Runtime.Input.QueuePointer(PointerPhase.Release, screen);
        hud.Runtime.Step();
    }
}
