using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The basic giant: a hulking sackcloth brute dragging a lamp post it pulled out of the street. It walks slowly, every
/// step shaking the lawn, and brings the post down on the first thing in its way: a plant on a cell is crushed flat
/// whatever its health, and so is anything else on a cell close around where the post lands. Its head wears in three
/// pictures; headless it drains fast and its swings hit nothing.
/// </summary>
public sealed class AI_普通巨尸ai : 巨尸模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 巨尸骨架需要();
}
