using Hedgerow.Platform;
using SkiaSharp;

namespace Hedgerow.Desktop;

/// <summary>
/// Lays a text out in its box and rasterises it white (with its outline, if any), so that a vertex colour can tint it.
/// Box units are px of the box; the raster's bounds are in the same units.
/// </summary>
internal sealed class TextRasteriser : IDisposable
{
    private readonly GameFont font;
    private readonly SKFont layoutFont;
    private readonly List<(int Start, int Length)> lines = [];
    private readonly LineBreaker.Measure measure;

    public TextRasteriser(GameFont font)
    {
        this.font = font;
        layoutFont = new SKFont(font.Typeface, 16f) { Subpixel = true, Edging = SKFontEdging.Antialias };
        measure = run => layoutFont.MeasureText(run);
    }

    // A text that shrinks to fit tries sizes this much apart.
    private const float ShrinkStep = 0.05f;

    public Raster Rasterise(string text, TextStyle style, SKSize box, float scale)
    {
        float size = FittedSize(text, style, box);
        var metrics = layoutFont.Metrics;
        float lineHeight = size * style.LineSpacing;
        float blockHeight = lineHeight * lines.Count;
        float top = Vertical(style.Align) switch
        {
            0 => 0f,
            1 => (box.Height - blockHeight) / 2f,
            _ => box.Height - blockHeight,
        };
        float baselineInLine = (lineHeight - (metrics.Descent - metrics.Ascent)) / 2f - metrics.Ascent;

        float margin = style.OutlineWidth + 2f;
        float widest = 0f;
        foreach (var (start, length) in lines)
            widest = MathF.Max(widest, measure(text.AsSpan(start, length)));
        var region = new SKRect(MathF.Min(0f, Left(style.Align, box.Width, widest)) - margin, MathF.Min(0f, top) - margin,
            MathF.Max(box.Width, widest) + margin, MathF.Max(box.Height, top + blockHeight) + margin);

        return OpaqueRaster.Render(canvas => Draw(canvas, text, style, size, box, top, lineHeight, baselineInLine), region, scale);
    }

    /// <summary>
    /// Lays the text out at its size, or, when it shrinks to fit, at the largest size a step apart (down to the
    /// style's smallest share) whose lines fit the box's height; the lines are left in <see cref="lines"/>.
    /// </summary>
    private float FittedSize(string text, TextStyle style, SKSize box)
    {
        float size = style.Size;
        while (true)
        {
            layoutFont.Size = size;
            LineBreaker.Break(text, style.Wrap ? box.Width : float.MaxValue, measure, lines, style.Wrap);
            float next = size - style.Size * ShrinkStep;
            if (!style.ShrinkToFit || lines.Count * size * style.LineSpacing <= box.Height || next < style.Size * TextStyle.SmallestShare)
                return size;
            size = next;
        }
    }

    private void Draw(SKCanvas canvas, string text, TextStyle style, float size, SKSize box, float top, float lineHeight, float baseline)
    {
        using var drawFont = new SKFont(font.Typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = new SKPaint
        {
            Color = Colour(style.OutlineColour),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = style.OutlineWidth * 2f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        for (int i = 0; i < lines.Count; i++)
        {
            var (start, length) = lines[i];
            string line = text.Substring(start, length);
            float x = Left(style.Align, box.Width, drawFont.MeasureText(line));
            float y = top + i * lineHeight + baseline;
            if (style.OutlineWidth > 0f)
                canvas.DrawText(line, x, y, SKTextAlign.Left, drawFont, outline);
            canvas.DrawText(line, x, y, SKTextAlign.Left, drawFont, fill);
        }
    }

    private static int Vertical(TextAlign align) => (int)align / 3;

    private static float Left(TextAlign align, float boxWidth, float lineWidth) => ((int)align % 3) switch
    {
        0 => 0f,
        1 => (boxWidth - lineWidth) / 2f,
        _ => boxWidth - lineWidth,
    };

    private static SKColor Colour(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    public void Dispose() => layoutFont.Dispose();
}
