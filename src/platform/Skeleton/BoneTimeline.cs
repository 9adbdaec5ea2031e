namespace Hedgerow.Platform;

/// <summary>The key frames of one bone in one animation, in ascending time.</summary>
public sealed class BoneTimeline
{
    public string Bone = "";

    public List<BoneKey> Keys = [];
}
