using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The glass-door walker: fights as the screen-door walker does, behind a pane of glass in a wooden frame that cracks
/// and then shatters; the pane stops what comes from ahead, not what comes from behind.
/// </summary>
public sealed class AI_玻璃门僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽 = "铁栅门";

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        动画: [门_站立 + "0", 门_行走 + "0", 门_攻击 + "0"], 槽: [槽], 步行动画: [门_行走 + "0"], 攻击动画: [门_攻击 + "0"]);

    public Template? 掉落物_铁门;

    public RandomList<AudioClip> 音效_铁门 = [];

    protected override string? 防具槽 => 槽;

    protected override Template? 防具掉落物 => 掉落物_铁门;

    protected override RandomList<AudioClip>? 防具音效 => 音效_铁门;

    protected override bool 持门 => true;

    protected override bool 重建时断臂有声 => true;
}
