using SkiaSharp;

namespace Hedgerow.Desktop;

/// <summary>
/// Premultiplied RGBA pixels cropped to what is opaque, with a transparent border of <see cref="Padding"/> px so that
/// filtering at the edges never reads a neighbour in the atlas. <see cref="Bounds"/> is where the opaque pixels lie
/// in the source's own units (SVG document px, or a text box's px).
/// </summary>
internal sealed class Raster : IDisposable
{
    public const int Padding = 2;

    public Raster(SKBitmap? pixels, SKRect bounds)
    {
        Pixels = pixels;
        Bounds = bounds;
    }

    public static Raster Empty => new(null, SKRect.Empty);

    /// <summary>Null when nothing was drawn.</summary>
    public SKBitmap? Pixels { get; }

    public SKRect Bounds { get; }

    public bool IsEmpty => Pixels is null;

    public int ContentWidth => Pixels is null ? 0 : Pixels.Width - 2 * Padding;

    public int ContentHeight => Pixels is null ? 0 : Pixels.Height - 2 * Padding;

    public void Dispose() => Pixels?.Dispose();
}
