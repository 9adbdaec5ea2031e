using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The magic lemon: it rolls sour little lemons low along its row, and what they strike is cursed to take more magic.</summary>
public sealed class AI_魔法柠檬ai : 植物模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 攻击() => 直射(直射弹表.魔法柠檬, 物体_子弹, 音效_攻击);
}
