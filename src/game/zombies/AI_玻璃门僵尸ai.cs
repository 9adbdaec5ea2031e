using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The glass-door walker: fights as the screen-door walker does, behind a pane of glass in a wooden frame that cracks
/// and then shatters; the pane stops what comes from ahead, not what comes from behind. Its skeleton names the same
/// slot and door animations as the screen door's, so that both door carriers are checked alike.
/// </summary>
public sealed class AI_玻璃门僵尸ai : 僵尸模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds => AI_铁栅门僵尸ai.SkeletonNeeds;

    public Template? 掉落物_铁门;

    public RandomList<AudioClip> 音效_铁门 = [];

    protected override string? 防具槽 => AI_铁栅门僵尸ai.槽;

    protected override Template? 防具掉落物 => 掉落物_铁门;

    protected override RandomList<AudioClip>? 防具音效 => 音效_铁门;

    protected override bool 持门 => true;

    protected override bool 重建时断臂有声 => true;
}
