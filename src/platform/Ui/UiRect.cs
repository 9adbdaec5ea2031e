using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// Where a widget's object sits in its parent's rectangle. Anchors and pivot run 0..1 from the parent's top left (y down).
/// The anchors mark out a region of the parent; <see cref="Size"/> is added to that region's size, so point anchors take
/// the size as it is and stretched anchors with a size of 0 fill the region. The pivot, a point of the widget's own
/// rectangle, sits at the matching point of the region moved by <see cref="AnchoredPosition"/>. An object without one
/// fills its parent. Bars and grids write these fields for their children every frame.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 Size = new(100f, 100f);

    /// <summary>The rectangle from the last layout, in canvas pixels.</summary>
    public UiBox Box { get; internal set; }

    public UiBox Resolve(in UiBox parent)
    {
        var regionMin = parent.Min + AnchorMin * parent.Size;
        var region = (AnchorMax - AnchorMin) * parent.Size;
        var size = region + Size;
        var pivotAt = regionMin + region * Pivot + AnchoredPosition;
        var min = pivotAt - size * Pivot;
        return new UiBox(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>Fills the parent, keeping <paramref name="inset"/> pixels clear on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = Vector2.Zero;
        Size = new Vector2(-2f * inset, -2f * inset);
    }

    /// <summary>A fixed size with its top left corner at <paramref name="topLeft"/> of the parent: how bars and grids place.</summary>
    public void Place(Vector2 topLeft, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = Vector2.Zero;
        AnchoredPosition = topLeft;
        Size = size;
    }
}
