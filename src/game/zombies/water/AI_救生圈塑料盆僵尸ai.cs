using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The tub walker: the life-ring walker under an upturned plastic tub that takes the first hits, dents twice,
/// thunks under bullets and is knocked off when it gives way; it swims as the life-ring walker does.
/// </summary>
public sealed class AI_救生圈塑料盆僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽 = "盆";

    public static SkeletonNeeds SkeletonNeeds { get; } = 游泳骨架需要(槽: [槽]);

    public Template? 掉落物_盆;

    public RandomList<AudioClip> 音效_下水 = [];

    public RandomList<AudioClip> 音效_盆 = [];

    protected override RandomList<AudioClip>? 下水音效 => 音效_下水;

    protected override string? 防具槽 => 槽;

    protected override Template? 防具掉落物 => 掉落物_盆;

    protected override RandomList<AudioClip>? 防具音效 => 音效_盆;

    protected override bool 重建时断臂有声 => true;

    protected override void 断头后()
    {
        游泳者断头();
        base.断头后();
    }
}
