/*
 * Rasterises a drawing callback into a tightly cropped bitmap. Render draws the whole region into
 * a temporary bitmap, FindOpaque scans its alpha for the used box, and CopyInto moves that box
 * into a smaller bitmap with a clear border. No state is kept between calls, and the returned
 * Raster owns its pixels.
 */
using SkiaSharp;

namespace Hedgerow.Desktop;

/// <summary>Draws into a region at a scale and crops the result to its opaque pixels.</summary>
internal static class OpaqueRaster
{
    public static Raster Render(Action<SKCanvas> draw, SKRect region, float scale)
    {
        // Rounding up keeps a partly covered last pixel: 10.2 units at scale 1.5 is 15.3, so 16
        // px.
        int w = (int)MathF.Ceiling(region.Width * scale), h = (int)MathF.Ceiling(region.Height * scale);
        if (w <= 0 || h <= 0)
            return Raster.Empty;
        using var full = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(full))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            // Points are translated first and then scaled, so the region's top left corner lands
            // on pixel (0, 0).
            canvas.Translate(-region.Left, -region.Top);
            draw(canvas);
        }
        if (!FindOpaque(full, out var box))
            return Raster.Empty;

        var cropped = new SKBitmap(new SKImageInfo(box.Width + 2 * Raster.Padding, box.Height + 2 * Raster.Padding, SKColorType.Rgba8888, SKAlphaType.Premul));
        CopyInto(full, box, cropped, Raster.Padding);
        // Pixel edges go back to region units without the padding: with Left 10 and scale 2, box
        // edges 4 and 10 become 12 and 15.
        var bounds = new SKRect(
            region.Left + box.Left / scale, region.Top + box.Top / scale,
            region.Left + box.Right / scale, region.Top + box.Bottom / scale);
        return new Raster(cropped, bounds);
    }

    private static void CopyInto(SKBitmap from, SKRectI box, SKBitmap to, int at)
    {
        var source = from.GetPixelSpan();
        var target = to.GetPixelSpan();
        unsafe
        {
            // GetPixelSpan is read-only, so writing needs a span over the raw pointer.
            var writable = new Span<byte>((void*)to.GetPixels(), target.Length);
            writable.Clear();
            for (int y = 0; y < box.Height; y++)
            {
                source.Slice((box.Top + y) * from.RowBytes + box.Left * 4, box.Width * 4)
                    .CopyTo(writable.Slice((at + y) * to.RowBytes + at * 4));
            }
        }
    }

    /// <summary>The smallest pixel rectangle holding every pixel that is not fully transparent.</summary>
    public static bool FindOpaque(SKBitmap bitmap, out SKRectI box)
    {
        var bytes = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes, w = bitmap.Width, h = bitmap.Height;
        int left = w, top = h, right = -1, bottom = -1;
        for (int y = 0; y < h; y++)
        {
            var row = bytes.Slice(y * stride, w * 4);
            int first = -1, last = -1;
            for (int x = 0; x < w; x++)
            {
                // Alpha is the fourth byte, so the bitmap must have four bytes a pixel with alpha
                // last.
                if (row[x * 4 + 3] != 0)
                {
                    if (first < 0)
                        first = x;
                    last = x;
                }
            }
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, last);
            top = Math.Min(top, y);
            bottom = y;
        }
        // Right and bottom are exclusive: a lone pixel at (3, 5) gives (3, 5, 4, 6).
        box = right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
        return right >= 0;
    }
}
