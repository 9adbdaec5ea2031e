/*
 * Runs scripts in the game's content, mostly through SimFixture.Run, then reads the runner's
 * clock, the objects spawned and the errors thrown. SimFixture adds the templates probe and
 * pointer, whose components record what they saw while frames ran. SimFixture.Run insists that a
 * script parse cleanly first, so the errors SimFixture.Fails catches come from steps meeting the
 * scene and its content.
 */
using System.Numerics;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class SimRunnerTests
{
    /// <summary>
    /// At 60 frames a second, wait 1, wait 0.5 and frames 3 make 60 + 30 + 3 = 93, and wait 0.004
    /// is 0.24 frames, rounded to 0. A pointer step takes one frame, a key tap two, one down and
    /// one up; seed, pref, spawn and dump take none.
    /// </summary>
    [Theory]
    [InlineData("wait 2.5", 150)]
    [InlineData("wait 1\nwait 0.5\nframes 3", 93)]
    [InlineData("wait 0.004", 0)]
    [InlineData("click 0 0", 1)]
    [InlineData("press 0 0\nmove 1 0\nrelease 1 0", 3)]
    [InlineData("key Escape", 2)]
    [InlineData("keydown w\nkeyup w", 2)]
    [InlineData("seed 3\npref a 1\nspawn d test_dummy 0 0\ndump", 0)]
    public void StepsRunWholeFrames(string script, long frames)
    {
        var (runner, _) = SimFixture.Run("scene test_field\n" + script);
        Assert.Equal(frames, runner.Runtime.Clock.Frame);
        Assert.Equal(frames * (double)Clock.FrameTime, runner.Runtime.Clock.RealTime, 9);
    }

    [Fact]
    public void SpawnWritesFieldsBeforeStartRecordFirst()
    {
        var (runner, _) = SimFixture.Run("""
            scene test_field
            spawn d test_dummy 5 -0.8
            spawn a probe -10 -0.5 生命值_当前值=50 攻击_伤害值=35 Range=7 Mood=Angry Note="小 豆" 判断_当前目标=@d
            frames 1
            set a Range=9 ProbeBehaviour.生命值_当前值=2.5 状态_无法攻击=true
            """);
        var a = runner.Sim.Spawned("a")!;
        var record = a.Get<ProbeRecord>()!;
        var behaviour = a.Get<ProbeBehaviour>()!;

        Assert.Equal(new Vector3(-10f, -0.5f, 0f), a.Position);
        // Both components have 生命值_当前值; the bare name goes to the record, which runs first, so the
        // behaviour's is set by its type's name instead.
        Assert.Equal(50f, record.SeenAtStart);
        // The field lies in the nested Stats, and its bare name still reaches it.
        Assert.Equal(35, record.Stats.攻击_伤害值);
        Assert.Equal(7, behaviour.RangeAtStart);
        Assert.True(behaviour.TargetAtStart);
        Assert.Same(runner.Sim.Spawned("d"), behaviour.判断_当前目标.Get());
        Assert.Equal(ProbeMood.Angry, behaviour.Mood);
        Assert.Equal("小 豆", behaviour.Note);

        Assert.Equal(9, behaviour.Range);
        Assert.Equal(2.5f, behaviour.生命值_当前值);
        // The write to ProbeBehaviour.生命值_当前值 left the record's field alone.
        Assert.Equal(50f, record.生命值_当前值);
        Assert.True(record.状态_无法攻击);
    }

    [Theory]
    [InlineData("spawn a probe 0 0 Speed=1", "no field Speed on probe (ProbeRecord, ProbeBehaviour)")]
    [InlineData("spawn a probe 0 0 Range=1.5", "1.5 does not fit a field of type Int32")]
    [InlineData("spawn a probe 0 0 Range=99999999999", "out of range for Range")]
    [InlineData("spawn a probe 0 0 Note=hello", "hello does not fit a field of type String")]
    [InlineData("spawn a probe 0 0 Mood=Sleepy", "Sleepy is not one of Calm, Angry")]
    [InlineData("spawn a probe 0 0 判断_当前目标=@ghost", "no living object spawned as ghost")]
    [InlineData("spawn a nothing 0 0", "no template named \"nothing\"")]
    [InlineData("spawn a test_dummy 0 0\nspawn a test_dummy 1 0", "the id a is taken")]
    [InlineData("spawn a test_dummy 0 0 生命值_当前值=1e39", "out of range for 生命值_当前值 (Single)")]
    [InlineData("spawn a test_dummy 0 0 初始位置=\"3 1e39\"", "is not a vector")]
    [InlineData("set b Range=1", "no living object spawned as b")]
    [InlineData("set @spawner 资源_阳光=500", "the scene has no spawner manager")]
    [InlineData("spawn a test_dummy 0 0\nhit a 100 钝伤 物理 a", "a hit names its attack type, attribute and delivery")]
    [InlineData("spawn a test_dummy 0 0\nhit a 100 钝伤 物理 直线 a", "直线 is no attack type, attribute or delivery")]
    [InlineData("spawn a test_dummy 0 0\narmour a 100 钝伤 物理 爆炸 直线弹药 a", "爆炸: a hit names each of its three kinds once")]
    [InlineData("scene 花园", "no scene named \"花园\"")]
    [InlineData("click 向日葵", "no visible object named \"向日葵\"")]
    public void AFailedStepNamesItsFileAndLine(string script, string error)
    {
        var e = SimFixture.Fails("scene test_field\n" + script);
        Assert.Equal(SimFixture.File, e.File);
        // The failing step is the script's last line, and the scene line put in front adds one: a
        // script of two lines fails at 3.
        Assert.Equal(script.Split('\n').Length + 1, e.Line);
        Assert.Contains(error, e.Message);
        Assert.StartsWith($"{SimFixture.File}:{e.Line}: ", e.Message);
    }

    [Fact]
    public void PointerStepsLandOnTheWorldPointThroughTheCamera()
    {
        var (runner, _) = SimFixture.Run("""
            scene test_six
            spawn p pointer 0 0
            spawn d test_dummy 3.5 -7.5
            click -10 5
            click test_dummy
            press 4 1
            release 6 -2
            key Escape
            """);
        var probe = runner.Sim.Spawned("p")!.Get<PointerProbe>()!;
        // click test_dummy aims at the object's own position, 3.5, -7.5.
        AssertNear([new(-10f, 5f), new(3.5f, -7.5f), new(4f, 1f)], probe.Presses);
        AssertNear([new(-10f, 5f), new(3.5f, -7.5f), new(6f, -2f)], probe.Releases);
        // A click presses and releases in one frame, so the four pointer steps take frames 1 to 4,
        // and the tap goes down in 5 and up in 6.
        Assert.Equal([(5L, "down"), (6L, "up")], probe.Keys);
    }

    [Fact]
    public void AComponentFaultFailsTheRunAtItsLine()
    {
        var library = SimFixture.Library();
        var thrower = new SceneObject("thrower");
        thrower.Add(new ThrowOnUpdate());
        library.Add(new Template("thrower", thrower));
        var steps = ScriptParser.Parse("boom.sim", "scene test_field\nspawn t thrower 0 0\nwait 1\n", out _);

        var e = Assert.Throws<ScriptError>(() => new SimRunner("boom.sim", library, TextWriter.Null).Run(steps));
        Assert.Equal(3, e.Line);
        Assert.Contains("a component failed", e.Message);
        Assert.IsType<ComponentFaultException>(e.InnerException);
    }

    [Fact]
    public void SpeedAndSeedReachTheEngine()
    {
        var (a, _) = SimFixture.Run("scene test_night\nseed 11\nspeed 2\nwait 1");
        var (b, _) = SimFixture.Run("seed 11");
        // 60 frames are one real second, and speed 2 makes that two of game time.
        Assert.Equal(2.0, a.Runtime.Clock.GameTime, 6);
        // The draws match only if nothing took a number from Runtime.Random after the seed during
        // the second played in test_night.
        Assert.Equal(b.Runtime.Random.NextUInt(), a.Runtime.Random.NextUInt());
    }

    /// <summary>
    /// The tolerance allows for float loss on the way to the screen and back.
    /// </summary>
    private static void AssertNear(Vector2[] expected, List<Vector2> actual)
    {
        Assert.Equal(expected.Length, actual.Count);
        for (int i = 0; i < expected.Length; i++)
            Assert.True(Vector2.Distance(expected[i], actual[i]) < 1e-3f, $"{expected[i]} != {actual[i]}");
    }

    private sealed class ThrowOnUpdate : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("the pot broke");
    }
}
