/*
 * Checks what the interface manager's set-up makes of the stored preferences: the level name, the
 * zombie preview, the endless wave text and the sun box. Build writes the preferences, creates the
 * objects, links them and runs one step, which performs the set-up, so a test receives a finished
 * screen. The last test needs no screen and reads defaults and key names from an empty store.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class PrefsSetupTests
{
    private sealed record Screen(Runtime Runtime, Mannger_UI管理器 Ui, UiText Name, UiText Wave, SceneObject Preview, SceneObject SunBox);

    /// <summary>A battle screen with a level name, an endless wave text, a preview place and the sun box; not yet started.</summary>
    private static Screen Build(Action<IKeyValueStore> prefs, bool endless)
    {
        var content = new ContentLibrary();
        // The only preview in the content: its name is a fixed prefix followed by the level id, so
        // any other id finds none.
        content.Add(new Template("僵尸预览_试演关", new SceneObject("preview")));
        var runtime = new Runtime(new RuntimeServices { Content = content });
        // Must come before the step below, since the set-up reads the stored level and mode data
        // then.
        prefs(runtime.Prefs);
        var scene = runtime.NewScene();
        var name = scene.Create("关卡名称").Add<UiText>();
        var wave = scene.Create("无尽波数").Add<UiText>();
        // Hidden at first, so that a visible wave text proves the set-up turned it on.
        wave.Object.SetActive(false);
        var preview = scene.Create("僵尸预览");
        var sunBox = scene.Create(Mannger_UI管理器.阳光框名);
        var ui = scene.Create("界面").Add<Mannger_UI管理器>();
        ui.无尽模式 = endless;
        ui.模式_随机关卡 = true;
        ui.UI_关卡名称 = new Link<UiText>(name);
        ui.UI_无尽波数 = new Link<UiText>(wave);
        ui.UI_僵尸预览 = new Link<SceneObject>(preview);
        runtime.Step();
        return new Screen(runtime, ui, name, wave, preview, sunBox);
    }

    [Fact]
    public void TheLevelSectionShowsTheSavedLevelAndItsPreview()
    {
        var s = Build(p => p.SetString(偏好.关卡, "试演关"), endless: false);
        Assert.Equal("试演关", s.Name.Text);
        var shown = Assert.Single(s.Preview.Children);
        // The preview is hung under its place at the origin and shrunk to 0.8.
        Assert.Equal((Vector3.Zero, new Vector3(0.8f)), (shown.LocalPosition, shown.LocalScale));
        Assert.False(s.Wave.Object.ActiveSelf);
    }

    [Fact]
    public void AnEndlessBattleShowsItsModeAndWaveEvenBeforeTheFirstWaveIsStored()
    {
        var s = Build(p => p.SetString(偏好.关卡, "试演关"), endless: true);
        // No wave has been stored, so the text falls back to wave 1, and the mode's name takes the
        // place of the stored level's.
        Assert.Equal(("无尽模式", "第 1 波", true), (s.Name.Text, s.Wave.Text, s.Wave.Object.ActiveSelf));
    }

    [Fact]
    public void AnUnknownOrEmptyLevelIdShowsNoPreviewAndLeavesTheName()
    {
        // The unknown id is still shown as the level's name although no preview matches it; the
        // empty one gives an empty name.
        foreach (var id in new[] { "", "无此关" })
        {
            var s = Build(p => p.SetString(偏好.关卡, id), endless: false);
            Assert.Empty(s.Preview.Children);
            Assert.Equal(id.Length == 0 ? "" : id, s.Name.Text);
        }
    }

    [Fact]
    public void TheSunBoxGivesBothCampsFiftyForEachWatchedVideo()
    {
        var s = Build(_ => { }, endless: false);
        // Build creates the sun box without a button, so finding one here shows that the set-up
        // added it.
        var button = s.SunBox.Get<UiButton>()!;
        // Runs the click handlers directly, with no pointer involved. Two rounds of 50 bring each
        // camp to 100.
        foreach (var click in button.Clicked)
            click();
        foreach (var click in button.Clicked)
            click();
        Assert.Equal((100f, 100f), (s.Ui.资源_阳光, s.Ui.资源_阳光2));
    }

    [Fact]
    public void PreferencesReadTheirDefaultsWhileUnset()
    {
        var store = new MemoryStore();
        // The same wave has two readers: one gives 1 while unset, the other 0, which lets a caller
        // tell that nothing is stored. An unset card slot reads -1.
        Assert.Equal((1f, 1, 0, -1, false, ""), (偏好.读音效量(store), 偏好.读无尽波数(store), 偏好.读无尽波数或零(store),
            偏好.读无尽卡槽(store, 1), 偏好.有无尽存档(store), 偏好.读关卡(store)));
        // Keys are a fixed name with the number appended. Changing the format would cut existing
        // saves off from their values.
        Assert.Equal("无尽存档_单位x12", 偏好.单位键(无尽存档.单位x, 12));
        Assert.Equal("无尽模式_卡槽9", 偏好.无尽卡槽键(9));
    }
}
