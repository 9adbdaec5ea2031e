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

    /// <summary>Turns the pixels into straight alpha, for a renderer that cannot blend premultiplied ones.</summary>
    public unsafe void Unpremultiply()
    {
        if (Pixels is null)
            return;
        var bytes = new Span<byte>((void*)Pixels.GetPixels(), Pixels.RowBytes * Pixels.Height);
        for (int i = 0; i < bytes.Length; i += 4)
        {
            int a = bytes[i + 3];
            if (a is 0 or 255)
                continue;
            bytes[i] = (byte)Math.Min(255, (bytes[i] * 255 + a / 2) / a);
            bytes[i + 1] = (byte)Math.Min(255, (bytes[i + 1] * 255 + a / 2) / a);
            bytes[i + 2] = (byte)Math.Min(255, (bytes[i + 2] * 255 + a / 2) / a);
        }
    }

    public void Dispose() => Pixels?.Dispose();
}
