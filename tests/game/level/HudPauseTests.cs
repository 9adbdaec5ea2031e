/*
 * Checks how the pause menu, the speed button and the battle state together decide the game speed.
 * Keys go through the runtime's input queue, while the speed button and the defeat are called
 * directly on the interface manager. Each test then reads the speed, the menu state and, in some,
 * the calls recorded by the host bridge. The last test follows the sound slider to and from the
 * stored preferences.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class HudPauseTests
{
    private static HudFixture WithMenu(float speed)
    {
        var hud = new HudFixture(speed);
        hud.Ui.UI_暂停菜单 = hud.Panel("暂停菜单");
        hud.Ui.UI_加速按钮图像 = hud.Widget<UiImage>("加速按钮");
        return hud;
    }

    [Fact]
    public void EscapeAtDoubleSpeedPausesAndClosingResumesAtNormalSpeedWithAWhiteButton()
    {
        var hud = WithMenu(1f);
        hud.Ui.开始战斗 = true;
        hud.Ui.游戏加速();
        hud.Frames(1);
        Assert.Equal((2f, Mannger_UI管理器.加速中颜色), (hud.Speed, hud.Ui.UI_加速按钮图像.Get()!.Colour));

        hud.Key(Key.Escape);
        Assert.Equal((0f, true), (hud.Speed, hud.Ui.暂停菜单打开()));
        hud.Ui.游戏加速(); // does nothing while stopped
        hud.Key(Key.Space);
        Assert.Equal((1f, false), (hud.Speed, hud.Ui.暂停菜单打开()));
        Assert.Equal(Vector4.One, hud.Ui.UI_加速按钮图像.Get()!.Colour);
        // One opening and one closing send the host the same call twice.
        Assert.Equal(["ShowPause", "ShowPause"], hud.Calls);
    }

    [Fact]
    public void TheDelayedStartUnderAnOpenMenuLeavesTheGameStillUntilTheMenuCloses()
    {
        var hud = WithMenu(0f);
        var spawner = hud.Scene.Create("刷怪器").Add<Data_刷怪器>();
        hud.Key(Key.Escape);
        hud.Key(Key.Escape); // closed again before the battle: still 0
        Assert.Equal((0f, false), (hud.Speed, hud.Ui.暂停菜单打开()));

        // Closing gave speed 0 a moment ago because no battle had begun. This time the battle
        // starts under the open menu, so the speed stays 0 until closing brings it to 1.
        hud.Key(Key.Escape);
        spawner.开始();
        Assert.Equal((0f, true), (hud.Speed, hud.Ui.开始战斗));
        hud.Key(Key.Escape);
        Assert.Equal(1f, hud.Speed);
    }

    [Fact]
    public void SpaceDoesNotPauseTwoPlayersAndNothingPausesOrSpeedsUpOnceTheBattleIsOver()
    {
        var hud = WithMenu(1f);
        hud.Ui.模式_PVP = true;
        hud.Key(Key.Space);
        Assert.False(hud.Ui.暂停菜单打开());

        hud.Ui.游戏失败();
        hud.Key(Key.Escape);
        hud.Ui.游戏加速();
        Assert.Equal((0f, false), (hud.Speed, hud.Ui.暂停菜单打开()));
        // The defeat is the lone host call, which shows that neither Space nor the later Escape
        // reached the menu.
        Assert.Equal(["ShowDie"], hud.Calls);
    }

    [Fact]
    public void TheSliderStartsAtTheStoredVolumeAndEveryMoveIsStored()
    {
        var hud = new HudFixture();
        // Stored before the first frame, because the slider takes its value from the store then;
        // later frames carry the slider's value the other way.
        偏好.写音效量(hud.Runtime.Prefs, 0.3f);
        hud.Ui.暂停菜单_音效 = hud.Widget<UiSlider>("音效");
        hud.Frames(1);
        Assert.Equal(0.3f, hud.Ui.暂停菜单_音效.Get()!.Value);

        hud.Ui.暂停菜单_音效.Get()!.Value = 0.8f;
        hud.Frames(1);
        Assert.Equal(0.8f, 偏好.读音效量(hud.Runtime.Prefs));
    }
}
