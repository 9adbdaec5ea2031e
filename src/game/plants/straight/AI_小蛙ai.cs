using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The little frog: its croak rolls down the row and sounds through up to five enemies, at its own damage whatever buffs it.</summary>
public sealed class AI_小蛙ai : 植物模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 攻击() => 直射(直射弹表.小蛙, 物体_子弹, 音效_攻击);
}
