/*
 * Drives a hand-built battle screen frame by frame and checks what the interface manager picks up
 * from the field. The frost test counts frames on either side of a timed check, while the tap
 * tests send pointer events at a unit's place on screen and read back the unit's state. Tappable
 * builds a unit with a clickable child and Tap presses on it, so both must be given the same world
 * position.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>What the interface manager reads off the field every frame: the frost plant and taps on plants.</summary>
public sealed class HudFieldTests
{
    /// <summary>
    /// Holds only the state string, starting at standing, so whatever a tap writes stays there to
    /// be read.
    /// </summary>
    private sealed class Cannon : Component, I状态机
    {
        public string 状态机_状态 { get; set; } = Mannger_UI管理器.状态_站立;
    }

    [Fact]
    public void AFrostPlantInARowIsSeenAtTheNextTwoSecondCheckAndItsLossAtTheOneAfter()
    {
        var hud = new HudFixture();
        hud.Frames(1); // the first check, at once: nothing yet
        var frost = EffectsFixture.Host(hud.Scene, Vector3.Zero);
        frost.标签 = Mannger_UI管理器.冰花标签;
        hud.Game.单位集_添加(3, frost);
        // At 60 frames a second this ends at frame 61, about one second in and short of the next
        // check; the 62 that follow reach frame 123, just past two seconds.
        hud.Frames(60);
        Assert.False(hud.Ui.状态_冰花);
        hud.Frames(62);
        Assert.True(hud.Ui.状态_冰花);

        frost.Object.Destroy();
        hud.Frames(60);
        Assert.True(hud.Ui.状态_冰花);
        hud.Frames(62);
        Assert.False(hud.Ui.状态_冰花);
    }

    private static Data_单位主属性 Tappable(HudFixture hud, string label, Vector3 at)
    {
        var unit = EffectsFixture.Host(hud.Scene, at);
        unit.标签 = label;
        var box = hud.Scene.Create("点击", unit.Object);
        box.Tag = Mannger_UI管理器.点击碰撞标签;
        box.Add<BoxCollider>().Size = new Vector2(2f, 2f);
        return unit;
    }

    /// <summary>
    /// Press and release each get their own step, so the runtime meets them in separate frames.
    /// </summary>
    private static void Tap(HudFixture hud, Vector3 at)
    {
        var screen = hud.Scene.MainCamera!.WorldToScreen(new Vector2(at.X, at.Y));
        hud.Runtime.Input.QueuePointer(PointerPhase.Press, screen);
        hud.Runtime.Step();
        hud.Runtime.Input.QueuePointer(PointerPhase.Release, screen);
        hud.Runtime.Step();
    }

    [Fact]
    public void ATapStopsAndRestartsTheBananaButNotWhileTheGameStandsStill()
    {
        var hud = new HudFixture();
        var at = new Vector3(2f, 1f, 0f);
        var banana = Tappable(hud, Mannger_UI管理器.霸王蕉标签, at);
        hud.Frames(1);
        Tap(hud, at);
        Assert.True(banana.状态_无法移动);
        Tap(hud, at);
        Assert.False(banana.状态_无法移动);
        // The banana is free to move here, so a tap that still worked would turn the flag true.
        hud.Speed = 0f;
        Tap(hud, at);
        Assert.False(banana.状态_无法移动);
    }

    [Theory]
    [InlineData(0, "stand")] // no energy: the tap does nothing
    [InlineData(1, "attack")]
    public void ATappedCannonFiresOnlyWithEnergy(int energy, string state)
    {
        var hud = new HudFixture();
        var at = new Vector3(-3f, -2f, 0f);
        var cannon = Tappable(hud, Mannger_UI管理器.宇宙榛子炮标签, at);
        var behaviour = cannon.Object.Add<Cannon>();
        hud.Frames(1);
        (cannon.宇宙能量_上限值, cannon.宇宙能量_当前值) = (5, energy);
        Tap(hud, at);
        Assert.Equal(state, behaviour.状态机_状态);
    }
}
