using System.Diagnostics;
using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>One texture of packed rasters. A small white block in its corner lets flat rectangles share its batches.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Size = 2048;
    private const int WhiteSide = 4;

    private readonly ShelfPacker packer;
    private SDL_Texture* texture;

    public AtlasPage(SDL_Renderer* renderer, int width, int height)
    {
        texture = SDL_CreateTexture(renderer, PixelFormats.Rgba32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (texture is null)
            throw new InvalidOperationException($"cannot make a {width}x{height} texture: {SDL_GetError()}");
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        packer = new ShelfPacker(width, height);
        Clear();
    }

    public SDL_Texture* Texture => texture;

    /// <summary>A UV in the middle of the white block.</summary>
    public Vector2 WhiteUv { get; private set; }

    /// <summary>Time spent uploading pixels to this page.</summary>
    public static TimeSpan UploadTime { get; private set; }

    public void Clear()
    {
        packer.Clear();
        packer.TryPlace(WhiteSide, WhiteSide, out int x, out int y);
        Span<uint> white = stackalloc uint[WhiteSide * WhiteSide];
        white.Fill(uint.MaxValue);
        fixed (uint* p = white)
            Upload(x, y, WhiteSide, WhiteSide, (IntPtr)p, WhiteSide * 4);
        WhiteUv = new Vector2((x + WhiteSide / 2f) / packer.Width, (y + WhiteSide / 2f) / packer.Height);
    }

    public bool TryAdd(Raster raster, out AtlasSlot slot)
    {
        var pixels = raster.Pixels!;
        if (!packer.TryPlace(pixels.Width, pixels.Height, out int x, out int y))
        {
            slot = default;
            return false;
        }
        Upload(x, y, pixels.Width, pixels.Height, pixels.GetPixels(), pixels.RowBytes);
        float pw = packer.Width, ph = packer.Height;
        slot = new AtlasSlot(this,
            new Vector2((x + Raster.Padding) / pw, (y + Raster.Padding) / ph),
            new Vector2((x + Raster.Padding + raster.ContentWidth) / pw, (y + Raster.Padding + raster.ContentHeight) / ph),
            raster.Bounds);
        return true;
    }

    private void Upload(int x, int y, int w, int h, IntPtr pixels, int pitch)
    {
        long start = Stopwatch.GetTimestamp();
        var rect = new SDL_Rect { x = x, y = y, w = w, h = h };
        SDL_UpdateTexture(texture, &rect, pixels, pitch);
        UploadTime += Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        if (texture is not null)
            SDL_DestroyTexture(texture);
        texture = null;
    }
}
