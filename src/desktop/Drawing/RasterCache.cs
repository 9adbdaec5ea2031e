using System.Numerics;
using Hedgerow.Platform;
using SDL;
using SkiaSharp;

namespace Hedgerow.Desktop;

/// <summary>
/// Sprites and texts rasterised once per density step and kept in the atlas. When the atlas is full it is cleared
/// and refilled from what is drawn next.
/// </summary>
internal sealed unsafe class RasterCache : IDisposable
{
    private readonly ArtLibrary art;
    private readonly TextRasteriser texts;
    private readonly Atlas atlas;
    private readonly Dictionary<(Sprite Sprite, int Step), AtlasSlot> spriteSlots = [];
    private readonly Dictionary<(string Text, TextStyle Style, Vector2 Box, int Step), AtlasSlot> textSlots = [];
    private readonly Dictionary<Sprite, SKRect> spriteBounds = [];

    private readonly bool straight;

    /// <param name="straight">Whether the atlas holds straight alpha rather than premultiplied.</param>
    public RasterCache(SDL_Renderer* renderer, ArtLibrary art, GameFont font, bool straight)
    {
        this.straight = straight;
        this.art = art;
        texts = new TextRasteriser(font, MaxTextureSide(renderer));
        atlas = new Atlas(renderer);
    }

    // The software renderer names no largest side and makes any; the others name theirs, commonly this one.
    private const int UnnamedTextureSide = 16384;

    /// <summary>The renderer's largest texture side, asked once for the atlas's life.</summary>
    private static int MaxTextureSide(SDL_Renderer* renderer)
    {
        long side = SDL3.SDL_GetNumberProperty(SDL3.SDL_GetRendererProperties(renderer), SDL3.SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, 0);
        return side > 0 ? (int)Math.Min(side, int.MaxValue) : UnnamedTextureSide;
    }

    /// <summary>Runs before the atlas is cleared, so that pending draws still see the old pixels.</summary>
    public Action? BeforeClear { get; set; }

    public AtlasPage FirstPage => atlas.First;

    public int PageCount => atlas.PageCount;

    public int Rasterised { get; private set; }

    /// <summary>A sprite drawn with <paramref name="scale"/> window px per SVG px.</summary>
    public AtlasSlot Sprite(Sprite sprite, float scale)
    {
        int step = DensityLadder.StepOf(scale);
        if (spriteSlots.TryGetValue((sprite, step), out var slot))
            return slot;
        using var raster = art.Rasterise(sprite, DensityLadder.ScaleOf(step));
        spriteBounds[sprite] = raster.Bounds;
        slot = Store(raster);
        spriteSlots[(sprite, step)] = slot;
        return slot;
    }

    /// <summary>Where a sprite's opaque pixels lie in its document's px, whatever the scale.</summary>
    public SKRect BoundsOf(Sprite sprite)
    {
        if (!spriteBounds.TryGetValue(sprite, out var bounds))
        {
            Sprite(sprite, 1f);
            bounds = spriteBounds[sprite];
        }
        return bounds;
    }

    public AtlasSlot Text(string text, TextStyle style, Vector2 box, float scale)
    {
        int step = DensityLadder.StepOf(scale);
        if (textSlots.TryGetValue((text, style, box, step), out var slot))
            return slot;
        using var raster = texts.Rasterise(text, style, new SKSize(box.X, box.Y), DensityLadder.ScaleOf(step));
        slot = Store(raster);
        textSlots[(text, style, box, step)] = slot;
        return slot;
    }

    private AtlasSlot Store(Raster raster)
    {
        if (raster.IsEmpty)
            return default;
        Rasterised++;
        if (straight)
            raster.Unpremultiply();
        if (atlas.TryAdd(raster, out var slot))
            return slot;
        BeforeClear?.Invoke();
        atlas.Clear();
        spriteSlots.Clear();
        textSlots.Clear();
        return atlas.TryAdd(raster, out slot) ? slot : default;
    }

    public void Dispose()
    {
        atlas.Dispose();
        texts.Dispose();
    }
}
