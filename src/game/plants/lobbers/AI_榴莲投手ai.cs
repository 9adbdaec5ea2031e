using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The durian pitcher: throws as the melon pitcher does, step for step; its spiked shell hurts only what it lands on
/// and poisons every living thing around.
/// </summary>
public sealed class AI_榴莲投手ai : 植物模板, INeedsSkeleton
{
    public const float 抛高 = AI_西瓜投手ai.抛高;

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
