using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A grave on the lawn: mossy stone that no seed can be sown on, cracking as it is shot and bursting at the end.</summary>
public sealed class AI_墓碑ai : 立物模板, INeedsSkeleton
{
    public const string 槽 = "墓碑";

    public static SkeletonNeeds SkeletonNeeds { get; } = new() { Animations = ["stand0"], Slots = [槽] };

    protected override string 磨损槽 => 槽;
}
