using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The melon pitcher: one shell a throw, lobbed over whatever stands between at the nearest enemy ahead in its row,
/// or at the nearest obstacle when no enemy is in reach. The freezing and the cursing melons are this plant with
/// another shell and another body.
/// </summary>
public sealed class AI_西瓜投手ai : 植物模板, INeedsSkeleton
{
    /// <summary>The shell leaves from this many times the plant's size above its feet.</summary>
    public const float 抛高 = 2.2f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override bool 投掷 => true;

    protected override void 攻击()
    {
        投掷开始(音效_攻击);
        抛物发射(物体_子弹, 抛高);
    }
}
