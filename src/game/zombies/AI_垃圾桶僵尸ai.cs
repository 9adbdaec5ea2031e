using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The bin pusher: a walker shoving a dented dustbin ahead of itself at a trot. Behind the bin it only holds what it
/// meets; when the bin is down to its last quarter it bursts into pieces, the pusher slows to a walk and bites, and
/// the lid it still wears takes the rest until it too flies off. The whole bin is one store of armour, seen in two parts.
/// </summary>
public sealed class AI_垃圾桶僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 推桶 = "walk_t";
    public const string 抵桶 = "attack_t";

    public const string 槽_桶身体 = "桶身体";
    public const string 槽_桶内部 = "桶内部";
    public const string 槽_桶盖 = "桶盖";

    /// <summary>Behind the bin it trots this many times its walking step.</summary>
    public const float 推桶倍数 = 3.5f;

    /// <summary>The bin's steps, at these shares of the whole store: body dented twice, body burst, lid dented twice.</summary>
    public const float 桶身第一 = 0.75f;
    public const float 桶身第二 = 0.5f;
    public const float 桶身碎 = 0.25f;
    public const float 桶盖第一 = 0.175f;
    public const float 桶盖第二 = 0.1f;

    public const int 桶已碎 = 3;
    public const int 盖已失 = 6;

    /// <summary>The lid is thrown from this high.</summary>
    public const float 盖子高度 = 2.4f;

    /// <summary>The body's pieces leave from this far to either side and between these heights, times the size.</summary>
    public const float 碎片侧移 = 1.5f;
    public const float 碎片最低 = 1f;
    public const float 碎片最高 = 2f;

    /// <summary>Once the bin has burst, the pusher is one ordinary walker's bulk, and the lid guards as a cap does.</summary>
    public const float 碎后穿刺抗性 = 0.75f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 桶骨架需要();

    /// <summary>The bin's body, its inside and its lid, the trot with its planted, pushing and dragging frames, and the hold.</summary>
    private static SkeletonNeeds 桶骨架需要()
    {
        var needs = 骨架需要(动画: [推桶 + "0", 抵桶 + "0"], 槽: [槽_桶身体, 槽_桶内部, 槽_桶盖], 攻击动画: [抵桶 + "0"]);
        return needs with { Events = [.. needs.Events, new EventNeed(推桶 + "0", [事件_落脚, 事件_迈步, 事件_收步])] };
    }

    public Template? 掉落物_盖子;

    public Template? 掉落物_碎片1;

    public Template? 掉落物_碎片2;

    public Template? 掉落物_碎片3;

    public Template? 掉落物_碎片4;

    public Template? 掉落物_碎片5;

    public RandomList<AudioClip> 音效_铁桶 = [];

    /// <summary>While above 0 it holds its ground behind the bin even with nothing ahead; counted down by game time.</summary>
    public float 受伤;

    protected override RandomList<AudioClip>? 防具音效 => 音效_铁桶;

    protected override bool 重建时断臂有声 => true;

    protected override bool 重建时掉头 => true;

    private bool 桶在 => 记录.防具_当前值 > 0 && 记录.防具_临界状态 < 桶已碎;

    protected override string? 原状态(string? state) => state switch
    {
        推桶 => 行走,
        抵桶 => 攻击,
        _ => state,
    };

    protected override void 防具检测()
    {
        var r = 记录;
        if (受伤 > 0)
            受伤 -= 帧时间 * 游戏速度;
        float a = r.防具_当前值;
        float m = r.防具_上限值;
        阶(0, a <= m * 桶身第一, 槽_桶身体, 1);
        阶(1, a <= m * 桶身第二, 槽_桶身体, 2);
        if (r.防具_临界状态 == 2 && a <= m * 桶身碎)
        {
            隐藏(槽_桶身体);
            隐藏(槽_桶内部);
            r.防具_临界状态 = 桶已碎;
            播放(音效_断肢);
            if (!r.无尽创建)
            {
                碎片(掉落物_碎片1);
                碎片(掉落物_碎片2);
                碎片(掉落物_碎片3);
                碎片(掉落物_碎片4);
                碎片(掉落物_碎片5);
            }
            r.判断_厚度 = 0f;
            r.判断_体型 = 1;
            r.防具_修正_穿刺抗性 = 碎后穿刺抗性;
            r.防具_特性_穿透抵挡 = false;
            r.防具_特性_免疫冰冻 = false;
        }
        阶(3, a <= m * 桶盖第一, 槽_桶盖, 1);
        阶(4, a <= m * 桶盖第二, 槽_桶盖, 2);
        if (r.防具_临界状态 == 5 && a <= 0)
        {
            隐藏(槽_桶盖);
            r.防具_临界状态 = 盖已失;
            播放(音效_断肢);
            if (!r.无尽创建)
                抛出(掉落物_盖子, 盖子高度);
        }
    }

    /// <summary>One dent: from step <paramref name="from"/> to the next, showing the slot's next look.</summary>
    private void 阶(int from, bool reached, string slot, int display)
    {
        if (记录.防具_临界状态 != from || !reached)
            return;
        显示(slot, display, ArmatureSlot.NoAnimation);
        记录.防具_临界状态 = from + 1;
    }

    /// <summary>A piece of the body, flung from somewhere across the bin's face.</summary>
    private void 碎片(Template? piece)
    {
        if (piece is null)
            return;
        float x = Runtime.Random.Range(-碎片侧移, 碎片侧移);
        float f = Runtime.Random.Range(碎片最低, 碎片最高);
        抛出(piece, x, f);
    }

    protected override void 断头后() => 记录.防具_当前值 = 0f;

    public override void 状态改变_攻击()
    {
        if (记录.判断_当前目标.Exists)
            记录.状态机_状态 = 桶在 ? 抵桶 : 攻击;
    }

    public override void 状态改变_移动()
    {
        if (!记录.判断_当前目标.Exists)
            记录.状态机_状态 = 桶在 ? 推桶 : 行走;
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var held) && !判断_目标判断(held))
            r.判断_当前目标 = default;

        string? s = r.状态机_状态;
        if (!r.特征_无法攻击 && s is 站立 or 行走 or 推桶)
            状态改变_攻击();
        if (!r.特征_无法移动 && s == 站立)
            状态改变_移动();
        if (s is not (行走 or 推桶))
            移动速率 = 0f;

        switch (r.状态机_状态)
        {
            case 推桶:
                if (r.特征_无法移动 || r.防具_当前值 <= 0 || r.防具_临界状态 > 2)
                {
                    r.状态机_状态 = 站立;
                    break;
                }
                if (受伤 > 0)
                {
                    r.状态机_状态 = 抵桶;
                    break;
                }
                var p = Object.Position;
                p.X += r.判断_当前方向 * 推桶倍数 * r.移动_移动速度 * 移动速率 * r.属性修正_移动速度 * r.属性修正_全局速度 * 帧时间 * 游戏速度;
                Object.Position = p;
                break;
            case 抵桶:
                if (r.特征_无法攻击)
                    r.状态机_状态 = 站立;
                else if (r.判断_当前目标.Exists)
                {
                    if (!桶在)
                        r.状态机_状态 = 站立;
                }
                else if (受伤 <= 0 || r.防具_临界状态 > 2)
                    r.状态机_状态 = 站立;
                break;
            default:
                普通动作();
                break;
        }
    }
}
