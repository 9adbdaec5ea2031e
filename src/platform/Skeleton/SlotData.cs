namespace Hedgerow.Platform;

/// <summary>A place in the draw order on a bone, showing one of its displays (SVG group ids) at a time.</summary>
public sealed class SlotData
{
    public string Name = "";

    public string Bone = "";

    public List<string> Displays = [];

    /// <summary>The display shown at setup; -1 hides the slot.</summary>
    public int Display;
}
