using Hedgerow.Desktop;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class HostNoticeTests
{
    private static string[] Shown(HostNotices notices, double now, Scene scene)
    {
        var list = new DrawList();
        notices.Draw(list, now, scene);
        var texts = new List<string>();
        for (int i = 0; i < list.Count; i++)
        {
            if (list.ItemAt(i).Kind == DrawKind.Text)
                texts.Add(list.TextOf(list.ItemAt(i)));
        }
        return [.. texts];
    }

    [Fact]
    public void ANoticeStaysOnItsOwnScreenAndTheNextWaitingOneAppearsOnTheNew()
    {
        var runtime = new Runtime();
        var menu = runtime.NewScene();
        var notices = new HostNotices();
        notices.Post("奖励直接送上。");
        notices.Post("存档写不进去。");

        Assert.Equal(["奖励直接送上。"], Shown(notices, 0.0, menu));
        Assert.Equal(["奖励直接送上。"], Shown(notices, 3.0, menu));

        // The almanac opens a second later: the first notice goes with the menu, the second shows in full here.
        var almanac = runtime.NewScene();
        Assert.Equal(["存档写不进去。"], Shown(notices, 4.0, almanac));
        Assert.Equal(["存档写不进去。"], Shown(notices, 4.0 + HostNotices.ShowSeconds, almanac));
        Assert.Empty(Shown(notices, 4.1 + HostNotices.ShowSeconds, almanac));
    }

    private static readonly Lazy<ContentLibrary> content = new(() => GameContent.Load(ContentPaths.Find()));

    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var name in content.Value.SceneNames.Order(StringComparer.Ordinal))
            data.Add(name);
        return data;
    }

    /// <summary>
    /// Every scene, a few seconds in on a fresh store (the agreement showing on the opening one): no button and no
    /// text that the screen shows lies under the place the host gives its notices.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_notice_covers_no_heading_text_or_button(string scene)
    {
        var runtime = new Runtime(new RuntimeServices { Content = content.Value, Prefs = new MemoryStore() });
        runtime.LoadSceneNow(scene);
        runtime.Frames(150);
        runtime.Scene.Ui.SelectableAt(default);

        var notice = HostNotices.PlaceIn(runtime.Scene);
        var covered = new List<string>();
        foreach (var w in runtime.Scene.Ui.Widgets)
        {
            if (w is not (UiSelectable or UiText { Text.Length: > 0 }) || !w.Shown || w.Canvas is not { Space: CanvasSpace.Screen })
                continue;
            var b = w.Box;
            if (b.X < notice.Right && notice.X < b.Right && b.Y < notice.Bottom && notice.Y < b.Bottom)
                covered.Add($"{w.Object.Name} ({w.GetType().Name}) at {b}");
        }
        Assert.Empty(covered);
    }
}
