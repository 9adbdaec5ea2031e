using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The thorn spikes: a low mat of thorny stems flat in the grass. They jab up through the feet of everything walking
/// on or beside them; a wheeled machine that rolls onto them bursts its tyres and crushes them in the same moment.
/// </summary>
public sealed class AI_荆棘地刺ai : 地刺模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();
}
