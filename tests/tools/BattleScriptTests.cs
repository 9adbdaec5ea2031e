/*
 * Runs the battle scripts under tests/sim/core and checks the JSON they print. RunScript finds the
 * file, parses it, runs it on a fresh SimRunner and turns each output line into an element, so
 * d[0] is the script's first dump. Indexes in the tests therefore follow the order of dumps in the
 * script, and adding one there shifts them. Unit, Number and Mower then pick values out of a dump
 * by the ids the script gave.
 */
using System.Text.Json;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

/// <summary>The battle core's own scripts, run as the tests' fixtures: their dumps must show what their comments say.</summary>
public sealed class BattleScriptTests
{
    /// <summary>
    /// Climbs from the directory of the test binaries to the root and takes the first match, so the
    /// depth of the output directory doesn't matter.
    /// </summary>
    private static string ScriptPath(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "sim", "core", name);
            if (File.Exists(candidate))
                return candidate;
        }
        throw new FileNotFoundException($"tests/sim/core/{name} not found above the test binaries");
    }

    private static (SimRunner Runner, List<JsonElement> Dumps) RunScript(string name)
    {
        string path = ScriptPath(name);
        var steps = ScriptParser.Parse(path, File.ReadAllText(path), out var errors);
        // Stops on a parse error before anything runs, so a broken script isn't mistaken for a
        // broken battle.
        Assert.Empty(errors);
        var output = new StringWriter();
        var runner = new SimRunner(path, SimFixture.Library(), output);
        runner.Run(steps);
        // Every line that isn't empty must be JSON; any other output from the script makes Parse
        // throw.
        var dumps = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        return (runner, dumps);
    }

    /// <summary>
    /// The cast to a nullable element makes FirstOrDefault give null for an id that is absent. A
    /// plain JsonElement would give an empty struct, and a unit's removal couldn't be checked with
    /// Assert.Null.
    /// </summary>
    private static JsonElement? Unit(JsonElement dump, string id) =>
        dump.GetProperty("units").EnumerateArray().Cast<JsonElement?>().FirstOrDefault(u => u!.Value.GetProperty("id").GetString() == id);

    /// <summary>
    /// Throws if the unit is missing, so use it only where the dump must contain the id.
    /// </summary>
    private static double Number(JsonElement dump, string id, string field) => Unit(dump, id)!.Value.GetProperty(field).GetDouble();

    private static double Mower(JsonElement dump, string field) => Unit(dump, "m")!.Value.GetProperty("ai").GetProperty(field).GetDouble();

    [Fact]
    public void TheMowerStartsOnItsFirstVictimAndSpeedsBackTowardSix()
    {
        var (_, d) = RunScript("mower.sim");
        Assert.Equal(300, Number(d[0], "grave", "生命值_当前值"));
        Assert.False(Unit(d[0], "m")!.Value.GetProperty("ai").GetProperty("启动").GetBoolean());

        Assert.Equal(0, Number(d[1], "z", "生命值_当前值"));
        Assert.Equal("walk0", Unit(d[1], "m")!.Value.GetProperty("animation").GetString());
        Assert.Equal(["音效_割草机启动"], d[1].GetProperty("sounds").EnumerateArray().Select(s => s.GetString()));
        Assert.Equal(1.5, Mower(d[1], "速度"), 4);
        // Each step closes a tenth of the gap to 6, starting from 1: after n steps the speed is 6
        // - 5 * 0.9^n. One step gives the 1.5 above, ten give about 4.257.
        Assert.Equal(6 - 5 * Math.Pow(0.9, 10), Mower(d[2], "速度"), 3);

        Assert.Equal(0, Number(d[3], "z2", "生命值_当前值"));
        // The second victim sets the speed back, so the dump shows 1.5 again, not a value further
        // up the curve.
        Assert.Equal(1.5, Mower(d[3], "速度"), 4);
        Assert.Null(Unit(d[4], "m"));
        Assert.Equal(300, Number(d[4], "grave", "生命值_当前值"));
    }

    [Fact]
    public void TheLoseLineEndsTheBattleOnlyAtSpeed()
    {
        var (runner, d) = RunScript("lose_line.sim");
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(1, d[i].GetProperty("speed").GetDouble());
            Assert.False(d[i].GetProperty("managers").GetProperty("ui").GetProperty("游戏结束").GetBoolean());
        }
        Assert.Equal(0, d[2].GetProperty("speed").GetDouble());
        Assert.Equal(0, d[2].GetProperty("managers").GetProperty("game").GetProperty("游戏属性_游戏速度").GetDouble());
        Assert.True(d[2].GetProperty("managers").GetProperty("ui").GetProperty("游戏结束").GetBoolean());
        Assert.Equal(["音效_游戏失败"], d[2].GetProperty("sounds").EnumerateArray().Select(s => s.GetString()));
        // The whole list is compared, so a second ShowDie or any other host call fails the test.
        Assert.Equal(["ShowDie"], ((QuietHostBridge)runner.Runtime.Host).Calls);
    }

    [Fact]
    public void ADumpShowsEveryFieldOfTheRecordAndTheRowsThatListIt()
    {
        var (_, d) = RunScript("rows.sim");
        var a = Unit(d[0], "a")!.Value;
        // Fields come from reflection, so a public field added to the record must show up in the
        // dump without a change here. Only 标签 is exempt.
        var fields = typeof(Hedgerow.Game.Data_单位主属性).GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public).Select(f => f.Name).Where(n => n != "标签");
        Assert.All(fields, f => Assert.True(a.TryGetProperty(f, out _), f));
        // Raw text is compared, so the dump's compact form without spaces is part of what is
        // checked.
        Assert.Equal("[1]", a.GetProperty("rows").GetRawText());
        Assert.Equal("[6]", Unit(d[0], "b")!.Value.GetProperty("rows").GetRawText());
        Assert.Equal("""["b"]""", d[0].GetProperty("managers").GetProperty("game").GetProperty("Obj单位集6").GetRawText());
    }
}
