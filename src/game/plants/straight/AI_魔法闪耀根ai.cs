using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The magic shine root: a purple card planted where magic already gathers. Its quick sparks fly high and pass on
/// through what they have already worn down.
/// </summary>
public sealed class AI_魔法闪耀根ai : 植物模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 攻击() => 直射(直射弹表.魔法闪耀根, 物体_子弹, 音效_攻击);
}
