/*
 * Runs short scripts through SimFixture.Run and parses the lines they write, one JSON object a
 * dump, to pin what a dump holds. The first test compares two dumps of one run, the second calls
 * DumpWriter.CountByTemplate on the live scene without a dump, and the third looks at a unit whose
 * object serves a second life. Several parts are compared as raw text, so key order and number
 * spelling count as well as values.
 */
using System.Text.Json;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class DumpTests
{
    [Fact]
    public void ADumpIsOneObjectOfTheWholeState()
    {
        var (runner, lines) = SimFixture.Run("""
            pref 关卡 "无尽_一阶段1"
            pref Level 3
            pref 音效量 0.5
            scene test_pool
            speed 0.5
            spawn a probe 0 0
            spawn b probe 1 0
            spawn d test_dummy 2 1.7
            frames 1
            dump
            wait 0.1
            dump
            """);
        Assert.Equal(2, lines.Count);
        Assert.Contains("\"关卡\":\"无尽_一阶段1\"", lines[0]);

        using var first = JsonDocument.Parse(lines[0]);
        var root = first.RootElement;
        string[] keys = ["time", "frame", "scene", "speed", "sun", "prefs", "objects", "managers", "units", "widgets", "sounds"];
        Assert.Equal(keys, root.EnumerateObject().Select(p => p.Name));
        // One frame is 1/60 s, 0.016667, shown to four decimals. At speed 0.5 game time would be
        // about 0.0083, so this is unscaled time.
        Assert.Equal(0.0167, root.GetProperty("time").GetDouble());
        Assert.Equal(1, root.GetProperty("frame").GetInt64());
        Assert.Equal("test_pool", root.GetProperty("scene").GetString());
        Assert.Equal(0.5, root.GetProperty("speed").GetDouble());
        Assert.Equal("[0,0]", root.GetProperty("sun").GetRawText());
        // Keys come out sorted, not in the script's order, which set 关卡 before Level.
        Assert.Equal("""{"Level":3,"关卡":"无尽_一阶段1","音效量":0.5}""", root.GetProperty("prefs").GetRawText());
        Assert.Equal("""{"probe":2,"test_dummy":1,"场地_五行":1,"场地_水池":1}""", root.GetProperty("objects").GetRawText());
        Assert.Equal(["game", "ui", "camera"], root.GetProperty("managers").EnumerateObject().Select(p => p.Name));
        // The two probes count as objects above but are not units, so d stands alone.
        Assert.Equal("d", Assert.Single(root.GetProperty("units").EnumerateArray()).GetProperty("id").GetString());
        Assert.Equal("{}", root.GetProperty("widgets").GetRawText());
        // Each of the two probes plays its chime once, in Start.
        Assert.Equal("""["叮","叮"]""", root.GetProperty("sounds").GetRawText());

        using var second = JsonDocument.Parse(lines[1]);
        // wait 0.1 is 6 frames at 60 a second, so 1 + 6 = 7. Sounds already shown are not listed
        // again.
        Assert.Equal(7, second.RootElement.GetProperty("frame").GetInt64());
        Assert.Equal("[]", second.RootElement.GetProperty("sounds").GetRawText());
        Assert.Equal(runner.Sim.Audio.Started.Count, runner.Sim.SoundsShown);
    }

    [Fact]
    public void ObjectsCountOnlyThoseStillLiving()
    {
        var (runner, _) = SimFixture.Run("scene test_night\nspawn a test_dummy 0 0\nspawn b test_dummy 1 0");
        // No frame runs after Destroy, so the count must drop at once; a template with none left
        // loses its key instead of showing 0.
        runner.Sim.Spawned("a")!.Destroy();
        Assert.Equal(1, DumpWriter.CountByTemplate(runner.Runtime.Scene)["test_dummy"]);
        runner.Sim.Spawned("b")!.Destroy();
        Assert.DoesNotContain("test_dummy", DumpWriter.CountByTemplate(runner.Runtime.Scene).Keys);
    }

    [Fact]
    public void A_unit_carries_the_id_of_its_present_life_and_its_behaviour_whatever_comes_first()
    {
        var (runner, lines) = SimFixture.Run("""
            scene test_field
            spawn s Obj_普通僵尸 5 -0.8
            frames 1
            destroy s
            frames 2
            spawn t Obj_普通僵尸 5 -0.8
            frames 1
            dump
            """);
        // A walker is kept when it goes: t is the same object handed out again.
        var walker = runner.Sim.Spawned("t")!;
        // The old id must not reach the object in its new life.
        Assert.Null(runner.Sim.Spawned("s"));
        Assert.Equal("t", runner.Sim.IdOf(walker));

        using var dump = JsonDocument.Parse(lines[0]);
        var unit = Assert.Single(dump.RootElement.GetProperty("units").EnumerateArray(), u => u.GetProperty("label").GetString() == "普通僵尸");
        Assert.Equal("t", unit.GetProperty("id").GetString());
        // The walker's card comes before its behaviour among its components; "ai" is the behaviour.
        var ai = unit.GetProperty("ai");
        Assert.True(ai.TryGetProperty("掉落物_头部", out _), ai.GetRawText());
        Assert.False(ai.TryGetProperty("价格", out _), ai.GetRawText());
    }
}
