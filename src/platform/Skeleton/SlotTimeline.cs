namespace Hedgerow.Platform;

/// <summary>The key frames of one slot in one animation, in ascending time.</summary>
public sealed class SlotTimeline
{
    public string Slot = "";

    public List<SlotKey> Keys = [];
}
