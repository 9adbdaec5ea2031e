using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The magic spikes: violet thorns that quicken with every jab they land, until after a dozen or so they strike four
/// times as fast; left with nothing to stab, they slow back down. Struck down, they only wilt into the ground for a
/// while and rise again whole: only the shovel is rid of them.
/// </summary>
public sealed class AI_荆棘魔地刺ai : 地刺模板, INeedsSkeleton
{
    public const string 休眠状态 = "荆棘魔地刺休眠";

    public const float 休眠秒数 = 25f;

    /// <summary>Each strike quickens the spikes by this much; past 2 the next strike sets the full pace.</summary>
    public const float 每击加速 = 0.08f;

    public const float 加速门槛 = 2f;

    public const float 全速 = 4f;

    /// <summary>At this pace the spikes strike again without waiting for the gauge.</summary>
    public const float 无需蓄力速度 = 2f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(动画: ["death0"]);

    /// <summary>The spikes' own pace, on top of the plant's attack speed.</summary>
    public float 攻击速度 = 1f;

    protected override float 攻速倍率 => 攻击速度;

    protected override bool 可扫描 => base.可扫描 || 攻击速度 > 1f;

    protected override bool 无需攻击间隔 => 攻击速度 >= 无需蓄力速度;

    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_当前值 > 0)
        {
            base.行动_生命值检测();
            return;
        }
        if (r.铲除)
        {
            if (!Object.DestroyAsked)
                Object.Destroy();
            return;
        }
        if (r.状态机_状态 != 死亡)
        {
            r.状态机_状态 = 死亡;
            输出.输出_状态(Object, 休眠状态, 休眠秒数);
        }
        else if (r.状态_荆棘魔地刺休眠 <= 0f)
        {
            r.生命值_当前值 = r.生命值_上限值;
            r.状态机_状态 = 站立;
        }
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        if (记录.状态机_状态 == 站立 && !记录.判断_当前目标.Exists)
            攻击速度 = 1f;
    }

    protected override void 刺后() => 攻击速度 = 攻击速度 > 加速门槛 ? 全速 : 攻击速度 + 每击加速;

    protected override void 目标倒下() => 行动_目标集判断();
}
