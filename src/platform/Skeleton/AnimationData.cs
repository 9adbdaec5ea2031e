namespace Hedgerow.Platform;

/// <summary>A named animation: key frames for bones and slots, and frame events.</summary>
public sealed class AnimationData
{
    public string Name = "";

    /// <summary>Seconds.</summary>
    public float Duration;

    /// <summary>0 loops forever; N plays N times.</summary>
    public int PlayTimes;

    public List<BoneTimeline> Bones = [];

    public List<SlotTimeline> Slots = [];

    public List<EventKey> Events = [];
}
