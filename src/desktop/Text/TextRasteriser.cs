using Hedgerow.Platform;
using SkiaSharp;

namespace Hedgerow.Desktop;

/// <summary>
/// Lays a text out in its box and rasterises it white (with its outline, if any), so that a vertex colour can tint it.
/// Box units are px of the box; the raster's bounds are in the same units. However long the text, its raster fits in
/// a texture the renderer can make: at most <see cref="MaxCharacters"/> are laid out, and what falls beyond the
/// largest texture, to the right or below, is cut off.
/// </summary>
internal sealed class TextRasteriser : IDisposable
{
    private readonly GameFont font;
    private readonly SKFont layoutFont;
    private readonly List<(int Start, int Length)> lines = [];
    private readonly LineBreaker.Measure measure;
    private readonly int maxSide;

    /// <summary>The most characters laid out: far more than any box of the game shows, few enough to lay out at once.</summary>
    public const int MaxCharacters = 4096;

    /// <param name="maxTextureSide">The renderer's largest texture side, in px.</param>
    public TextRasteriser(GameFont font, int maxTextureSide)
    {
        this.font = font;
        // The raster adds its padding, and a raster too large for a page gets a page a few rows taller.
        maxSide = maxTextureSide - 2 * Raster.Padding - Atlas.LargePageSlack;
        layoutFont = new SKFont(font.Typeface, 16f) { Subpixel = true, Edging = SKFontEdging.Antialias };
        measure = run => layoutFont.MeasureText(run);
    }

    // A text that shrinks to fit tries sizes this much apart.
    private const float ShrinkStep = 0.05f;

    public Raster Rasterise(string text, TextStyle style, SKSize box, float scale)
    {
        text = TextLimit.Cut(text, MaxCharacters);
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
        // One px short of the bound, so that rounding up to whole pixels stays within it.
        float most = (maxSide - 1) / scale;
        (region.Left, region.Right) = Kept(region.Left, region.Right, box.Width, most);
        (region.Top, region.Bottom) = Kept(region.Top, region.Bottom, box.Height, most);

        return OpaqueRaster.Render(canvas => Draw(canvas, text, style, size, box, top, lineHeight, baselineInLine), region, scale);
    }

    /// <summary>
    /// Of a span longer than <paramref name="most"/>, the part of that length nearest the box's middle: a text too
    /// large for any texture shows what falls on and around its box.
    /// </summary>
    private static (float From, float To) Kept(float from, float to, float boxLength, float most)
    {
        if (to - from <= most)
            return (from, to);
        float start = Math.Clamp(boxLength / 2f - most / 2f, from, to - most);
        return (start, start + most);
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
