using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The ordinary walker: the template as it stands. It shuffles up its row, chews whatever is in its way, loses an arm and then its head, and falls.</summary>
public sealed class AI_普通僵尸ai : 僵尸模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要();
}
