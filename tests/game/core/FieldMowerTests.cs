/*
 * Checks when a mower starts, which way it drives and when it sinks. Each test runs a short script
 * through SimFixture, then reads the spawned objects and the sounds noted as started. Where the
 * script cannot set a state, the test changes the live object and steps the runtime by hand.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class FieldMowerTests
{
    private const string Mower = "spawn m 割草机 -13.25 -0.5\n";

    /// <summary>
    /// Each row breaks one condition for starting: a boss, a unit not marked as mobile, health
    /// equal to 临界值 (20 and 20), and a unit of camp 1.
    /// </summary>
    [Theory]
    [InlineData("判断_阵营=2 判断_移动型单位=true 判断_Boss=true")]
    [InlineData("判断_阵营=2")]
    [InlineData("判断_阵营=2 判断_移动型单位=true 生命值_当前值=20 生命值_临界值=20")]
    [InlineData("判断_阵营=1 判断_移动型单位=true")]
    public void ABossAStillUnitADyingOneOrAFriendNeitherDiesNorStartsIt(string fields)
    {
        // The unit stands 0.75 from the mower, the same spot that starts it within one frame in
        // the paused test, so only the fields can hold it back.
        var (runner, _) = SimFixture.Run("scene test_field\n" + Mower + $"spawn z test_dummy -12.5 -0.8 {fields}\nframes 30");
        var mower = runner.Sim.Spawned("m")!.Get<Wj_割草机>()!;
        var z = runner.Sim.Spawned("z")!.Get<Data_单位主属性>()!;
        Assert.False(mower.启动);
        Assert.Equal((6f, -13.25f, "stand0"), (mower.速度, mower.Object.Position.X, mower.Data_Arm!.CurrentAnimation));
        Assert.NotEqual(0f, z.生命值_当前值);
        Assert.Empty(runner.Sim.Audio.Started);
    }

    [Fact]
    public void PausedAStartedMowerNeitherMovesNorRecovers()
    {
        // The single frame before speed 0 lets the mower start; the 60 after it already run
        // paused.
        var (runner, _) = SimFixture.Run("scene test_field\n" + Mower + "spawn z test_dummy -12.5 -0.8 判断_阵营=2 判断_移动型单位=true\nframes 1\nspeed 0\nframes 60");
        var mower = runner.Sim.Spawned("m")!.Get<Wj_割草机>()!;
        var at = mower.Object.Position;
        float speed = mower.速度;
        for (int i = 0; i < 30; i++)
            runner.Runtime.Step();
        Assert.True(mower.启动);
        Assert.Equal((at, speed), (mower.Object.Position, mower.速度));
        Assert.Equal(150, mower.Data_Arm!.SortingOrder); // trunc(-100 × -0.5) + 100
    }

    [Fact]
    public void AMirroredMowerDrivesTheOtherWay()
    {
        var (runner, _) = SimFixture.Run("scene test_field\nspawn m 割草机 13.25 -0.5\nspawn z test_dummy 12.5 -0.8 判断_阵营=1 判断_移动型单位=true");
        var m = runner.Sim.Spawned("m")!;
        // The negative X scale turns the drive toward smaller X, so the target waits on the left
        // at 12.5.
        m.LocalScale = new Vector3(-1f, 1f, 1f);
        m.Get<Wj_割草机>()!.阵营 = 2;
        for (int i = 0; i < 10; i++)
            runner.Runtime.Step();
        Assert.True(m.Position.X < 13.25f);
        Assert.Equal(0f, runner.Sim.Spawned("z")!.Get<Data_单位主属性>()!.生命值_当前值);
    }

    [Fact]
    public void AMowerOnWaterSinksOnItsFirstFrameWithASplash()
    {
        var (runner, _) = SimFixture.Run("scene test_pool\n" + "spawn m 割草机 0 -0.5\n");
        // The sound and the template must be in place before the step, because the mower sinks on
        // that very frame.
        var game = Mannger_游戏管理器.GetMannger!;
        game.音效_水花.Add(new AudioClip("水花", 0.3f, _ => []));
        var splash = new SceneObject("水花");
        game.特效_水花 = new Template("水花", splash);
        runner.Runtime.Step();

        Assert.Null(runner.Sim.Spawned("m"));
        Assert.Contains("水花", runner.Sim.Audio.Started);
        var made = runner.Runtime.Scene.Objects.Single(o => o.TemplateName == "水花");
        // The splash lies 0.25 below the mower's own -0.5.
        Assert.Equal((new Vector3(0f, -0.75f, 0f), new Vector2(0.6f, 0.6f)), (made.Position, made.Scale));
    }
}
