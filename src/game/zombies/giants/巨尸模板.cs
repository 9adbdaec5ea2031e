using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What the giants share, on the walker template: a slow heavy walk whose every footfall shakes the lawn, a roar and
/// one overhead swing at a time in place of a bite, and a head that wears in three pictures both ways until it comes
/// off, after which the giant drains fast and its swings hit nothing. A swing crushes the plant in front of it flat
/// when the plant stands on a cell, only bruises one that cannot be crushed, and flattens whatever else stands on a
/// cell close around the spot it lands on, in front of it or behind it.
/// </summary>
public abstract class 巨尸模板 : 僵尸模板
{
    public const string 事件_攻击结束 = "ATTACK_END";

    /// <summary>A foot coming down.</summary>
    public const string 事件_脚步 = "B";

    /// <summary>A giant drags its back foot at half its stride, not a fifth.</summary>
    public const float 拖步速率 = 0.5f;

    /// <summary>How far the camera jumps at a swing, a footfall and the fall.</summary>
    public const float 砸击震动 = 0.2f;
    public const float 脚步震动 = 0.075f;
    public const float 倒地震动 = 0.2f;

    /// <summary>The swing's splash reaches this share of its reach around the spot it lands on.</summary>
    public const float 溅射比例 = 0.5f;

    /// <summary>The head is thrown from this high and this far ahead, times the size.</summary>
    public const float 巨尸头部高度 = 3.4f;
    public const float 头部前移 = 0.75f;

    /// <summary>Giants swing at what stands, what is low, what lies flat and what flies low.</summary>
    public const int 巨尸掩码 = 目标掩码 | (1 << (int)单位_碰撞类型.伏地);

    /// <summary>Roars as each swing begins.</summary>
    public RandomList<AudioClip> 音效_咆哮 = [];

    /// <summary>A plant crushed flat.</summary>
    public RandomList<AudioClip> 音效_碾碎 = [];

    public RandomList<AudioClip> 音效_脚步 = [];

    private readonly List<Link<Data_单位主属性>> 溅射名单 = [];

    protected override float 流失速率 => 60f;

    protected override float 头部高度 => 巨尸头部高度;

    protected override int 目标类型 => 巨尸掩码;

    protected override bool 按动画出击 => true;

    protected override void 行动_生命值检测()
    {
        防具检测();
        三图头部阶梯();
    }

    protected override void 失去头部() => 隐藏(槽_嘴);

    protected override void 掉头() => 抛出(掉落物_头部, 头部前移 * 记录.属性修正_尺寸 * 记录.判断_当前方向, 头部高度);

    /// <summary>Each swing starts the attack from the top, with a roar.</summary>
    public override void 状态改变_攻击()
    {
        var r = 记录;
        if (!r.判断_当前目标.Exists || r.状态机_状态 == 攻击)
            return;
        状态机_当前动画 = "";
        r.状态机_状态 = 攻击;
        播放(音效_咆哮);
    }

    /// <summary>The skeleton that carries what a giant does: its heavy walk, its swing and its fall, and the head's slots.</summary>
    protected static SkeletonNeeds 巨尸骨架需要(params string[] 槽) => new()
    {
        Animations = ["stand0", "walk0", "attack0", "death0"],
        Slots = [槽_头部, 槽_嘴, .. 槽],
        Events =
        [
            new EventNeed("walk0", [事件_落脚, 事件_迈步, 事件_收步, 事件_脚步]),
            new EventNeed("attack0", [事件_攻击, 事件_攻击结束], InOrder: true),
            new EventNeed("death0", [事件_倒地, 事件_死亡], InOrder: true),
        ],
    };

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                if (r.生命值_临界状态 <= 2)
                    砸击();
                break;
            case 事件_攻击结束:
                // A giant felled mid-swing keeps its fall.
                if (r.状态机_状态 == 攻击)
                    r.状态机_状态 = 站立;
                break;
            case 事件_脚步:
                落脚();
                break;
            case 事件_倒地:
                倒地();
                break;
            case 事件_收步:
                移动速率 = 拖步速率;
                break;
            case 事件_死亡 or 事件_落脚 or 事件_迈步:
                base.响应_事件响应(type, e);
                break;
        }
    }

    /// <summary>What the swing does as it lands, before the blow: on land the lawn shakes and the club thuds.</summary>
    protected virtual void 挥落()
    {
        震动(砸击震动);
        播放(音效_攻击);
    }

    /// <summary>A footfall: the lawn shakes under it.</summary>
    protected virtual void 落脚()
    {
        震动(脚步震动);
        播放(音效_脚步);
    }

    /// <summary>The body hitting the ground.</summary>
    protected virtual void 倒地()
    {
        震动(倒地震动);
        播放(音效_倒地);
    }

    protected static void 震动(float a) => Mannger_镜头管理器.GetMannger?.震动(a);

    /// <summary>The swing: its landing, then the blow on the target held and the splash around the target.</summary>
    private void 砸击()
    {
        挥落();
        if (!记录.判断_当前目标.TryGet(out var target))
            return;
        float damage = 一击伤害;
        bool crush = target.判断_占据格子 && 可碾碎(target);
        if (crush)
        {
            target.生命值_当前值 = 0f;
            播放(音效_碾碎);
        }
        一击(target, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, crush ? 伤害_弹药类型.范围伤害 : 伤害_弹药类型.常规近战);
        溅射(target, damage);
    }

    private static bool 可碾碎(Data_单位主属性 d) => !d.特性_免疫碾压秒杀 && !d.状态_免疫碾压秒杀;

    /// <summary>
    /// Everything else on a cell of the giant's row within half its reach of the target is crushed too, or bruised if it
    /// cannot be. The row is walked from a copy, since a unit felled here may bring others into the row.
    /// </summary>
    private void 溅射(Data_单位主属性 target, float damage)
    {
        var r = 记录;
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row)
            return;
        溅射名单.Clear();
        溅射名单.AddRange(row);
        var centre = target.Object.Position;
        float radius = r.攻击_范围 * 溅射比例 * r.属性修正_尺寸;
        foreach (var entry in 溅射名单)
        {
            if (!entry.TryGet(out var d) || !判断_目标判断_范围(d, target, centre, radius))
                continue;
            if (可碾碎(d))
            {
                d.生命值_当前值 = 0f;
                播放(音效_碾碎);
            }
            一击(d, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
        }
        溅射名单.Clear();
    }

    /// <summary>The splash test: alive, not the target, of the other camp, seen, on a cell, of a kind it can hit, near the target, in the row; behind the target too.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 d, Data_单位主属性 target, Vector3 centre, float radius)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || ReferenceEquals(d, target) || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测 || !d.判断_占据格子)
            return false;
        if ((巨尸掩码 & (1 << (int)d.判断_碰撞类型)) == 0 || d.判断_行 != r.判断_行)
            return false;
        var at = d.Object.Position;
        return Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(centre.X, centre.Y)) - d.判断_厚度 <= radius;
    }
}
