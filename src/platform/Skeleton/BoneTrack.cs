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
        int n = times.Length;
        if (n == 0)
            return BonePose.Rest;
        if (t <= times[0])
            return poses[0];
        if (t >= times[n - 1])
            return poses[n - 1];
        int i = KeyTimes.LastAtOrBefore(times, t);
        float span = times[i + 1] - times[i];
        float u = span > 0f ? (t - times[i]) / span : 1f;
        return BonePose.Lerp(poses[i], poses[i + 1], Easing.Apply(eases[i], u));
    }
}
