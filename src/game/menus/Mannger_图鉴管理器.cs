using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The almanac: one entry a unit that keeps almanac words, laid out when the scene opens, and the panel that shows
/// the chosen one. It stores itself in <see cref="GetMannger"/> when its object is created.
/// </summary>
public sealed class Mannger_图鉴管理器 : Component, IButtonTarget
{
    [ThreadStatic]
    private static Mannger_图鉴管理器? current;

    public static Mannger_图鉴管理器? GetMannger => current is { InPlay: true } ? current : null;

    public static readonly Vector4 有图 = Vector4.One;
    public static readonly Vector4 无图 = new(1f, 1f, 1f, 0f);

    public Data_图鉴主属性? 当前选择图鉴;

    public Link<UiImage> UI_图鉴单位图片;

    public Link<UiText> UI_图鉴单位简介;

    public Link<UiText> UI_图鉴单位属性;

    public Link<UiText> UI_图鉴单位描述;

    public Link<UiText> UI_图鉴单位抗性;

    /// <summary>What a blank page shows instead, and the headings that belong to a page that shows a unit.</summary>
    public Link<SceneObject> UI_空页提示;

    public Link<SceneObject> UI_页眉;

    /// <summary>Where the entries are laid out, and what one entry looks like.</summary>
    public Link<SceneObject> UI_图鉴目录;

    public Template? 物体_图鉴条目;

    /// <summary>Lists the tools' own stand-ins as well (the tools set it before the first frame).</summary>
    public bool 显示试演;

    protected override void OnCreate() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }

    public Action? ButtonHandler(string method, string argument) => method == nameof(更新图鉴) ? 更新图鉴 : null;

    protected override void Start()
    {
        if (UI_图鉴目录.Get() is { } list && 物体_图鉴条目 is { } look)
        {
            foreach (var words in 图鉴单位(Runtime.Content, 显示试演))
                创建条目(words, list, look);
        }
        更新图鉴();
    }

    /// <summary>Shows the chosen entry, or a blank panel while none is chosen.</summary>
    public void 更新图鉴()
    {
        var entry = 当前选择图鉴 is { Exists: true } chosen ? chosen : null;
        if (UI_图鉴单位图片.Get() is { } picture)
        {
            picture.Sprite = entry?.资源_图片;
            picture.Colour = entry is null ? 无图 : 有图;
        }
        UI_空页提示.Get()?.SetActive(entry is null);
        UI_页眉.Get()?.SetActive(entry is not null);
        Put(UI_图鉴单位简介, entry?.资源_文字简介);
        Put(UI_图鉴单位属性, entry?.资源_文字属性);
        Put(UI_图鉴单位描述, entry?.资源_文字描述);
        Put(UI_图鉴单位抗性, entry?.资源_文字抗性);
    }

    private static void Put(Link<UiText> widget, string? text)
    {
        if (widget.Get() is { } t)
            t.Text = text ?? "";
    }

    /// <summary>Every unit with almanac words, plants first, each group by name, so the order never shifts.</summary>
    public static List<Data_图鉴资料> 图鉴单位(ContentLibrary content, bool 含试演 = false)
    {
        var found = new List<(Data_图鉴资料 Words, string Name)>();
        foreach (var (name, template) in content.Templates)
        {
            if (template.Get<Data_图鉴资料>() is { 单位: { } unit } words && unit.Get<Data_单位主属性>() is not null && (含试演 || !words.试演))
                found.Add((words, name));
        }
        found.Sort(static (a, b) => a.Words.次序 != b.Words.次序
            ? a.Words.次序.CompareTo(b.Words.次序)
            : string.CompareOrdinal(a.Name, b.Name));
        var result = new List<Data_图鉴资料>(found.Count);
        foreach (var (words, _) in found)
            result.Add(words);
        return result;
    }

    /// <summary>The unit's own picture: its skeleton standing still, else the picture it is drawn with.</summary>
    public static Sprite? 单位图片(Template unit) =>
        卡牌目录.全身像(unit) ?? unit.Root.GetInChildren<SpriteRenderer>()?.Sprite;

    private const int 条目名称字数 = 5;

    private void 创建条目(Data_图鉴资料 words, SceneObject list, Template look)
    {
        var unit = words.单位!;
        var record = unit.Get<Data_单位主属性>()!;
        var o = Scene!.Instantiate(look, Vector3.Zero, list);
        o.Name = record.标签 ?? o.Name;
        var entry = o.Get<Data_图鉴主属性>() ?? o.Add<Data_图鉴主属性>();
        entry.资源_图片 = words.图片 ?? 单位图片(unit);
        entry.资源_文字简介 = words.名称 + "\n" + words.简介;
        entry.资源_文字描述 = words.描述;
        entry.资源_文字属性 = 图鉴数值.属性(record);
        entry.资源_文字抗性 = 图鉴数值.抗性(record);
        if (o.GetInChildren<UiText>() is { } caption)
        {
            caption.Text = words.名称;
            // An envelope's caption holds five characters at its size; a longer name is lettered smaller, on one line.
            if (words.名称.Length > 条目名称字数)
                caption.Size *= (float)条目名称字数 / words.名称.Length;
        }
        if (o.Get<UiButton>() is { } button)
        {
            button.Clicked.Add(entry.按下);
            button.Clicked.Add(更新图鉴);
        }
    }
}
