using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The turtle rider: a walker astride a snapping turtle. The turtle's head takes the hits meant for the armour and
/// shows it in three looks; when it is spent the mount dies under its rider and takes the rider with it. The rider
/// never bites: it swings its crook on the attack's "ATTACK" frame and strikes every enemy a little beyond its reach
/// ahead in its row, and a shield that guards only the front does not stop it. At half health it loses its hat.
/// </summary>
public sealed class AI_乌龟骑手僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽_龟头部 = "龟头部";
    public const string 槽_帽子 = "帽子";
    public const string 槽_胡子 = "胡子";

    public const string 坐骑死亡 = "death_wg";
    public const string 事件_坐骑死亡 = "DEATH_QS";
    public const string 事件_攻击结束 = "ATTACK_END";

    /// <summary>The strike reaches this many times the rider's reach.</summary>
    public const float 打击范围倍数 = 1.25f;

    /// <summary>Height factors of the hat and the head when they are thrown, and how far behind the rider they leave.</summary>
    public const float 帽子高度 = 2.6f;
    public const float 骑手头高度 = 2.4f;
    public const float 后抛距离 = 0.75f;

    public const int 帽子已失 = 1;
    public const int 骑手无头 = 2;
    public const int 骑手已死 = 3;

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        动画: [坐骑死亡 + "0"],
        槽: [槽_龟头部, 槽_帽子, 槽_胡子],
        事件: [new("attack0", [事件_攻击, 事件_攻击结束], InOrder: true), new(坐骑死亡 + "0", [事件_坐骑死亡, 事件_倒地, 事件_死亡], InOrder: true)]);

    public Template? 掉落物_帽子;

    protected override void 行动_生命值检测()
    {
        var r = 记录;
        乌龟阶梯();
        float band = r.生命值_上限值 - r.生命值_临界值;
        float behind = -后抛距离 * r.判断_前进方向;
        if (r.生命值_临界状态 == 0 && r.生命值_当前值 <= r.生命值_临界值 + band * 断臂比例)
        {
            显示(槽_帽子, 1, ArmatureSlot.NoAnimation);
            r.生命值_临界状态 = 帽子已失;
            播放(音效_断肢);
            if (!r.无尽创建)
                抛出(掉落物_帽子, behind, 帽子高度);
        }
        if (r.生命值_临界状态 == 帽子已失 && r.生命值_当前值 <= r.生命值_临界值)
        {
            隐藏(槽_头部);
            隐藏(槽_胡子);
            r.生命值_临界状态 = 骑手无头;
            播放(音效_断肢);
            if (!r.无尽创建)
                抛出(掉落物_头部, behind, 骑手头高度);
        }
        if (r.生命值_临界状态 == 骑手无头)
            r.生命值_当前值 -= 帧时间 * 流失速率 * 游戏速度;
        if (r.生命值_当前值 <= 0)
        {
            if (r.状态机_状态 is not (死亡 or 坐骑死亡))
                r.状态机_状态 = 死亡;
            r.生命值_临界状态 = 骑手已死;
        }
    }

    /// <summary>The turtle's head wears down in three looks; at nothing the mount dies, silently and without debris.</summary>
    private void 乌龟阶梯()
    {
        var r = 记录;
        float a = r.防具_当前值;
        float m = r.防具_上限值;
        if (r.防具_临界状态 == 0 && a <= m * 防具第一破损)
        {
            显示(槽_龟头部, 1, ArmatureSlot.NoAnimation);
            r.防具_临界状态 = 1;
        }
        if (r.防具_临界状态 == 1 && a <= m * 防具第二破损)
        {
            显示(槽_龟头部, 2, ArmatureSlot.NoAnimation);
            r.防具_临界状态 = 2;
        }
        if (r.防具_临界状态 == 2 && a <= 0)
        {
            隐藏(槽_龟头部);
            r.防具_临界状态 = 防具已失;
            if (r.状态机_状态 is not (死亡 or 坐骑死亡))
                r.状态机_状态 = 坐骑死亡;
        }
    }

    /// <summary>The swing plays out whatever happens to its target; only the animation's end lets it go.</summary>
    protected override void 攻击帧(float gs)
    {
        if (记录.特征_无法攻击)
            记录.状态机_状态 = 站立;
    }

    protected override string? 动画原状态(string? state) => state == 坐骑死亡 ? 死亡 : 原状态(state);

    /// <summary>Alive, of the other camp, seen, on the ground or low, ahead, within the strike's reach and in its row.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 d) => 可及(d, 打击范围倍数);

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                if (r.判断_当前目标.Exists && r.生命值_临界状态 <= 帽子已失)
                    打击();
                break;
            case 事件_攻击结束:
                r.状态机_状态 = 站立;
                break;
            case 事件_坐骑死亡:
                r.生命值_当前值 = 0f;
                break;
            default:
                base.响应_事件响应(type, e);
                break;
        }
    }

    /// <summary>One swing: every enemy in the row that the strike reaches takes the rider's damage once.</summary>
    private void 打击()
    {
        播放(音效_攻击);
        var r = 记录;
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row)
            return;
        float damage = r.攻击_伤害值 * r.属性修正_伤害值;
        // A struck unit may die and leave the row within the swing, so the swing walks a copy of it.
        var struck = 打击名单;
        struck.Clear();
        struck.AddRange(row);
        foreach (var link in struck)
        {
            if (!link.TryGet(out var d) || !判断_目标判断_范围(d))
                continue;
            bool pierce = d.防具_特性_仅前端保护;
            if (pierce)
                输出.输出_防具伤害(Object, d.Object, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
            一击(d, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, pierce);
        }
        struck.Clear();
    }

    private readonly List<Link<Data_单位主属性>> 打击名单 = [];
}
