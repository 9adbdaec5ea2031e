using Hedgerow.Game;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class AutoplayTests
{
    [Theory]
    [InlineData("菜单/Data_主界面UI.切换关卡_前院白天路线1(前院白天1)", "切换关卡_前院白天路线1", "前院白天1")]
    [InlineData("菜单/Data_主界面UI.切换关卡_前院白天路线1()", null, null)]
    [InlineData("菜单/Data_主界面UI.切换场景(场景_关卡地图)", null, null)]
    [InlineData("刷怪器/Data_刷怪器.开启刷怪器", null, null)]
    public void ALevelButtonsCallGivesItsOperationAndId(string call, string? operation, string? id) =>
        Assert.Equal((operation, id), AutoplayLevels.Parse(call));

    [Fact]
    public void TheMapOffersOnlyLevelsWhoseScenesExistInMapOrder()
    {
        var content = GameContent.Load(ContentPaths.Find());
        var levels = AutoplayLevels.Discover(content);
        Assert.NotEmpty(levels);
        Assert.Equal("前院白天1", levels[0].Id);
        Assert.All(levels, l => Assert.True(content.HasScene(l.Scene)));
        Assert.Throws<ToolFailure>(() => AutoplayLevels.Select(levels, ["没有这一关"]));
    }

    [Fact]
    public void AnIdlePlayerChoosesCardsStartsAndLosesTheFirstLevel()
    {
        var content = GameContent.Load(ContentPaths.Find());
        var errors = new StringWriter();
        var runner = new AutoplayRunner(content, errors);
        var level = AutoplayLevels.Discover(content)[0];

        var result = runner.Play(level, 1, idle: true, levelsOpen: 1);

        Assert.Equal(AutoplayResult.Lost, result.Result);
        // The walkers of the first waves need some minutes to reach the house once the battle has begun.
        Assert.InRange(result.GameSeconds, 60, AutoplayRunner.TimeLimit);
        Assert.Equal(0, runner.Faults);
    }
}
