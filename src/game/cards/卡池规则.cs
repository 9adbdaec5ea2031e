using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What a level's seed pool must hold for every card in it to be of use, read from the kinds' own data: a purple
/// card needs a base it is planted over (<see cref="升级表"/>; the magic root, which has none, another magic kind to
/// gather round it), a kind that stands only beside another needs that
/// kind (<see cref="Data_地图格子.近旁前提"/>), both in the pool or already on the field, and a kind that sleeps by
/// day needs, on a day field, a card that wakes it.
/// </summary>
public static class 卡池规则
{
    /// <summary>Each card of the pool that could not be used, with why; empty when the pool is sound.</summary>
    public static List<string> 问题(IReadOnlyList<Template> pool, bool 白天, IReadOnlyCollection<string> 场上)
    {
        var faults = new List<string>();
        foreach (var template in pool)
        {
            if (template.Get<Data_单位主属性>() is not { } unit || template.Get<Data_卡牌资料>() is not { } card)
                continue;
            string label = unit.标签 ?? template.Name;
            if (card.紫卡 && !有底(pool, 场上, label))
                faults.Add($"{template.Name}: the pool holds none of the plants it is planted over");
            foreach (var (kind, beside, _, _) in Data_地图格子.近旁前提)
            {
                if (kind == label && !有(pool, 场上, beside))
                    faults.Add($"{template.Name}: it is planted only beside {beside}, which the pool does not hold");
            }
            if (白天 && template.Root.GetInChildren<植物模板>() is { 白天睡眠: true } && !有唤醒(pool))
                faults.Add($"{template.Name}: it sleeps by day, and the pool holds nothing to wake it");
        }
        return faults;
    }

    private static bool 有底(IReadOnlyList<Template> pool, IReadOnlyCollection<string> field, string label)
    {
        if (label == 升级表.魔法闪耀根)
            return 有别的魔法(pool, label);
        foreach (var row in 升级表.条目)
        {
            if (row.卡 != label)
                continue;
            if (row.底 is { } needed ? 有(pool, field, needed) : 有绿豌豆(pool))
                return true;
        }
        return false;
    }

    private static bool 有(IReadOnlyList<Template> pool, IReadOnlyCollection<string> field, string label)
    {
        if (field.Contains(label))
            return true;
        foreach (var template in pool)
        {
            if (template.Get<Data_单位主属性>()?.标签 == label)
                return true;
        }
        return false;
    }

    /// <summary>The base of a card that goes over any green ordinary pea.</summary>
    private static bool 有绿豌豆(IReadOnlyList<Template> pool)
    {
        foreach (var template in pool)
        {
            if (template.Get<Data_单位主属性>() is { 种族_豌豆: true, 绿卡: true, 种植判断_普通: true })
                return true;
        }
        return false;
    }

    /// <summary>A magic kind other than the named one, to gather where the magic root is planted.</summary>
    private static bool 有别的魔法(IReadOnlyList<Template> pool, string label)
    {
        foreach (var template in pool)
        {
            if (template.Get<Data_单位主属性>() is { 种族_魔法: true } unit && unit.标签 != label)
                return true;
        }
        return false;
    }

    private static bool 有唤醒(IReadOnlyList<Template> pool)
    {
        foreach (var template in pool)
        {
            if (template.Get<Data_卡牌资料>() is { 种植_咖啡豆: true })
                return true;
        }
        return false;
    }
}
