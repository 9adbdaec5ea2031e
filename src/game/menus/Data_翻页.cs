using System.Globalization;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// Shows the children of a list one page at a time, for a grid that holds fewer cells than there are entries (the
/// seed chooser, the almanac). The turning buttons grey out at either end and hide, with the page label, when
/// everything fits on one page. Entries added later (the chooser fills itself at set-up) join the last page.
/// </summary>
public sealed class Data_翻页 : Component, IButtonTarget
{
    /// <summary>The object whose children are the entries.</summary>
    public Link<SceneObject> 列表;

    public int 每页数量 = 12;

    public Link<UiButton> UI_上一页;

    public Link<UiButton> UI_下一页;

    /// <summary>"2/3", or nothing when there is one page.</summary>
    public Link<UiText> UI_页码;

    public int 当前页;

    private int 已排条目 = -1;
    private int 已排页 = -1;

    public int 页数 => 列表.Get() is { } list && 每页数量 > 0 ? Math.Max(1, (list.Children.Count + 每页数量 - 1) / 每页数量) : 1;

    public Action? ButtonHandler(string method, string argument) => method switch
    {
        nameof(上一页) => 上一页,
        nameof(下一页) => 下一页,
        _ => null,
    };

    public void 上一页() => 翻到(当前页 - 1);

    public void 下一页() => 翻到(当前页 + 1);

    /// <summary>Turns to the page holding the entry at this index among the list's children.</summary>
    public void 翻到条目(int index)
    {
        if (每页数量 > 0 && index >= 0)
            翻到(index / 每页数量);
    }

    public void 翻到(int page)
    {
        当前页 = Math.Clamp(page, 0, 页数 - 1);
        排列();
    }

    protected override void Start() => 排列();

    protected override void Update()
    {
        if (列表.Get() is { } list && (list.Children.Count != 已排条目 || 当前页 != 已排页))
            排列();
    }

    private void 排列()
    {
        if (列表.Get() is not { } list || 每页数量 <= 0)
            return;
        var entries = list.Children;
        当前页 = Math.Clamp(当前页, 0, 页数 - 1);
        int first = 当前页 * 每页数量;
        for (int i = 0; i < entries.Count; i++)
        {
            bool shown = i >= first && i < first + 每页数量;
            if (entries[i].ActiveSelf != shown)
                entries[i].SetActive(shown);
        }
        bool several = 页数 > 1;
        if (UI_上一页.Get() is { } back)
        {
            back.Object.SetActive(several);
            back.Interactable = 当前页 > 0;
        }
        if (UI_下一页.Get() is { } next)
        {
            next.Object.SetActive(several);
            next.Interactable = 当前页 < 页数 - 1;
        }
        if (UI_页码.Get() is { } label)
        {
            label.Text = several
                ? (当前页 + 1).ToString(CultureInfo.InvariantCulture) + "/" + 页数.ToString(CultureInfo.InvariantCulture)
                : "";
        }
        已排条目 = entries.Count;
        已排页 = 当前页;
    }
}
