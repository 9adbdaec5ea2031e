using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The dragon-fruit cannon: the fastest shell of the garden, bursting in flame over a stretch of its row.</summary>
public sealed class AI_火龙果炮ai : 植物模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 攻击() => 直射(直射弹表.火龙果炮, 物体_子弹, 音效_攻击);
}
