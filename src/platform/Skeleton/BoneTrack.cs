/*
 * Copies a bone's keys by value into parallel arrays, so that sampling is one search over the
 * times and at most one eased blend.
 */
namespace Hedgerow.Platform;

/// <summary>One bone's keys, ready to sample.</summary>
internal sealed class BoneTrack
{
    public readonly int Bone;
    private readonly float[] times;
    private readonly BonePose[] poses;
    private readonly Ease[] eases;

    public BoneTrack(int bone, List<BoneKey> keys)
    {
        Bone = bone;
        times = new float[keys.Count];
        poses = new BonePose[keys.Count];
        eases = new Ease[keys.Count];
        for (int i = 0; i < keys.Count; i++)
        {
            times[i] = keys[i].T;
            poses[i] = BonePose.Of(keys[i]);
            eases[i] = keys[i].Ease;
        }
    }

    public BonePose Sample(float t)
    {
        // Segment reads times[0], so an empty track must return before it.
        if (times.Length == 0)
            return BonePose.Rest;
        KeyTimes.Segment(times, t, out int i, out float u);
        // From the last key on u is 0, so i + 1 stays in range; with keys at 0 and 2, t = 0.5
        // gives u = 0.25.
        return u == 0f ? poses[i] : BonePose.Lerp(poses[i], poses[i + 1], Easing.Apply(eases[i], u));
    }
}
