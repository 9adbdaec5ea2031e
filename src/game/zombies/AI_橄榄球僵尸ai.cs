using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The helmet walker: a heavy charger in a padded helmet. It loses its whole right arm at once, throws its helmet from
/// high up, and once headless it drains twice as fast.
/// </summary>
public sealed class AI_橄榄球僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽 = "头盔";
    public const string 槽_右胳膊 = "右胳膊";
    public const string 槽_右小胳膊 = "右小胳膊";

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(槽: [槽, 槽_右胳膊, 槽_右小胳膊]);

    public Template? 掉落物_头盔;

    public RandomList<AudioClip> 音效_头盔 = [];

    protected override string? 防具槽 => 槽;

    protected override Template? 防具掉落物 => 掉落物_头盔;

    protected override RandomList<AudioClip>? 防具音效 => 音效_头盔;

    protected override float 防具高度 => 2.9f;

    protected override float 胳膊高度 => 0.9f;

    protected override float 头部高度 => 2.4f;

    protected override float 流失速率 => 60f;

    protected override bool 重建时断臂有声 => true;

    protected override void 断臂()
    {
        显示(槽_右胳膊, 1, 死亡动画);
        隐藏(槽_右小胳膊);
        隐藏(槽_右手);
    }
}
