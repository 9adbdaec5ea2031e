using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The imp: a small walker whose pieces fly from lower down, and whose arm comes off even when it is rebuilt from a save.</summary>
public sealed class AI_普通小鬼ai : 僵尸模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要();

    protected override float 胳膊高度 => 0.25f;

    protected override float 头部高度 => 1.1f;

    protected override bool 重建时断臂有声 => true;

    protected override bool 重建时掉胳膊 => true;
}
