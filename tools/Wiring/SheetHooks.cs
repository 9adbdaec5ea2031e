namespace Hedgerow.Tools;

/// <summary>Where the contact sheet meets the unit records: which templates are units, and their labels.</summary>
public static class SheetHooks
{
    /// <summary>Every unit template, in a stable order. Until units have records, every template but the tools' own.</summary>
    public static List<Template> Units(ContentLibrary library)
    {
        var units = new List<Template>();
        foreach (var (name, template) in library.Templates)
        {
            if (name != ToolScenes.Dummy)
                units.Add(template);
        }
        units.Sort(static (a, b) => string.CompareOrdinal(a.Name, b.Name));
        return units;
    }

    /// <summary>The unit's label as its record names it; its template's name when it has none.</summary>
    public static string LabelOf(Template template) =>
        template.Root.Get<Hedgerow.Game.Data_单位主属性>()?.标签 is { Length: > 0 } label ? label : template.Name;

    /// <summary>
    /// Every kind the almanac shows (its own stand-ins left out), with the name it shows, its camp and where it sorts.
    /// </summary>
    public static List<(Template Template, string Name, int Camp, int Order)> Kinds(ContentLibrary library)
    {
        var kinds = new List<(Template, string, int, int)>();
        foreach (var (_, entry) in library.Templates)
        {
            if (entry.Root.Get<Hedgerow.Game.Data_图鉴资料>() is not { 试演: false, 单位: { } unit } words)
                continue;
            int camp = unit.Root.Get<Hedgerow.Game.Data_单位主属性>()?.判断_阵营 ?? 0;
            kinds.Add((unit, words.名称.Length > 0 ? words.名称 : LabelOf(unit), camp, words.次序));
        }
        return kinds;
    }

    /// <summary>The unit with the label, or a template of that name.</summary>
    public static Template? Find(ContentLibrary library, string label)
    {
        foreach (var t in Units(library))
        {
            if (LabelOf(t) == label)
                return t;
        }
        return library.TryTemplate(label, out var named) ? named : null;
    }
}
