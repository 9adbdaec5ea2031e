using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The little seed: it charges for a while, then sprouts. Once sprouting it can no longer be targeted or killed by
/// damage, and at "ATTACK" it becomes a plant drawn at random from its camp's card bar: an ordinary green card of a
/// cell plant, not a seed, at 300 or less and not disabled, each card one chance. Nothing is paid and no card cools.
/// </summary>
public sealed class AI_小种子ai : 植物模板, INeedsSkeleton
{
    public const float 价格上限 = 300f;
    public const int 发芽层偏移 = 100;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0", "attack0"],
        Events = [new EventNeed("attack0", [事件_攻击, 事件_攻击结束], InOrder: true)],
    };

    public RandomList<AudioClip> 音效_攻击 = [];

    // Scratch list, one per thread: the tests run scenes side by side.
    [ThreadStatic]
    private static List<Template>? 候选缓存;

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    private bool 已满 => 记录.攻击_间隔 >= 记录.攻击_间隔上限;

    /// <summary>Damage ends a seed that is still charging; one that has begun to sprout always sprouts.</summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_当前值 <= 0 && (!已满 || r.特征_无法攻击) && !Object.DestroyAsked)
        {
            播放(音效_枯萎);
            Object.Destroy();
        }
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        if (r.状态机_状态 == 站立 && 已满)
            r.状态机_状态 = 攻击状态;
        if (!已满)
            r.攻击_间隔 += 游戏速度 * (r.属性修正_攻击速度 * (帧时间 * r.属性修正_全局速度));
        if (r.状态机_状态 == 攻击状态)
        {
            r.判断_碰撞类型 = 单位_碰撞类型.无;
            if (r.特征_无法攻击)
            {
                状态机_当前动画 = "";
                r.状态机_状态 = 站立;
            }
        }
    }

    protected override void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 记录.状态机_状态 == 攻击状态 ? 发芽层偏移 : 0);
    }

    protected override void 攻击()
    {
        播放(音效_攻击);
        var r = 记录;
        var ui = Mannger_UI管理器.GetMannger;
        if ((r.判断_阵营 == Mannger_UI管理器.植物阵营 ? ui?.UI_卡牌框.Get() : ui?.UI_卡牌框2.Get()) is not { } bar)
            return;
        var candidates = 候选缓存 ??= [];
        candidates.Clear();
        foreach (var child in bar.Children)
        {
            if (child.Get<Data_卡槽>() is { 资源_单位: { } template } card && 可发芽为(card, template))
                candidates.Add(template);
        }
        if (candidates.Count == 0)
            return;
        var chosen = candidates[Runtime.Random.Range(0, candidates.Count)];
        candidates.Clear();
        var o = Scene!.Instantiate(chosen, Object.Position);
        if (o.Get<Data_单位主属性>() is { } unit)
        {
            unit.判断_前进方向 = r.判断_前进方向;
            unit.判断_阵营 = r.判断_阵营;
        }
    }

    private static bool 可发芽为(Data_卡槽 card, Template template) =>
        template.Get<Data_单位主属性>() is { 判断_占据格子: true, 种植判断_普通: true, 种族_种子: false }
        && card.资源_价格 <= 价格上限 && !card.无法使用 && card.绿卡;

    protected override void 攻击结束() => Object.Destroy();
}
