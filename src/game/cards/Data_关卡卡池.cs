using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The seeds a campaign level offers, kept beside its wave table: the chooser shows these and no others, in the
/// catalogue's order, and the seed bank has no more places than there are seeds to fill them. A level without a
/// pool (the endless waves, the tools' scenes) offers every card.
/// </summary>
public sealed class Data_关卡卡池 : Component
{
    public List<Template> 卡牌 = [];

    /// <summary>The pool of the level the store names, or null when that level has none.</summary>
    public static Data_关卡卡池? 当前(ContentLibrary content, IKeyValueStore prefs)
    {
        string id = 偏好.读关卡(prefs);
        return id.Length > 0 && content.TryTemplate(Mannger_UI管理器.刷怪器前缀 + id, out var table)
            ? table.Get<Data_关卡卡池>()
            : null;
    }

    /// <summary>The catalogue's cards that the pool holds, in the catalogue's order.</summary>
    public List<Template> 筛选(List<Template> catalogue)
    {
        var kept = new List<Template>(卡牌.Count);
        foreach (var template in catalogue)
        {
            if (卡牌.Contains(template))
                kept.Add(template);
        }
        return kept;
    }
}
