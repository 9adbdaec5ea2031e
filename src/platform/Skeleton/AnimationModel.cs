namespace Hedgerow.Platform;

/// <summary>An animation ready to play: tracks by index, events sorted by time (ties in the order written).</summary>
internal sealed class AnimationModel
{
    public readonly string Name;
    public readonly float Duration;
    public readonly int PlayTimes;
    public readonly BoneTrack[] BoneTracks;
    public readonly SlotTrack[] SlotTracks;

    /// <summary>For each slot of the skeleton, its track here, or null.</summary>
    public readonly SlotTrack?[] TrackOfSlot;
    public readonly float[] EventTimes;
    public readonly string[] EventNames;

    public AnimationModel(AnimationData data, SkeletonModel skeleton)
    {
        Name = data.Name;
        Duration = Math.Max(data.Duration, 0f);
        PlayTimes = Math.Max(data.PlayTimes, 0);
        var bones = new List<BoneTrack>();
        foreach (var timeline in data.Bones)
        {
            int b = skeleton.BoneIndex(timeline.Bone);
            if (b >= 0 && timeline.Keys.Count > 0)
                bones.Add(new BoneTrack(b, timeline.Keys));
        }
        BoneTracks = [.. bones];
        TrackOfSlot = new SlotTrack?[skeleton.SlotCount];
        var slots = new List<SlotTrack>();
        foreach (var timeline in data.Slots)
        {
            int s = skeleton.SlotIndex(timeline.Slot);
            if (s < 0 || TrackOfSlot[s] is not null)
                continue;
            var track = new SlotTrack(s, slots.Count, timeline.Keys);
            slots.Add(track);
            TrackOfSlot[s] = track;
        }
        SlotTracks = [.. slots];
        var events = new List<EventKey>(data.Events);
        // A stable sort: events at the same time fire in the order they are written.
        var order = new int[events.Count];
        for (int i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort(order, (a, b) => events[a].T != events[b].T ? events[a].T.CompareTo(events[b].T) : a.CompareTo(b));
        EventTimes = new float[order.Length];
        EventNames = new string[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            EventTimes[i] = events[order[i]].T;
            EventNames[i] = events[order[i]].Name;
        }
    }
}
