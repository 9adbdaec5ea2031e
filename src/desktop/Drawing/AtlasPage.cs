/*
 * Packs rasters into one SDL texture and hands back slots telling where each landed. The
 * constructor makes the texture and a packer of the same size, then Clear reserves the white
 * block. After that, TryAdd asks the packer for room, uploads the pixels and works out the slot's
 * UVs and bounds. A slot refers to its page and holds good only until that page is cleared or
 * disposed.
 */
using System.Diagnostics;
using System.Numerics;
using SDL;
using SkiaSharp;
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

    public int Width => packer.Width;

    public int Height => packer.Height;

    /// <summary>A UV in the middle of the white block.</summary>
    public Vector2 WhiteUv { get; private set; }

    /// <summary>Time spent uploading pixels to this page.</summary>
    public static TimeSpan UploadTime { get; private set; }

    public void Clear()
    {
        // Only the packing is forgotten: old pixels stay in the texture until something is
        // uploaded over them. The white block must be placed again before any raster takes the
        // room.
        packer.Clear();
        packer.TryPlace(WhiteSide, WhiteSide, out int x, out int y);
        Span<uint> white = stackalloc uint[WhiteSide * WhiteSide];
        white.Fill(uint.MaxValue);
        fixed (uint* p = white)
            Upload(x, y, WhiteSide, WhiteSide, (IntPtr)p, WhiteSide * 4);
        // Two texels in from each side of the block, so linear filtering blends white only with
        // white; with x = 0 on a 2048-wide page, U is 2/2048.
        WhiteUv = new Vector2((x + WhiteSide / 2f) / packer.Width, (y + WhiteSide / 2f) / packer.Height);
    }

    public bool TryAdd(Raster raster, out AtlasSlot slot)
    {
        var pixels = raster.Pixels!;
        // A refusal comes before the upload, so the texture is unchanged and the caller can try
        // another page.
        if (!packer.TryPlace(pixels.Width, pixels.Height, out int x, out int y))
        {
            slot = default;
            return false;
        }
        Upload(x, y, pixels.Width, pixels.Height, pixels.GetPixels(), pixels.RowBytes);
        float pw = packer.Width, ph = packer.Height;
        // The placed rectangle includes the padding, so the content starts that many texels inside
        // it.
        float left = x + Raster.Padding, top = y + Raster.Padding;
        float right = left + raster.ContentWidth, bottom = top + raster.ContentHeight;
        // UVs and bounds both grow by this one pixel, which keeps the picture's place and scale:
        // bounds 50 wide over 100 content pixels give a ringX of 0.5.
        const int ring = AtlasSlot.Ring;
        var bounds = raster.Bounds;
        // The ring in the source's units: the raster's pixels over its bounds.
        float ringX = ring * bounds.Width / Math.Max(1, raster.ContentWidth), ringY = ring * bounds.Height / Math.Max(1, raster.ContentHeight);
        slot = new AtlasSlot(this,
            new Vector2(left / pw, top / ph), new Vector2(right / pw, bottom / ph), bounds,
            new Vector2((left - ring) / pw, (top - ring) / ph), new Vector2((right + ring) / pw, (bottom + ring) / ph),
            new SKRect(bounds.Left - ringX, bounds.Top - ringY, bounds.Right + ringX, bounds.Bottom + ringY));
        return true;
    }

    private void Upload(int x, int y, int w, int h, IntPtr pixels, int pitch)
    {
        long start = Stopwatch.GetTimestamp();
        var rect = new SDL_Rect { x = x, y = y, w = w, h = h };
        SDL_UpdateTexture(texture, &rect, pixels, pitch);
        // Static, so it sums the uploads of all pages, white blocks included.
        UploadTime += Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        if (texture is not null)
            SDL_DestroyTexture(texture);
        // Cleared so that a second Dispose does not destroy the texture again.
        texture = null;
    }
}
