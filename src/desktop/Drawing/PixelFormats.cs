using SDL;

namespace Hedgerow.Desktop;

internal static class PixelFormats
{
    /// <summary>Bytes in the order R, G, B, A, which is what Skia's Rgba8888 writes.</summary>
    public static SDL_PixelFormat Rgba32 =>
        BitConverter.IsLittleEndian ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;
}
