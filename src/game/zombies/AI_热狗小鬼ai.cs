using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The hot-dog imp: an imp in a sausage suit that throws itself forward. Every "ATTACK" frame it lunges, fast at first
/// and slowing to a stop, and its blow lands on what it holds and on every enemy a little further ahead in its row; the
/// lunge carries it over and past what it strikes. A plant too tall to cross stops it short, just in front, and takes
/// the blow alone. It has no arm to lose: at its critical health its head goes, and from then on it lunges without
/// striking.
/// </summary>
public sealed class AI_热狗小鬼ai : 僵尸模板, INeedsSkeleton
{
    public const string 事件_攻击结束 = "ATTACK_END";

    /// <summary>The lunge's speed as it sets off, in world units a second, and how fast it falls off.</summary>
    public const float 扑击初速 = 20f;
    public const float 扑击减速 = 75f;

    /// <summary>Its blow reaches this many sizes beyond its plain reach.</summary>
    public const float 扑击加长 = 3f;

    /// <summary>How far in front of a plant it cannot cross it stops, beyond the plant's thickness.</summary>
    public const float 阻挡间隙 = 0.5f;

    public const int 无头 = 1;
    public const int 已死 = 2;

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        步态: [事件_迈步, 事件_落脚],
        事件: [new("attack0", [事件_攻击, 事件_攻击结束], InOrder: true)]);

    /// <summary>The lunge's speed now; 0 once it has run out, and whenever a frame begins outside an attack.</summary>
    public float 速度;

    protected override float 头部高度 => 1.1f;

    /// <summary>No arm and no armour: the head goes at the critical value, then it drains and dies.</summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_临界状态 == 0 && r.生命值_当前值 <= r.生命值_临界值)
        {
            隐藏(槽_头部);
            隐藏(槽_嘴);
            r.生命值_临界状态 = 无头;
            播放(音效_断肢);
            if (!r.无尽创建)
                抛出(掉落物_头部, 头部高度);
        }
        if (r.生命值_临界状态 == 无头)
            r.生命值_当前值 -= 帧时间 * 流失速率 * 游戏速度;
        if (r.生命值_当前值 <= 0)
        {
            r.状态机_状态 = 死亡;
            r.生命值_临界状态 = 已死;
        }
    }

    protected override void 行动_状态机()
    {
        if (记录.状态机_状态 != 攻击)
            速度 = 0f;
        base.行动_状态机();
    }

    /// <summary>Each attack starts its animation from the top.</summary>
    protected override bool 按动画出击 => true;

    /// <summary>A frame of the attack: the lunge, which goes on when the target is lost; only the animation's end lets it go.</summary>
    protected override void 攻击帧(float gs)
    {
        var r = 记录;
        if (r.特征_无法攻击)
        {
            r.状态机_状态 = 站立;
            return;
        }
        if (速度 <= 0f)
            return;
        float pace = r.属性修正_移动速度 * r.属性修正_全局速度 * 帧时间 * gs;
        速度 = MathF.Max(0f, 速度 - 扑击减速 * pace);
        var p = Object.Position;
        float x = p.X + r.判断_当前方向 * 速度 * pace;
        if (r.判断_当前目标.TryGet(out var target) && target.特性_跨越阻挡)
        {
            // A plant too tall to cross: it comes no nearer than the plant's thickness and the gap. The step that
            // would carry it past that point ends on it, so it never stands past it for a frame.
            float tx = target.Object.Position.X;
            float keep = target.判断_厚度 + 阻挡间隙;
            if (r.判断_当前方向 > 0 && x > tx - keep)
                x = tx - keep;
            else if (r.判断_当前方向 < 0 && x < tx + keep)
                x = tx + keep;
        }
        Object.Position = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Alive, of the other camp, seen, on the ground or low, ahead, in its row and within its reach and three sizes more, and not what it holds.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var held) && ReferenceEquals(held, d))
            return false;
        return 可及于(d, r.攻击_范围 + r.属性修正_尺寸 * 扑击加长);
    }

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                速度 = 扑击初速;
                if (r.生命值_临界状态 <= 0 && r.判断_当前目标.TryGet(out var target))
                    打击(target);
                break;
            case 事件_攻击结束:
                r.状态机_状态 = 站立;
                break;
            case 事件_倒地 or 事件_死亡 or 事件_迈步 or 事件_落脚:
                base.响应_事件响应(type, e);
                break;
        }
    }

    /// <summary>The blow: what it holds first, then, unless that is a plant too tall to cross, every enemy ahead within the lunge's reach, in the row's order.</summary>
    private void 打击(Data_单位主属性 target)
    {
        var r = 记录;
        播放(音效_攻击);
        float damage = r.攻击_伤害值 * r.属性修正_伤害值;
        一击(target, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
        if (target.特性_跨越阻挡 || Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row)
            return;
        // A struck unit may die and leave the row within the blow, so the blow walks a copy of it.
        var struck = 打击名单;
        struck.Clear();
        struck.AddRange(row);
        foreach (var link in struck)
        {
            if (link.TryGet(out var d) && 判断_目标判断_范围(d))
                一击(d, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
        }
        struck.Clear();
    }

    private readonly List<Link<Data_单位主属性>> 打击名单 = [];
}
