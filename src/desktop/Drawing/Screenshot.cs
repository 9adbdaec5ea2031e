using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>Reads what a renderer has drawn (before it is presented) and encodes it as PNG.</summary>
internal static unsafe class Screenshot
{
    public static byte[] Capture(SDL_Renderer* renderer)
    {
        var surface = SDL_RenderReadPixels(renderer, null);
        if (surface is null)
            throw new InvalidOperationException($"cannot read the frame: {SDL_GetError()}");
        try
        {
            int w = surface->w, h = surface->h;
            using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Opaque));
            // The renderer's own order differs (ABGR on GL, ARGB in software): let SDL swap it into R, G, B, A.
            if (!SDL_ConvertPixels(w, h, surface->format, surface->pixels, surface->pitch, PixelFormats.Rgba32, bitmap.GetPixels(), bitmap.RowBytes))
                throw new InvalidOperationException($"cannot convert the frame: {SDL_GetError()}");
            var bytes = new Span<byte>((void*)bitmap.GetPixels(), bitmap.RowBytes * h);
            for (int i = 3; i < bytes.Length; i += 4)
                bytes[i] = 255;
            using var image = SKImage.FromBitmap(bitmap);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }
}
