using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A newspaper held up as armour: it tears in two looks, goes up at once under fire, and when it is gone the reader
/// flies into a rage, a short fit and then states of its own in which it walks and bites harder. A reader kind names
/// its factors and its pieces and runs these steps in place of the plain ones.
/// </summary>
public abstract partial class 僵尸模板
{
    public const string 怒 = "fn";
    public const string 怒_站立 = "stand_fn";
    public const string 怒_行走 = "walk_fn";
    public const string 怒_攻击 = "attack_fn";

    public const string 事件_发怒 = "FN";
    public const string 事件_怒毕 = "FN_END";

    public const string 槽_报纸 = "报纸";
    public const string 槽_报纸手 = "报纸手1";
    public const string 槽_眼镜 = "眼镜";

    /// <summary>The glasses are thrown from this high, after the head; the scraps of paper fly from where the paper was.</summary>
    public const float 眼镜高度 = 2.4f;
    public const float 纸屑高度 = 1.44f;

    /// <summary>A reader's skeleton: the paper, its hand and the glasses, the fit with its shout and end, and the rage's stand, run and attack (with the attack's events given).</summary>
    protected static SkeletonNeeds 读报骨架需要(string[] 怒攻击事件, string[]? 槽 = null)
    {
        var needs = 骨架需要(
            动画: ["fn0", "stand_fn0", "walk_fn0", "attack_fn0"],
            槽: [槽_报纸, 槽_报纸手, 槽_眼镜, .. 槽 ?? []],
            步行动画: ["walk_fn0"]);
        return needs with
        {
            Events = [.. needs.Events, new EventNeed("fn0", [事件_发怒, 事件_怒毕], InOrder: true), new EventNeed("attack_fn0", 怒攻击事件)],
        };
    }

    /// <summary>The rage's states and the plain ones whose pace they keep.</summary>
    protected static string? 报纸原状态(string? state) => state switch
    {
        怒_站立 => 站立,
        怒 or 怒_行走 => 行走,
        怒_攻击 => 攻击,
        _ => state,
    };

    /// <summary>The paper's looks; once gone, the fit, its sound and the torn scraps. True on the frame the paper goes.</summary>
    protected bool 报纸阶梯(Template? scraps, RandomList<AudioClip> tear)
    {
        var r = 记录;
        float a = r.防具_当前值;
        float m = r.防具_上限值;
        if (r.防具_临界状态 == 0 && a <= m * 防具第一破损)
        {
            显示(槽_报纸, 1, ArmatureSlot.NoAnimation);
            r.防具_临界状态 = 1;
        }
        if (r.防具_临界状态 == 1 && a <= m * 防具第二破损)
        {
            显示(槽_报纸, 2, ArmatureSlot.NoAnimation);
            r.防具_临界状态 = 2;
        }
        if (r.防具_临界状态 != 2 || a > 0)
            return false;
        隐藏(槽_报纸);
        r.防具_临界状态 = 防具已失;
        r.状态机_状态 = 怒;
        播放(tear);
        if (!r.无尽创建)
            抛出(scraps, 纸屑高度);
        return true;
    }

    /// <summary>The arm that held the paper: the stump shows, the paper hand goes.</summary>
    protected void 报纸断臂()
    {
        只显示(槽_右手, 1);
        隐藏(槽_报纸手);
    }

    /// <summary>The head takes the glasses with it, and what is left of the paper is dropped.</summary>
    protected void 报纸断头(Template? glasses)
    {
        隐藏(槽_眼镜);
        记录.防具_当前值 = 0f;
        if (!记录.无尽创建)
            抛出(glasses, 眼镜高度);
    }

    /// <summary>Fire burns the paper away whole, whatever is left of it; the looks follow at the next health check.</summary>
    protected void 报纸受火(in 事件响应_伤害 hit)
    {
        if (hit.属性类型 == 伤害_属性类型.火焰 && 记录.防具_当前值 > 0)
            记录.防具_当前值 = 0f;
    }

    /// <summary>With the paper it reads and walks; without it, it charges.</summary>
    protected void 报纸改攻击()
    {
        if (记录.判断_当前目标.Exists)
            记录.状态机_状态 = 记录.防具_当前值 > 0 ? 攻击 : 怒_攻击;
    }

    protected void 报纸改移动()
    {
        if (!记录.判断_当前目标.Exists)
            记录.状态机_状态 = 记录.防具_当前值 > 0 ? 行走 : 怒_行走;
    }

    /// <summary>
    /// The reader's state machine: the template's, with the rage states beside the plain ones. A raging walk covers
    /// <paramref name="步倍"/> times the ground; a raging bite does <paramref name="咬倍"/> times the damage, or, for a
    /// gunner (<paramref name="咬倍"/> 0), nothing here: it fires on its frames.
    /// </summary>
    protected void 报纸状态机(float 步倍, float 咬倍)
    {
        var r = 记录;
        if (!r.判断_当前目标.TryGet(out var held) || !判断_目标判断(held))
            r.判断_当前目标 = default;

        string? s = r.状态机_状态;
        if (!r.特征_无法攻击 && s is 站立 or 行走 or 怒_站立 or 怒_行走)
            状态改变_攻击();
        if (!r.特征_无法移动 && s is 站立 or 怒_站立)
            状态改变_移动();
        if (s is not (行走 or 怒_行走))
            移动速率 = 0f;

        float gs = 游戏速度;
        switch (r.状态机_状态)
        {
            case 行走:
            case 怒_行走:
                bool raging = r.状态机_状态 == 怒_行走;
                if (r.特征_无法移动 || (r.特征_无法攻击 && r.判断_当前目标.Exists))
                {
                    r.状态机_状态 = raging ? 怒_站立 : 站立;
                    break;
                }
                var p = Object.Position;
                p.X += r.判断_当前方向 * r.移动_移动速度 * 移动速率 * (raging ? 步倍 : 1f) * r.属性修正_移动速度 * r.属性修正_全局速度 * 帧时间 * gs;
                Object.Position = p;
                break;
            case 攻击:
                if (r.特征_无法攻击 || !r.判断_当前目标.Exists)
                    r.状态机_状态 = 站立;
                else if (r.生命值_临界状态 <= 1)
                    啃食(gs);
                break;
            case 怒_攻击:
                if (r.特征_无法攻击)
                    r.状态机_状态 = 怒_站立;
                else if (!r.判断_当前目标.Exists)
                    r.状态机_状态 = 咬倍 > 0f ? 怒_站立 : 怒_行走;
                else if (咬倍 > 0f && r.生命值_临界状态 <= 1)
                    啃食(gs, 咬倍);
                break;
        }
    }

    /// <summary>The fit's shout, and its end.</summary>
    protected bool 报纸事件(in FrameEvent e, RandomList<AudioClip> shout)
    {
        switch (e.Name)
        {
            case 事件_发怒:
                播放(shout);
                return true;
            case 事件_怒毕:
                记录.状态机_状态 = 怒_站立;
                return true;
        }
        return false;
    }
}
