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
        Assert.Equal(0.0167, root.GetProperty("time").GetDouble());
        Assert.Equal(1, root.GetProperty("frame").GetInt64());
        Assert.Equal("test_pool", root.GetProperty("scene").GetString());
        Assert.Equal(0.5, root.GetProperty("speed").GetDouble());
        Assert.Equal("[0,0]", root.GetProperty("sun").GetRawText());
        Assert.Equal("""{"Level":3,"关卡":"无尽_一阶段1","音效量":0.5}""", root.GetProperty("prefs").GetRawText());
        Assert.Equal("""{"probe":2,"test_dummy":1,"场地_五行":1,"场地_水池":1}""", root.GetProperty("objects").GetRawText());
        Assert.Equal(["game", "ui", "camera"], root.GetProperty("managers").EnumerateObject().Select(p => p.Name));
        Assert.Equal("d", Assert.Single(root.GetProperty("units").EnumerateArray()).GetProperty("id").GetString());
        Assert.Equal("{}", root.GetProperty("widgets").GetRawText());
        Assert.Equal("""["叮","叮"]""", root.GetProperty("sounds").GetRawText());

        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal(7, second.RootElement.GetProperty("frame").GetInt64());
        Assert.Equal("[]", second.RootElement.GetProperty("sounds").GetRawText());
        Assert.Equal(runner.Sim.Audio.Started.Count, runner.Sim.SoundsShown);
    }

    [Fact]
    public void ObjectsCountOnlyThoseStillLiving()
    {
        var (runner, _) = SimFixture.Run("scene test_night\nspawn a test_dummy 0 0\nspawn b test_dummy 1 0");
        runner.Sim.Spawned("a")!.Destroy();
        Assert.Equal(1, DumpWriter.CountByTemplate(runner.Runtime.Scene)["test_dummy"]);
        runner.Sim.Spawned("b")!.Destroy();
        Assert.DoesNotContain("test_dummy", DumpWriter.CountByTemplate(runner.Runtime.Scene).Keys);
    }
}
