namespace Hedgerow.Platform;

/// <summary>
/// A bone's pose at one time. A channel the key leaves out is at its rest value. The ease shapes the way from this
/// key to the next.
/// </summary>
public sealed class BoneKey
{
    public float T;

    /// <summary>Degrees clockwise, as in the SVG.</summary>
    public float Rotate;

    /// <summary>An offset in SVG px, in the parent's frame.</summary>
    public float X;

    public float Y;

    public float ScaleX = 1f;

    public float ScaleY = 1f;

    public Ease Ease;
}
