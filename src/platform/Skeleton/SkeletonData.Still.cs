using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>The skeleton held still: one picture of its slots posed at the first moment of an animation.</summary>
public sealed partial class SkeletonData
{
    /// <summary>The animation a still shows unless asked otherwise: what a unit does while it does nothing.</summary>
    public const string StandAnimation = "stand0";

    private readonly Dictionary<string, Sprite> stills = new(StringComparer.Ordinal);

    /// <summary>
    /// The skeleton at the first moment of <paramref name="animation"/> (the stand animation, else the first one):
    /// every bone where that moment puts it and every slot at the display it shows then, or else its setup display,
    /// as a new armature shows it before any code has changed a slot. Named after the skeleton file and the
    /// animation, so two stills of one pose are one picture.
    /// </summary>
    public Sprite Still(string? animation = null)
    {
        var m = Model;
        animation ??= m.Animation(StandAnimation) is not null ? StandAnimation
            : m.AnimationNames.Length > 0 ? m.AnimationNames[0] : StandAnimation;
        lock (stills)
        {
            if (!stills.TryGetValue(animation, out var still))
                stills[animation] = still = Compose(m, animation);
            return still;
        }
    }

    private Sprite Compose(SkeletonModel m, string animation)
    {
        var anim = m.Animation(animation);
        var poses = new BonePose[m.BoneCount];
        Array.Fill(poses, BonePose.Rest);
        if (anim is not null)
        {
            foreach (var track in anim.BoneTracks)
                poses[track.Bone] = track.Sample(0f);
        }
        var bones = new Matrix3x2[m.BoneCount];
        for (int i = 0; i < bones.Length; i++)
        {
            var local = poses[i].Local(m.Pivot[i]);
            bones[i] = m.BoneParent[i] < 0 ? local : local * bones[m.BoneParent[i]];
        }
        var layers = new List<SpriteLayer>(m.SlotCount);
        for (int s = 0; s < m.SlotCount; s++)
        {
            int display = m.SlotSetupDisplay[s];
            var tint = Vector4.One;
            if (anim?.TrackOfSlot[s] is { } slotTrack)
            {
                if (slotTrack.HasDisplays && KeyTimes.LastAtOrBefore(slotTrack.DisplayTimes, 0f) is >= 0 and var key)
                    display = slotTrack.Displays[key];
                if (slotTrack.HasColours)
                    tint = slotTrack.ColourAt(0f);
            }
            if (display < 0 || display >= m.SlotSprites[s].Length || tint.W <= 0f)
                continue;
            int bone = m.SlotBone[s];
            layers.Add(new SpriteLayer(m.SlotSprites[s][display], bone < 0 ? Matrix3x2.Identity : bones[bone], tint));
        }
        return new Sprite(Location, animation) { Layers = layers };
    }
}
