using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The pail walker: an ordinary walker under a tin pail that soaks up many hits, dents, and clatters off when it gives way.</summary>
public sealed class AI_铁桶僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽 = "铁桶";

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(槽: [槽]);

    public Template? 掉落物_铁桶;

    public RandomList<AudioClip> 音效_铁桶 = [];

    protected override string? 防具槽 => 槽;

    protected override Template? 防具掉落物 => 掉落物_铁桶;

    protected override RandomList<AudioClip>? 防具音效 => 音效_铁桶;

    protected override bool 重建时断臂有声 => true;
}
