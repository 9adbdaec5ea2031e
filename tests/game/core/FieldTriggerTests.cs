/*
 * Covers the trigger boxes of the field and the report of a defeat. Units are placed by writing
 * Position, and one step then lets the overlap take effect before the result is read. The defeat
 * test needs no overlap: it calls the UI manager directly and looks at the host, the sound, the
 * panel and the game speed.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class FieldTriggerTests
{
    [Fact]
    public void AUnitIsInWaterWhileItOverlapsThePool()
    {
        var (runner, _) = SimFixture.Run("scene test_pool\nspawn w test_dummy 5 1.7 特性_可下水=true\nframes 1");
        var w = runner.Sim.Spawned("w")!;
        var unit = w.Get<Data_单位主属性>()!;
        Assert.False(unit.判断_在水中);

        w.Position = new Vector3(5f, -3.3f, 0f); // row 4, in the pool
        runner.Runtime.Step();
        Assert.True(unit.判断_在水中);
        w.Position = new Vector3(5f, -5.8f, 0f); // row 5, dry
        runner.Runtime.Step();
        Assert.False(unit.判断_在水中);
    }

    [Fact]
    public void TheBoundaryTakesWhateverEntersItAndLeavesTheFieldStanding()
    {
        // made_outside starts beyond the side at x 25 and must be gone after the one scripted
        // frame, while walker at 22 is still inside.
        var (runner, _) = SimFixture.Run("""
            scene test_six
            spawn made_outside test_dummy 25 -0.8
            spawn walker test_dummy 22 -0.8 判断_阵营=2
            spawn mower 割草机 -13.25 -0.5
            frames 1
            """);
        var scene = runner.Runtime.Scene;
        // Objects without a script id are the field's own; they are counted before the removals to
        // compare with afterwards.
        int fieldObjects = scene.Objects.Count(o => o.Exists && o.Get<BoxCollider>() is not null && runner.Sim.IdOf(o) is null);
        Assert.Null(runner.Sim.Spawned("made_outside"));

        runner.Sim.Spawned("walker")!.Position = new Vector3(24.6f, -0.8f, 0f);
        runner.Sim.Spawned("mower")!.Position = new Vector3(-20f, -16.2f, 0f);
        runner.Runtime.Step();
        Assert.Null(runner.Sim.Spawned("walker"));
        Assert.Null(runner.Sim.Spawned("mower"));
        // Six rows, four sides, the lose line and the field's extent.
        Assert.Equal(6 + 4 + 1 + 1, fieldObjects);
        // No id filter here, so equality also shows that no spawned object with a box is left.
        Assert.Equal(fieldObjects, scene.Objects.Count(o => o.Exists && o.Get<BoxCollider>() is not null));
    }

    [Fact]
    public void ADefeatAlreadyReportedOnlyTellsTheHostAgain()
    {
        var (runner, _) = SimFixture.Run("scene test_field\nframes 1");
        var ui = Mannger_UI管理器.GetMannger!;
        var panel = runner.Runtime.Scene.Create("失败面板");
        // Hidden first, so that ActiveSelf below proves the defeat showed it.
        panel.SetActive(false);
        ui.UI_游戏失败 = panel;

        ui.游戏失败();
        ui.游戏失败();
        // Two calls reach the host twice, but the sound starts once.
        Assert.Equal(["ShowDie", "ShowDie"], ((QuietHostBridge)runner.Runtime.Host).Calls);
        Assert.Equal(["音效_游戏失败"], runner.Sim.Audio.Started);
        Assert.True(panel.ActiveSelf);
        Assert.True(ui.游戏结束);
        Assert.Equal(0f, Mannger_游戏管理器.GetMannger!.游戏属性_游戏速度);
    }
}
