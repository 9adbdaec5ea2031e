using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The revenge mushroom: it looks for nobody and charges nothing. When a mushroom of its row falls, of either side,
/// it hurls its cap along the row, target or not; the fallen unit's record calls it.
/// </summary>
public sealed class AI_复仇菇ai : 植物模板, INeedsSkeleton, I复仇菇
{
    public const float 帽速 = 16f;
    public const float 帽高 = 1.2f;
    public const float 出手 = 0.25f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 睡眠者骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override bool 充能中(string? state) => false;

    protected override void 行动_状态机() => 记录.判断_当前方向 = 记录.判断_前进方向;

    /// <summary>Starts the throw afresh, whatever it was doing; a throw cut short before its strike fires nothing.</summary>
    public void 复仇菇攻击()
    {
        状态机_当前动画 = "";
        记录.状态机_状态 = 攻击状态;
    }

    protected override void 攻击()
    {
        var r = 记录;
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值);
        shot.偏移 = new(出手, 0f);
        shot.速度 = 帽速;
        shot.高度 = 帽高;
        shot.仅阵营 = true;
        发射(物体_子弹, shot);
    }
}
