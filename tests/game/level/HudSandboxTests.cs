/*
 * Types into the sandbox panel's widgets, runs a frame and checks the values the interface manager
 * took from them. Sandbox links the widgets without running a frame, so a test can set its input
 * before the panel is first read. Input that can't be used must leave the earlier value standing.
 * The pause button is called directly and changes the game speed itself.
 */
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class HudSandboxTests
{
    [Theory]
    [InlineData("150", 1.5f)]
    [InlineData("12.5", 0.125f)]
    [InlineData("1,5", 0.7f)] // read in the invariant culture only: the last value stays
    [InlineData("NaN", 0.7f)]
    [InlineData("Infinity", 0.7f)]
    [InlineData("1e40", 0.7f)] // beyond a float: not finite
    [InlineData("0", 0.7f)] // a size of nothing is not a size
    [InlineData("-20", 0.7f)]
    [InlineData("", 0.7f)]
    [InlineData("大", 0.7f)]
    public void TheSizeFieldTakesOnlyAFinitePositivePercentage(string typed, float size)
    {
        var hud = Sandbox();
        // A value that no row types, so a refused text shows as 0.7 left in place, while "150"
        // gives 150 / 100 = 1.5.
        hud.Ui.沙盒数据_尺寸 = 0.7f;
        hud.Ui.沙盒数据栏_尺寸.Get()!.Text = typed;
        hud.Frames(1);
        Assert.Equal(size, hud.Ui.沙盒数据_尺寸);
    }

    [Fact]
    public void ThePanelGivesPlantingItsCampDirectionNumbersAndSwitches()
    {
        var hud = Sandbox();
        // The second entry, index 1, becomes camp 2. The direction list is left untouched and
        // gives 1.
        hud.Ui.沙盒数据栏_阵营.Get()!.Value = 1;
        hud.Ui.沙盒数据栏_生命值.Get()!.Text = "-300"; // any finite number but the size
        // A percentage like the size: 50 is read as 0.5.
        hud.Ui.沙盒数据栏_移动动画.Get()!.Text = "50";
        hud.Ui.沙盒数据栏_无敌.Get()!.IsOn = true;
        hud.Ui.沙盒数据栏_白天.Get()!.IsOn = false;
        hud.Frames(1);
        Assert.Equal((2, 1f, -300f, 0.5f, true, false),
            (hud.Ui.沙盒数据_阵营, hud.Ui.沙盒数据_方向, hud.Ui.沙盒数据_生命值, hud.Ui.沙盒数据_移动动画, hud.Ui.沙盒数据_无敌, hud.Game.游戏属性_白天));
    }

    [Fact]
    public void ThePauseButtonStopsAndStartsEvenAfterTheEndAndGreysItsPicture()
    {
        var hud = Sandbox();
        hud.Ui.游戏结束 = true;
        hud.Ui.沙盒按钮_暂停();
        // The picture takes its grey during a frame. The second press below is checked with no
        // frame between, since the speed changes within the call.
        hud.Frames(1);
        Assert.Equal((0f, Mannger_UI管理器.沙盒暂停颜色), (hud.Speed, hud.Ui.沙盒数据栏_暂停.Get()!.Colour));
        hud.Ui.沙盒按钮_暂停();
        Assert.Equal(1f, hud.Speed);
    }

    private static HudFixture Sandbox()
    {
        var hud = new HudFixture();
        var ui = hud.Ui;
        ui.沙盒模式 = true;
        ui.沙盒数据栏_阵营 = hud.Widget<UiDropdown>("阵营");
        // Two entries are needed for index 1 to name a camp.
        ui.沙盒数据栏_阵营.Get()!.Options.AddRange(["植物", "僵尸"]);
        ui.沙盒数据栏_方向 = hud.Widget<UiDropdown>("方向");
        ui.沙盒数据栏_暂停 = hud.Widget<UiImage>("暂停");
        ui.沙盒数据栏_生命值 = hud.Widget<UiInputField>("生命值");
        ui.沙盒数据栏_移动动画 = hud.Widget<UiInputField>("移动动画");
        ui.沙盒数据栏_尺寸 = hud.Widget<UiInputField>("尺寸");
        ui.沙盒数据栏_无敌 = hud.Widget<UiToggle>("无敌");
        ui.沙盒数据栏_白天 = hud.Widget<UiToggle>("白天");
        return hud;
    }
}
