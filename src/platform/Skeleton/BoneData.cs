namespace Hedgerow.Platform;

/// <summary>A bone: its pivot in SVG px relative to its parent's (the root's relative to the skeleton's origin).</summary>
public sealed class BoneData
{
    public string Name = "";

    /// <summary>Null for a root bone.</summary>
    public string? Parent;

    public float X;

    public float Y;
}
