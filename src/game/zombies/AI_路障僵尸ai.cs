using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The cone walker: an ordinary walker under a road cone that takes the first hits, rings under bullets and flies off when it is crushed.</summary>
public sealed class AI_路障僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽 = "路障";

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(槽: [槽]);

    public Template? 掉落物_路障;

    public RandomList<AudioClip> 音效_路障 = [];

    protected override string? 防具槽 => 槽;

    protected override Template? 防具掉落物 => 掉落物_路障;

    protected override RandomList<AudioClip>? 防具音效 => 音效_路障;

    protected override bool 重建时断臂有声 => true;
}
