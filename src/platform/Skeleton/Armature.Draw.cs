/*
 * Works out the skeleton's pose afresh on each draw. Draw samples the current animation, blends it
 * with the one fading out, chains bone transforms from parent to child, then adds one sprite per
 * shown slot to the draw list. The pose arrays are scratch indexed by bone and are overwritten
 * before being read.
 */
using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>The armature's pose: sampled, blended and placed only when drawn.</summary>
public sealed partial class Armature
{
    [KeptOnReuse]
    private BonePose[] poses = [];

    [KeptOnReuse]
    private BonePose[] fadePoses = [];

    [KeptOnReuse]
    private Matrix3x2[] boneMatrices = [];

    /// <summary>SVG px of the document, y down, around the skeleton's origin, to world units through the object.</summary>
    public Matrix3x2 SvgToWorld =>
        Matrix3x2.CreateTranslation(-(model?.Origin ?? Skeleton?.Origin ?? Vector2.Zero))
        * Matrix3x2.CreateScale(1f / Sprite.PixelsPerUnit, -1f / Sprite.PixelsPerUnit)
        * Object.WorldMatrix;

    public void Draw(DrawList list)
    {
        Build();
        if (!Visible || model is null)
            return;
        Pose(model);
        var toWorld = SvgToWorld;
        for (int s = 0; s < slots.Length; s++)
        {
            var slot = slots[s];
            int display = slot.DisplayIndex;
            if (display < 0)
                continue;
            // A slot with no bone (negative index) is placed by the skeleton's own transform
            // alone.
            int bone = model.SlotBone[s];
            var matrix = bone < 0 ? toWorld : boneMatrices[bone] * toWorld;
            list.Placed(model.SlotSprites[s][display], DrawSpace.World, matrix, Colour * slot.Colour, SortingOrder);
        }
    }

    /// <summary>Each bone's matrix in SVG px: T(-pivot) S R T(pivot + offset), then the parent's.</summary>
    private void Pose(SkeletonModel m)
    {
        Sample(current, poses);
        if (fading.Anim is not null && fadeDuration > 0f)
        {
            Sample(fading, fadePoses);
            // With 0.1 elapsed of a 0.4 fade, w is 0.25, a quarter of the way to the current pose.
            float w = Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);
            for (int i = 0; i < poses.Length; i++)
                poses[i] = BonePose.Lerp(fadePoses[i], poses[i], w);
        }
        for (int i = 0; i < poses.Length; i++)
        {
            var local = poses[i].Local(m.Pivot[i]);
            int parent = m.BoneParent[i];
            // The bone's own transform applies first, then its parent's. Parents must come before
            // their children in index order, or this reads a stale parent matrix.
            boneMatrices[i] = parent < 0 ? local : local * boneMatrices[parent];
        }
    }

    private static void Sample(Playback p, BonePose[] into)
    {
        // Bones the animation has no track for stay at rest.
        Array.Fill(into, BonePose.Rest);
        if (p.Anim is not { } anim)
            return;
        float t = p.Completed ? anim.Duration : p.Time;
        foreach (var track in anim.BoneTracks)
            into[track.Bone] = track.Sample(t);
    }
}
