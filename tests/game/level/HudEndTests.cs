/*
 * Drives the HUD's manager through the ends of a battle and the buttons that start one. HudFixture
 * supplies the scene, the widgets, the game speed and a list of the calls made to the host; each
 * test hangs up the panels it needs, triggers an ending or runs frames, then reads what is shown.
 */
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class HudEndTests
{
    [Fact]
    public void ASecondDefeatOnlyTellsTheHostAgain()
    {
        var hud = new HudFixture();
        hud.Ui.UI_游戏失败 = hud.Panel("失败");
        hud.Ui.游戏失败();
        hud.Ui.游戏失败();
        Assert.Equal((0f, true, true), (hud.Speed, hud.Ui.游戏结束, hud.Ui.UI_游戏失败.Get()!.ActiveSelf));
        // Defeat is not guarded against a second call: the state stays as it was, but the host
        // hears ShowDie twice.
        Assert.Equal(["ShowDie", "ShowDie"], hud.Calls);
    }

    /// <summary>
    /// The wave under way is not counted as held, so the text shows the stored number less one, and
    /// 0 when nothing is stored: 12 gives 11.
    /// </summary>
    [Theory]
    [InlineData(null, "你坚持了 0 波")]
    [InlineData(0, "你坚持了 0 波")] // never a negative count
    [InlineData(1, "你坚持了 0 波")]
    [InlineData(12, "你坚持了 11 波")]
    public void AnEndlessDefeatShowsTheWavesHeldAndDropsTheSave(int? wave, string text)
    {
        var hud = new HudFixture();
        hud.Ui.无尽模式 = true;
        hud.Ui.UI_游戏失败 = hud.Panel("失败");
        hud.Ui.UI_游戏失败_无尽 = hud.Panel("失败_无尽");
        hud.Ui.UI_游戏失败文字_无尽 = hud.Widget<UiText>("失败文字");
        if (wave is { } w)
            hud.Runtime.Prefs.SetInt(偏好.无尽_当前波数, w);
        // A save has to exist first, or its absence after the defeat would prove nothing.
        hud.Runtime.Prefs.SetInt(偏好.无尽存档, 1);

        hud.Ui.游戏失败();
        Assert.Equal(text, hud.Ui.UI_游戏失败文字_无尽.Get()!.Text);
        Assert.Equal((true, false), (hud.Ui.UI_游戏失败_无尽.Get()!.ActiveSelf, hud.Ui.UI_游戏失败.Get()!.ActiveSelf));
        Assert.False(偏好.有无尽存档(hud.Runtime.Prefs));
    }

    // Three mowers wait at the house end when the screen is set up; some start down their rows and some of those
    // leave the lawn before the board opens. The board says which of its two lines fits, with the count.
    [Theory]
    [InlineData(0, 0, "一台没动")]
    [InlineData(1, 0, "出动了 1 台")]
    [InlineData(2, 1, "出动了 3 台")]
    public void TheVictoryBoardSaysHowManyMowersRan(int started, int gone, string said)
    {
        var hud = new HudFixture();
        var mowers = new List<Wj_割草机>();
        for (int i = 0; i < 3; i++)
            mowers.Add(hud.Scene.Instantiate(hud.Runtime.Content.Template("割草机"), new System.Numerics.Vector3(-13.25f, 2.5f * i, 0)).Get<Wj_割草机>()!);
        var board = hud.Panel("胜利面板").Get()!;
        var words = hud.Scene.Create("胜利说明", board);
        words.Add<UiText>();
        var report = words.Add<Data_战报>();
        report.无损 = "割草机一台没动。";
        report.出动 = "割草机出动了 {0} 台。";
        // This frame lets the manager count the three mowers before one starts or leaves.
        hud.Frames(1);

        for (int i = 0; i < started; i++)
            mowers[i].启动 = true;
        // The mowers removed come after the started ones in the list, so the two groups do not
        // overlap: 2 started and 1 gone make 3.
        for (int i = 0; i < gone; i++)
            mowers[started + i].Object.Destroy();
        hud.Frames(1);
        // The board opens last because its text is worked out from the mowers as they are then.
        board.SetActive(true);
        hud.Frames(1);
        Assert.Contains(said, words.Get<UiText>()!.Text);
        // The opening count stays 3 after mowers have gone; the report needs it to know how many
        // are missing.
        Assert.Equal(3, hud.Ui.割草机_开局数);
    }

    [Fact]
    public void EitherCampsWinEndsATwoPlayerBattleWhateverTheSpeed()
    {
        // The speed is 0 from the start, so the win has to take effect in the call itself, without
        // game time passing.
        var hud = new HudFixture(0f);
        hud.Ui.UI_阵营1胜利 = hud.Panel("阵营1胜利");
        hud.Ui.UI_阵营2胜利 = hud.Panel("阵营2胜利");
        hud.Ui.PVP植物胜利();
        Assert.Equal((true, false, true), (hud.Ui.UI_阵营1胜利.Get()!.ActiveSelf, hud.Ui.UI_阵营2胜利.Get()!.ActiveSelf, hud.Ui.游戏结束));
        Assert.Equal(["ShowDie"], hud.Calls);
    }

    [Fact]
    public void TheStartButtonWaitsForEveryFrameToHoldACardAndContinueNeedsASave()
    {
        var hud = new HudFixture();
        var template = EffectsFixture.Content.Templates["test_dummy"];
        hud.Ui.开始战斗按钮 = hud.Widget<UiButton>("开始");
        hud.Ui.无尽_UI_继续游戏 = hud.Widget<UiButton>("继续");
        var frames = new[] { hud.Widget<Data_卡槽>("卡1"), hud.Widget<Data_卡槽>("卡2") };
        hud.Ui.UI_卡牌框集.AddRange(frames);
        // One of the two frames is still empty, which is enough to keep the start button off.
        frames[0].Get()!.资源_单位 = template;
        hud.Frames(1);
        Assert.Equal((false, false), (hud.Ui.开始战斗按钮.Get()!.Interactable, hud.Ui.无尽_UI_继续游戏.Get()!.Interactable));

        frames[1].Get()!.资源_单位 = template;
        // With both frames filled and a save stored, the start button turns on while the continue
        // button stays off.
        hud.Runtime.Prefs.SetInt(偏好.无尽存档, 1);
        hud.Frames(1);
        // The continue button is never made usable again here: the scene decides how it starts.
        Assert.Equal((true, false), (hud.Ui.开始战斗按钮.Get()!.Interactable, hud.Ui.无尽_UI_继续游戏.Get()!.Interactable));
    }
}
