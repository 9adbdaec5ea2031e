using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The puff mushroom: a pinch of a mushroom whose spores die out after a short way. Left awake long enough it grows,
/// twice at most, and each time its puff hits twice as hard. Asleep it neither charges nor grows.
/// </summary>
public sealed class AI_小喷菇ai : 植物模板, INeedsSkeleton
{
    public const float 孢子寿命 = 0.75f;
    public const float 孢子高度 = 0.1f;
    public const float 喷口 = 0.25f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 成长者骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    public RandomList<AudioClip> 音效_长大 = [];

    protected override RandomList<AudioClip>? 长大音效 => 音效_长大;

    protected override void Start()
    {
        成长_准备();
        base.Start();
    }

    protected override bool 充能中(string? state) => state != 睡眠;

    protected override string? 速度依据(string? state) => state == 成长 ? 站立 : state;

    protected override void 行动_状态机()
    {
        var r = 记录;
        bool wasAttacking = r.状态机_状态 == 攻击状态;
        base.行动_状态机();
        if (r.状态机_状态 != 睡眠)
            成长_计时();

        // An attack its status has just cut short went back to standing this frame; it grows no sooner than the next.
        if (r.状态机_状态 == 站立 && !wasAttacking && 成长_该长了())
            r.状态机_状态 = 成长;
        else
            成长_膨胀();
    }

    /// <summary>The shooter's test, but its reach is not scaled by its size, and counts the enemy's thickness.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((默认掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        var gap = d.Object.Position - Object.Position;
        if ((r.判断_当前方向 > 0 ? gap.X : -gap.X) < 0f)
            return false;
        float distance = MathF.Sqrt(gap.X * gap.X + gap.Y * gap.Y);
        return distance - d.判断_厚度 <= r.攻击_范围 && d.判断_行 == r.判断_行;
    }

    public override void 行动_目标集判断()
    {
        if (记录.状态机_状态 != 睡眠)
            base.行动_目标集判断();
    }

    protected override void 攻击()
    {
        var r = 记录;
        重置攻击间隔();
        播放(音效_攻击);
        发射(物体_子弹, 子弹参数.孢子(r.攻击_伤害值 * r.属性修正_伤害值, 喷口, 孢子高度, 孢子寿命));
    }

    /// <summary>Each growth doubles its puff.</summary>
    protected override void 其他事件(string name)
    {
        if (成长_事件(name) && name == 事件_成长)
            记录.攻击_初始伤害值 *= 2f;
    }
}
