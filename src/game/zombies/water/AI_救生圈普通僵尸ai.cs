using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The life-ring walker: an ordinary walker with a ring about its middle. On the grass it shuffles and bites; in a
/// water lane it drops into the ring, swims on in strokes and bites from the water, and climbs out where the lane ends.
/// </summary>
public sealed class AI_救生圈普通僵尸ai : 僵尸模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 游泳骨架需要();

    public RandomList<AudioClip> 音效_下水 = [];

    protected override RandomList<AudioClip>? 下水音效 => 音效_下水;

    protected override bool 重建时断臂有声 => true;

    protected override void 断头后()
    {
        游泳者断头();
        base.断头后();
    }
}
