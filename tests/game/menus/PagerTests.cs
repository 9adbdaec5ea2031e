/*
 * Drives a pager over a list of plain objects and reads the result back from which children are
 * active, the label text and the two buttons. Make builds and links the scene, adds the entries
 * and runs one step. The tests then turn pages through the pager's own methods, which take effect
 * within the call, or add entries and step again.
 */
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A list shown a page at a time: which entries show, the turning tags at either end, and a list that grows.</summary>
public sealed class PagerTests
{
    private sealed record Fixture(Runtime Runtime, SceneObject List, Data_翻页 Pager, UiButton Back, UiButton Next, UiText Label)
    {
        /// <summary>
        /// Names go on from the current child count, so a second call after five entries starts at
        /// 条目5 and repeats none.
        /// </summary>
        public void Add(int n)
        {
            for (int i = 0; i < n; i++)
                Runtime.Scene!.Create("条目" + List.Children.Count, List);
        }

        /// <summary>
        /// Gives first index, last index and count of the active entries, as in "0-11:12". The
        /// count exposes a hole: with one entry hidden in the middle it would read "0-11:11".
        /// Nothing active gives an empty string.
        /// </summary>
        public string Shown()
        {
            var shown = new List<int>();
            for (int i = 0; i < List.Children.Count; i++)
            {
                if (List.Children[i].ActiveSelf)
                    shown.Add(i);
            }
            return shown.Count == 0 ? "" : $"{shown[0]}-{shown[^1]}:{shown.Count}";
        }
    }

    private static Fixture Make(int entries)
    {
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        var list = scene.Create("列表");
        var back = scene.Create("上一页").Add<UiButton>();
        var next = scene.Create("下一页").Add<UiButton>();
        var label = scene.Create("页码").Add<UiText>();
        var pager = scene.Create("翻页").Add<Data_翻页>();
        pager.列表 = new Link<SceneObject>(list);
        pager.每页数量 = 12;
        pager.UI_上一页 = new Link<UiButton>(back);
        pager.UI_下一页 = new Link<UiButton>(next);
        pager.UI_页码 = new Link<UiText>(label);
        var f = new Fixture(runtime, list, pager, back, next, label);
        f.Add(entries);
        runtime.Step();
        return f;
    }

    [Fact]
    public void Pages_show_their_entries_and_the_tags_stop_at_either_end()
    {
        // 25 entries at 12 a page make pages of 12, 12 and 1, so the last page shows only index
        // 24.
        var f = Make(25);
        Assert.Equal(("0-11:12", "1/3", false, true), (f.Shown(), f.Label.Text, f.Back.Interactable, f.Next.Interactable));

        f.Pager.下一页();
        f.Pager.下一页();
        Assert.Equal(("24-24:1", "3/3", true, false), (f.Shown(), f.Label.Text, f.Back.Interactable, f.Next.Interactable));

        // One turn past the end must leave the pager on page 3; the turn back then lands on the
        // second page.
        f.Pager.下一页();
        Assert.Equal("3/3", f.Label.Text);
        f.Pager.上一页();
        Assert.Equal("12-23:12", f.Shown());
        // The argument is an entry index counted from zero, not a page: entry 3 lies on the first
        // page.
        f.Pager.翻到条目(3);
        Assert.Equal("0-11:12", f.Shown());
    }

    [Fact]
    public void One_page_hides_the_tags_and_a_growing_list_is_laid_out_again()
    {
        var f = Make(5);
        Assert.Equal(("0-4:5", "", false, false), (f.Shown(), f.Label.Text, f.Back.Object.ActiveSelf, f.Next.Object.ActiveSelf));

        // Five and ten make 15 entries, which need a second page. No pager method is called here,
        // so the step alone must notice the growth and bring the tags back.
        f.Add(10);
        f.Runtime.Step();
        Assert.Equal(("0-11:12", "1/2", true), (f.Shown(), f.Label.Text, f.Next.Object.ActiveSelf));
    }
}
