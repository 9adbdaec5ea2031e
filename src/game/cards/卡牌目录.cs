using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The cards the content offers, derived from the unit templates, in an order that stays put from one run to the
/// next (the endless save keeps chooser places): by <see cref="Data_卡牌资料.顺序"/>, then by template name.
/// </summary>
public static class 卡牌目录
{
    /// <summary>Every template of the camp that carries a unit record and a card; the tools' own only when asked.</summary>
    public static List<Template> 卡牌(ContentLibrary content, int camp, bool 含试演 = false)
    {
        var found = new List<Template>();
        foreach (var template in content.Templates.Values)
        {
            if (template.Get<Data_单位主属性>() is not null && template.Get<Data_卡牌资料>() is { } card && card.阵营 == camp && (含试演 || !card.试演))
                found.Add(template);
        }
        found.Sort(static (a, b) =>
        {
            int order = a.Get<Data_卡牌资料>()!.顺序.CompareTo(b.Get<Data_卡牌资料>()!.顺序);
            return order != 0 ? order : string.CompareOrdinal(a.Name, b.Name);
        });
        return found;
    }

    /// <summary>Makes <paramref name="card"/> the chooser card of <paramref name="template"/>.</summary>
    public static void 填入(Data_卡槽 card, Template template)
    {
        var facts = template.Get<Data_卡牌资料>()!;
        card.模式_选卡框 = true;
        card.资源_单位 = template;
        card.资源_价格 = card.资源_初始价格 = facts.价格;
        card.冷却_上限值 = facts.冷却;
        card.冷却_默认上限值 = facts.后续冷却;
        card.冷却_当前值 = 0f;
        card.阵营 = facts.阵营;
        card.绿卡 = facts.绿卡;
        card.紫卡 = facts.紫卡;
        card.固定 = facts.固定;
        card.点击立即触发 = facts.点击立即触发;
        card.无法使用 = facts.无法使用;
        card.种植_地面单位 = facts.种植_地面单位;
        card.种植_水中单位 = facts.种植_水中单位;
        card.种植_空中单位 = facts.种植_空中单位;
        card.种植_所有 = facts.种植_所有;
        card.种植_普通 = facts.种植_普通;
        card.种植_外壳 = facts.种植_外壳;
        card.种植_底座 = facts.种植_底座;
        card.种植_咖啡豆 = facts.种植_咖啡豆;
        card.种植_宇宙豆 = facts.种植_宇宙豆;
        card.种植_墓碑放置 = facts.种植_墓碑放置;
        card.资源_图像 = facts.图像 ?? 全身像(template);
        card.资源_图像2 = facts.图像2 ?? card.资源_图像;
        card.资源_信息文字 = facts.信息文字;
    }

    /// <summary>
    /// The unit whole, awake and unhurt: its own skeleton held at the first moment of its stand (or of the pose its
    /// card names), every slot at its first display. Cards, the chooser and the almanac all show this unless a kind
    /// keeps a picture of its own.
    /// </summary>
    public static Sprite? 全身像(Template template) =>
        template.Root.GetInChildren<Armature>()?.Skeleton is { } skeleton ? skeleton.Still(template.Get<Data_卡牌资料>()?.图像动画) : null;
}
