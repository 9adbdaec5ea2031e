using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The magic rose: it throws petals along its row, and one throw in four is a whole rose, three times as hard and
/// faster.
/// </summary>
public sealed class AI_魔法玫瑰ai : 植物模板, INeedsSkeleton
{
    /// <summary>One throw in this many is the big one.</summary>
    public const int 大子弹几率 = 4;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    /// <summary>The whole rose.</summary>
    public Template? 物体_大子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 攻击()
    {
        直射前奏(直射弹表.魔法玫瑰, 音效_攻击);
        if (Runtime.Random.Range(0, 大子弹几率) == 1)
            发射(物体_大子弹, 直射弹表.魔法玫瑰大.参数(记录));
        else
            发射(物体_子弹, 直射弹表.魔法玫瑰.参数(记录));
    }
}
