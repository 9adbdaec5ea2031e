using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>A run of text laid out in the widget's rectangle. It never blocks the pointer.</summary>
public sealed class UiText : Widget
{
    public string Text = "";

    /// <summary>Reference pixels.</summary>
    public float Size = 28f;

    public Vector4 Colour = Vector4.One;

    public TextAlign Align = TextAlign.Centre;

    public bool Wrap = true;

    public float OutlineWidth;

    public uint OutlineColour = 0x2a2238ff;

    /// <summary>Lettered smaller, when it must be, so that its wrapped lines stay inside its rectangle.</summary>
    public bool ShrinkToFit;

    private TextStyle? style;

    internal override string Kind => "text";

    /// <summary>The style of the current fields, made again only when one of them changed.</summary>
    public TextStyle Style
    {
        get
        {
            if (style is null || style.Size != Size || style.Align != Align || style.Wrap != Wrap
                || style.OutlineWidth != OutlineWidth || style.OutlineColour != OutlineColour || style.ShrinkToFit != ShrinkToFit)
            {
                style = new TextStyle(Size, Align, Wrap, OutlineWidth, OutlineColour, ShrinkToFit: ShrinkToFit);
            }
            return style;
        }
    }

    internal override void Emit(DrawList list, Canvas on, in Matrix3x2 toSpace)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        list.Text(Text, Style, Box.Size, on.DrawSpace, Matrix3x2.CreateTranslation(Box.X, Box.Y) * toSpace, Colour, on.OrderOf(DrawIndex));
    }

    internal override void Describe(ref WidgetState state)
    {
        state.Text = Text;
        state.Colour = Colour;
    }
}
