using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A picture stretched over the widget's rectangle, or a flat colour when it has no sprite. A colour channel above 1
/// brightens. The fill cuts the picture; a flat colour is cut across or up for a horizontal or vertical fill. A picture
/// fitted standing keeps its proportions inside the rectangle (see <see cref="FitMode.Stand"/>).
/// </summary>
public sealed class UiImage : Widget
{
    public Sprite? Sprite;

    public Vector4 Colour = Vector4.One;

    public FillMethod Fill;

    public float FillAmount = 1f;

    public FitMode Fit;

    /// <summary>For a picture fitted standing: at most this many px of the canvas to an SVG px (0: as large as fits).</summary>
    public float FitScale;

    /// <summary>Fill from the right, the top or counter-clockwise, rather than the left, the bottom or clockwise.</summary>
    public bool FillFromEnd;

    public bool RaycastTarget = true;

    /// <summary>The tint of the interactive widget that targets this image, set before each draw.</summary>
    internal Vector4 StateTint = Vector4.One;

    public override bool BlocksPointer => RaycastTarget;

    internal override string Kind => "image";

    internal override void Emit(DrawList list, Canvas on, in Matrix3x2 toSpace)
    {
        var colour = Colour * StateTint;
        int order = on.OrderOf(DrawIndex);
        float amount = Math.Clamp(FillAmount, 0f, 1f);
        if (Sprite is not null)
        {
            list.Fitted(Sprite, on.DrawSpace, Box.UnitMatrix * toSpace, colour, order, Fill, amount, FillFromEnd, Fit, FitScale);
            return;
        }
        var box = Box;
        if (Fill == FillMethod.Horizontal)
            box = FillFromEnd ? box with { X = box.Right - box.Width * amount, Width = box.Width * amount } : box with { Width = box.Width * amount };
        else if (Fill == FillMethod.Vertical)
            box = FillFromEnd ? box with { Height = box.Height * amount } : box with { Y = box.Bottom - box.Height * amount, Height = box.Height * amount };
        list.Rect(on.DrawSpace, box.UnitMatrix * toSpace, colour, order);
    }

    internal override void Describe(ref WidgetState state)
    {
        state.Colour = Colour * StateTint;
        state.Fill = Fill == FillMethod.None ? null : FillAmount;
    }
}
