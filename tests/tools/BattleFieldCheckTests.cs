/*
 * Exercises BattleFieldCheck, which inspects a scene and adds a message for each fault to the
 * caller's list. Each test sets up a RecordField, steps it, and calls Check on one instance, both
 * where it must stay silent and where it must report. The instance has to be kept through a test,
 * because the wait of a unit outside the rows is counted over its calls.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class BattleFieldCheckTests
{
    [Fact]
    public void ACleanFieldPassesAndEachFaultIsNamed()
    {
        var f = new RecordField();
        var check = new BattleFieldCheck();
        var problems = new List<string>();
        var walker = f.Unit(5f, 0f, camp: 2, row: 3);
        f.Step();
        check.Check(f.Scene, problems);
        Assert.Empty(problems);

        // Listed in a second row as well, and its health not a number.
        f.Game.单位集_获取(4)!.Add(new Link<Data_单位主属性>(walker));
        walker.生命值_当前值 = float.NaN;
        check.Check(f.Scene, problems);
        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, p => p.Contains("listed twice"));
        Assert.Contains(problems, p => p.Contains("not a number"));
    }

    [Fact]
    public void AUnitOnTheLawnOutsideEveryRowIsReportedOnceItHasWaitedTooLong()
    {
        var f = new RecordField();
        var check = new BattleFieldCheck();
        var problems = new List<string>();
        var stray = f.Unit(0f, 0f);
        stray.Object.Position = new Vector3(0f, 0f, 0f);
        // With the edges at -11.5 and 11.5, the stray at x = 0 stands on the lawn.
        f.Game.地图左底线 = -11.5f;
        f.Game.地图右底线 = 11.5f;
        f.Step();
        // One call short of the limit must still be silent, and the next must report. The scene
        // isn't stepped in between: calls are what counts.
        for (int i = 0; i < BattleFieldCheck.FramesToRegister - 1; i++)
            check.Check(f.Scene, problems);
        Assert.Empty(problems);
        check.Check(f.Scene, problems);
        Assert.Contains("outside every row", Assert.Single(problems));
    }
}
