using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The gatling pea, planted over a double pea: it has no gauge to wait for. While it holds a target it fires its
/// volley, and the frame after the volley ends it starts the next, as fast as its barrel spins.
/// </summary>
public sealed class AI_机枪豌豆ai : 植物模板, INeedsSkeleton
{
    /// <summary>The barrel spins at this pace, steady, with no nudge of its own.</summary>
    public const float 攻击节奏 = 1.5f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The hiss of a hot barrel; kept with the kind's sounds.</summary>
    public RandomList<AudioClip> 音效_过热 = [];

    protected override 扫描门 扫描方式 => 扫描门.仅行;

    protected override bool 无需攻击间隔 => true;

    protected override bool 充能中(string? state) => false;

    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        var r = 记录;
        if (r.状态机_状态 == 攻击状态 && r.Data_Arm is { } arm)
            arm.TimeScale = r.属性修正_全局速度 * r.属性修正_攻击速度 * 游戏速度 * 攻击节奏;
    }

    protected override void 攻击() => 直射(直射弹表.机枪豌豆, 物体_子弹, 音效_攻击);
}
