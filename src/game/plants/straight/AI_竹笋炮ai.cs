using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The bamboo cannon: a short, low barrel of a shoot that fires heavy bamboo shells, which crack armour as they land.</summary>
public sealed class AI_竹笋炮ai : 植物模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 攻击() => 直射(直射弹表.竹笋炮, 物体_子弹, 音效_攻击);
}
