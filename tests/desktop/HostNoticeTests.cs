using Hedgerow.Desktop;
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
}
