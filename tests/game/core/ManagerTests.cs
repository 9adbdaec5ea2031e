/*
 * Tests the game manager's row lists, row views, scan stagger and magic pulse, and the camera
 * manager's shake. Scripted scenes come from SimFixture; the row-view tests use a bare
 * RecordField, where units go straight into a row's list. Registration runs through the layer: a
 * unit set to 层_待登记 is taken in by the row trigger it stands in on the next step, which leaves it
 * on layer 12, listed once.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class ManagerTests
{
    /// <summary>
    /// Counts matching entries instead of asking whether one exists, so a double registration shows
    /// up as 2.
    /// </summary>
    private static int Listed(List<Link<Data_单位主属性>> row, Data_单位主属性 unit) => row.Count(e => e.Is(unit));

    [Fact]
    public void ARowListsAUnitOnceHoweverOftenItIsRegistered()
    {
        var (runner, _) = SimFixture.Run("scene test_field\nspawn a test_dummy -5 -0.5\nframes 1");
        var game = Mannger_游戏管理器.GetMannger!;
        var a = runner.Sim.Spawned("a")!;
        var unit = a.Get<Data_单位主属性>()!;
        Assert.Equal((12, 3, 1), (a.Layer, unit.判断_行, Listed(game.Obj单位集3, unit)));

        // A lane change called off: set back to be registered while still listed, and registered by hand as well.
        a.Layer = Mannger_游戏管理器.层_待登记;
        runner.Runtime.Step();
        game.单位集_添加(3, unit);
        runner.Runtime.Step();
        Assert.Equal((12, 1), (a.Layer, Listed(game.Obj单位集3, unit)));

        // A lane change carried out: out of the list and the row, then the row trigger it stands in takes it back.
        game.单位集_删除(3, unit);
        // Cleared by hand, so the 3 read after the step can only have come from the row trigger.
        unit.判断_行 = 0;
        Assert.Equal(0, Listed(game.Obj单位集3, unit));
        a.Layer = Mannger_游戏管理器.层_待登记;
        runner.Runtime.Step();
        Assert.Equal((12, 3, 1), (a.Layer, unit.判断_行, Listed(game.Obj单位集3, unit)));

        // Rows run from 1 to 6; 0 and 7 lie just outside and give null.
        Assert.Null(game.单位集_获取(0));
        Assert.Null(game.单位集_获取(7));
        // Layer 3 is simply not 12. Adding to row 0 lists the unit nowhere yet still puts the
        // layer back to 12, and removing from row 7 changes nothing, so the sum over the six rows
        // stays 1.
        a.Layer = 3;
        game.单位集_添加(0, unit);
        game.单位集_删除(7, unit);
        Assert.Equal(12, a.Layer);
        Assert.Equal(1, Enumerable.Range(1, 6).Sum(i => Listed(game.单位集_获取(i)!, unit)));
    }

    [Fact]
    public void ARowViewHoldsTheLivingEntriesInOrderWithTheirCampsAndFollowsTheRowWithinAFrame()
    {
        var f = new RecordField();
        var a = f.Unit(camp: 1, row: 2);
        var b = f.Unit(camp: 2, row: 2);
        var c = f.Unit(camp: 2, row: 2);
        var d = f.Unit(camp: 1);
        var names = new Dictionary<Data_单位主属性, string> { [a] = "a", [b] = "b", [c] = "c", [d] = "d" };
        // Writes each entry as its name and camp, such as "a1". The camp comes from the view and
        // not from the unit, which is why a destroyed entry can still read "gone2".
        string Seen()
        {
            var view = f.Game.行视图_获取(2)!;
            return string.Join(" ", Enumerable.Range(0, view.数量).Select(i => (view[i].Get() is { } u ? names[u] : "gone") + view.阵营之(i)));
        }

        // Destroyed before the view is first read, so b never appears in it, not even as gone.
        b.Object.Destroy();
        Assert.Equal("a1 c2", Seen());
        // Gained and lost in the same frame: the view is read again at once.
        f.Game.单位集_添加(2, d);
        Assert.Equal("a1 c2 d1", Seen());
        f.Game.单位集_删除(2, a);
        Assert.Equal("c2 d1", Seen());
        // One that dies later in the frame stays in the view until the next, and reads as gone.
        c.Object.Destroy();
        Assert.Equal("gone2 d1", Seen());
        f.Step();
        Assert.Equal("d1", Seen());
        Assert.Null(f.Game.行视图_获取(7));
    }

    [Fact]
    public void A_row_views_nearby_entries_are_the_other_camps_within_reach_in_list_order_and_follow_every_move()
    {
        var f = new RecordField();
        var far = f.Unit(x: -8, camp: 1, row: 2);
        var near = f.Unit(x: -1.2f, camp: 1, row: 2);
        var own = f.Unit(x: 0, camp: 2, row: 2);
        var thick = f.Unit(x: 1.9f, camp: 1, row: 2);
        thick.判断_厚度 = 1f;
        var lost = f.Unit(x: float.NaN, camp: 1, row: 2);
        var names = new Dictionary<Data_单位主属性, string> { [far] = "far", [near] = "near", [own] = "own", [thick] = "thick", [lost] = "lost" };
        // Asks on behalf of camp 2, so own is left out at any distance.
        string Near(float x, float reach)
        {
            var view = f.Game.行视图_获取(2)!;
            Assert.True(view.附近条目(f.Scene, 2, x, reach, out var entries));
            return string.Join(" ", entries.ToArray().Select(i => names[view[i].Get()!]));
        }

        // A place that is not a number is never ruled out; the thickest entry widens everyone's window.
        Assert.Equal("near thick lost", Near(0, 1.5f));
        // From -4 with reach 4, far is 4 away and near 2.8, so both are in. thick is 5.9 away, too
        // far even with its thickness.
        Assert.Equal("far near lost", Near(-4, 4f));
        // A move anywhere in the scene makes the places be read again.
        far.Object.Position = new Vector3(-0.5f, 0, 0);
        // far now comes in at -0.5 and still stands first, because the order is that of the list
        // and not of distance.
        Assert.Equal("far near thick lost", Near(0, 1.5f));
        var view = f.Game.行视图_获取(2)!;
        // Searching from a place that is not a number returns false, so the result has to be
        // checked before the entries are used.
        Assert.False(view.附近条目(f.Scene, 2, float.NaN, 1f, out _));
    }

    [Fact]
    public void UnitsStartedInOneFrameScanOnDifferentFrames()
    {
        var (runner, _) = SimFixture.Run("scene test_field\nframes 1");
        var scene = runner.Runtime.Scene;
        var game = Mannger_游戏管理器.GetMannger!;
        var probes = new List<ManagerScanProbe>();
        // All three are created before any step, so they start in the same frame and only the
        // stagger can part them.
        for (int i = 0; i < 3; i++)
            probes.Add(scene.Create("扫描" + i).Add<ManagerScanProbe>());
        for (int i = 0; i < 20; i++)
            runner.Runtime.Step();

        long first = probes[0].Scans[0];
        for (int i = 0; i < 3; i++)
        {
            // One frame apart at the start, then every 0.1 s (six frames) each.
            Assert.Equal(first + i, probes[i].Scans[0]);
            Assert.All(probes[i].Scans.Zip(probes[i].Scans.Skip(1)), p => Assert.Equal(6, p.Second - p.First));
        }
        // Each of the three starts moved the shared delay on by one frame's time.
        Assert.Equal(3 * Clock.FrameTime, game.检测_时间点, 5);

        // Past the limit the shared delay starts again from 0.
        game.检测_时间点 = game.检测_时间上限;
        scene.Create("扫描3").Add<ManagerScanProbe>();
        runner.Runtime.Step();
        Assert.Equal(0f, game.检测_时间点);
    }

    /// <summary>
    /// The period is in frames at 60 a second: speed 2 halves it to 30, and -1 stands for no pulse
    /// at all while paused.
    /// </summary>
    [Theory]
    [InlineData(1f, 60L)]
    [InlineData(2f, 30L)]
    [InlineData(0f, -1L)]
    public void TheMagicPulseComesOncePerGameSecond(float speed, long period)
    {
        // Only mage may receive the pulse: ghost is immaterial, hidden is sneaking and plain is
        // not magic. The dying leaf of camp 2 must not add a second pulse to any period.
        var (runner, _) = SimFixture.Run($"""
            scene test_field
            speed {speed}
            spawn leaf test_dummy -5 -0.5 标签="魔法书叶"
            spawn dying_leaf test_dummy 5 1.7 标签="魔法书叶" 判断_阵营=2 生命值_当前值=0
            spawn mage test_dummy -2.5 -3 种族_魔法=true
            spawn ghost test_dummy 0 -3 种族_魔法=true 特性_非实体单位=true
            spawn hidden test_dummy 2.5 -3 种族_魔法=true 状态_潜行=1
            spawn plain test_dummy 5 -3
            """);
        var probes = new Dictionary<string, ManagerStatusProbe>();
        foreach (var id in new[] { "mage", "ghost", "hidden", "plain" })
            probes[id] = runner.Sim.Spawned(id)!.Add<ManagerStatusProbe>();
        for (int i = 0; i < 130; i++)
            runner.Runtime.Step();

        var mage = probes["mage"].Seen;
        if (period < 0)
        {
            Assert.Empty(mage);
            return;
        }
        // In 130 frames, period 60 gives pulses at frames 60 and 120, and period 30 gives four, at
        // 30, 60, 90 and 120.
        Assert.Equal(Enumerable.Range(1, (int)(130 / period)).Select(k => (k * period, "魔法书叶状态", 2f)), mage);
        // Frame 130 is ten frames after the last pulse at 120, and the value is still exactly 2.
        Assert.Equal(2f, runner.Sim.Spawned("mage")!.Get<Data_单位主属性>()!.状态_魔法书叶状态);
        Assert.All(new[] { "ghost", "hidden", "plain" }, id => Assert.Empty(probes[id].Seen));
    }

    [Fact]
    public void TheCameraShakesByTheAmountAndSettlesWhilePaused()
    {
        var (runner, _) = SimFixture.Run("seed 5\nscene test_field\nframes 1\nspeed 0");
        var camera = Mannger_镜头管理器.GetMannger!;
        var rest = new Vector3(-0.5f, 0.5f, 0f);
        Assert.Equal(rest, camera.位置);

        // Collects the signs of the vertical jump; twelve shakes with the fixed seed must go both
        // up and down.
        var seen = new HashSet<float>();
        for (int i = 0; i < 12; i++)
        {
            camera.震动(0.2f);
            camera.震动(0.2f); // shakes replace each other, they do not add up
            float dy = camera.Object.Position.Y - rest.Y;
            Assert.Equal(0.2f, Math.Abs(dy), 5);
            Assert.Equal(rest.X, camera.Object.Position.X);
            seen.Add(MathF.Sign(dy));
        }
        Assert.Equal([-1f, 1f], seen.Order());

        float off = camera.Object.Position.Y - rest.Y;
        runner.Runtime.Step();
        // One step takes 5/60 off the offset, so 0.2 shrinks to about 0.183, although the game
        // speed is 0.
        Assert.Equal(off * (1f - 5f / 60f), camera.Object.Position.Y - rest.Y, 5);
        for (int i = 0; i < 180; i++)
            runner.Runtime.Step();
        // With 11/12 kept per step, 181 steps leave far less than the limit of 0.0001.
        Assert.True(Vector3.Distance(rest, camera.Object.Position) < 1e-4f);
    }
}
