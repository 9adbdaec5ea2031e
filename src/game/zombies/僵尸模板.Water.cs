using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A swimmer: on land it is a plain walker; in a water lane it goes in ("xs"), keeps a whole second set of states
/// ("stand_xs", "walk_xs", "attack_xs", "death_xs") and climbs out again ("ql") when the lane is behind it. The
/// switch runs first in the animation update, over any state, death included: the health check names the death of
/// the new set again in the next frame. The plain steps keep working on the plain states, which are drawn as their
/// swimming variants while it is in. In water each stroke of the swim pushes it on at several times its walking pace
/// and the push fades out before the next.
/// </summary>
public abstract partial class 僵尸模板
{
    public const string 下水 = "xs";
    public const string 上岸 = "ql";
    public const string 水_站立 = "stand_xs";
    public const string 水_行走 = "walk_xs";
    public const string 水_攻击 = "attack_xs";
    public const string 水_死亡 = "death_xs";

    public const string 事件_下水毕 = "XS_END";
    public const string 事件_上岸毕 = "QL_END";

    /// <summary>The half stroke of a swim: a lighter push than the full one.</summary>
    public const string 事件_半划 = "WALK4";

    public const float 半划速率 = 0.4f;

    /// <summary>A stroke carries a swimmer this many times as far as a stride; its push fades by this much a game second.</summary>
    public const float 划水倍数 = 3.5f;
    public const float 划水衰减 = 1.5f;

    /// <summary>True while a swimmer keeps its water states.</summary>
    public bool 下水状态;

    /// <summary>The splash as a swimmer goes in; null for a kind that never swims.</summary>
    protected virtual RandomList<AudioClip>? 下水音效 => null;

    /// <summary>Goes in when the lane's water is under it, and climbs out when it is not.</summary>
    private void 水中切换()
    {
        if (下水音效 is not { } splash)
            return;
        var r = 记录;
        if (!下水状态 && r.判断_在水中)
        {
            r.状态机_状态 = 下水;
            下水状态 = true;
            播放(splash);
        }
        if (下水状态 && !r.判断_在水中)
        {
            r.状态机_状态 = 上岸;
            下水状态 = false;
        }
    }

    /// <summary>The states drawn while a swimmer is in.</summary>
    public static readonly 状态变体 水变体 = new(水_站立, 水_行走, 水_攻击, 水_死亡);

    /// <summary>While it is in, the plain states are drawn as their swimming variants.</summary>
    private void 水中状态()
    {
        if (下水状态)
            记录.状态机_状态 = 水变体.换上(记录.状态机_状态);
    }

    /// <summary>A stroke's push fades out after it moves the swimmer, and stays at 0 until the next stroke.</summary>
    private void 划水渐止(float gs)
    {
        var r = 记录;
        if (移动速率 > 0f)
            移动速率 = MathF.Max(0f, 移动速率 - 划水衰减 * r.属性修正_全局速度 * r.属性修正_移动速度 * 帧时间 * gs);
    }

    /// <summary>The swimmer's own frame events: in, out, and the half stroke. True when the event was one of them.</summary>
    private bool 水中事件(in FrameEvent e)
    {
        if (下水音效 is null)
            return false;
        switch (e.Name)
        {
            case 事件_下水毕:
                记录.状态机_状态 = 水_站立;
                return true;
            case 事件_上岸毕:
                记录.状态机_状态 = 站立;
                return true;
            case 事件_半划:
                移动速率 = 半划速率;
                return true;
        }
        return false;
    }

    /// <summary>
    /// A swimmer's skeleton: the way in and out with their ends, the four water states (the swim with its strokes, the
    /// water bite with its "ATTACK" unless <paramref name="水中攻击事件"/> names others, the sinking with its fall
    /// before its end), with a kind's own slots.
    /// </summary>
    protected static SkeletonNeeds 游泳骨架需要(string[]? 槽 = null, string[]? 水中攻击事件 = null)
    {
        var needs = 骨架需要(动画: ["xs0", "ql0", "stand_xs0", "walk_xs0", "attack_xs0", "death_xs0"], 槽: 槽);
        return needs with
        {
            Events =
            [
                .. needs.Events,
                new EventNeed("xs0", [事件_下水毕]),
                new EventNeed("ql0", [事件_上岸毕]),
                new EventNeed("walk_xs0", [事件_迈步]),
                new EventNeed("attack_xs0", 水中攻击事件 ?? [事件_攻击]),
                new EventNeed("death_xs0", [事件_倒地, 事件_死亡], InOrder: true),
            ],
        };
    }

    /// <summary>The head takes the arm's hold with it: the stump shows, and any animation may change it again.</summary>
    protected void 游泳者断头() => 显示(槽_右手, 1, null);
}
