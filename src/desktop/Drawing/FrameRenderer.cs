using System.Numerics;
using Hedgerow.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>
/// Draws a <see cref="DrawList"/> into a renderer's pixels through a letterbox: the same code for the window and for
/// offscreen pictures. Bars are black; the frame is cleared to the list's background.
/// </summary>
internal sealed unsafe class FrameRenderer : IDisposable
{
    private const int MaxBrightenPasses = 3;

    private readonly SDL_Renderer* renderer;
    private readonly GeometryBatch batch;
    private readonly ArtLibrary art;
    private readonly GameFont font;
    private RasterCache cache;
    private static readonly Vector2[] Square = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];

    private readonly Vector2[] shape = new Vector2[FillShape.MaxPoints];
    private bool straight;
    private SDL_BlendMode normal;
    private SDL_BlendMode brighten;
    private AtlasPage? currentPage;

    public FrameRenderer(SDL_Renderer* renderer, ArtLibrary art, GameFont font)
    {
        this.renderer = renderer;
        this.art = art;
        this.font = font;
        batch = new GeometryBatch(renderer);
        // Premultiplied pixels blend right at every edge, but SDL's software renderer fills rotated triangles with
        // them as if copying, so there the atlas holds straight alpha instead.
        cache = UseAlpha(SDL_GetRendererName(renderer) == "software");
    }

    /// <summary>
    /// Chooses straight or premultiplied alpha for the atlas and its blending, starting an empty atlas. A tint's excess
    /// over 1 is added on top in a second pass. With premultiplied alpha that pass keeps the normal blend at zero alpha,
    /// which adds the colour and leaves the picture's alpha alone just as an additive blend does, but stays in the same
    /// batch: a crowd of flashing units would otherwise break it at every unit.
    /// </summary>
    internal RasterCache UseAlpha(bool straightAlpha)
    {
        batch.Flush();
        currentPage = null;
        cache?.Dispose();
        straight = straightAlpha;
        normal = straight ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        brighten = straight ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED;
        cache = new RasterCache(renderer, art, font, straight);
        cache.BeforeClear = () =>
        {
            batch.Flush();
            currentPage = null;
        };
        return cache;
    }

    /// <summary>Draws every brighten pass with the additive blend of its own, for comparison with the batched way.</summary>
    internal bool SeparateBrighten { get; set; }

    public int DrawCalls => batch.DrawCalls;

    public int AtlasPages => cache.PageCount;

    /// <summary>Rasterises a line of text (and a picture, if given) once, so that the first real frame does not pay for it.</summary>
    public void Warm(Sprite? sprite = null)
    {
        if (sprite is not null)
            cache.Sprite(sprite, 1f);
        cache.Text("绿篱防线 0123", new TextStyle(24f), new Vector2(200f, 40f), 1f);
    }

    public void Draw(DrawList list, in Letterbox box)
    {
        batch.ResetCount();
        currentPage = null;
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        var frame = box.Frame;
        SDL_SetRenderClipRect(renderer, &frame);

        var screen = box.ReferenceToPixels;
        var world = WorldToReference(list.CameraCentre, list.CameraHalfHeight) * screen;
        ReadOnlySpan<Vector2> full = Square;
        Emit(full, Matrix3x2.CreateScale(frame.w, frame.h) * Matrix3x2.CreateTranslation(frame.x, frame.y), default, list.Background);

        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list.ItemAt(i);
            var toPixels = item.Transform * (item.Space == DrawSpace.World ? world : screen);
            switch (item.Kind)
            {
                case DrawKind.Placed:
                    DrawSlot(cache.Sprite(list.SpriteOf(item), AreaScale(toPixels)), toPixels, item.Tint);
                    break;
                case DrawKind.Fitted:
                    DrawFitted(list.SpriteOf(item), item, toPixels);
                    break;
                case DrawKind.Text:
                    DrawSlot(cache.Text(list.TextOf(item), list.StyleOf(item), item.Size, AreaScale(toPixels)), toPixels, item.Tint);
                    break;
                default:
                    Emit(full, toPixels, default, item.Tint);
                    break;
            }
        }
        batch.Flush();
        SDL_SetRenderClipRect(renderer, null);
    }

    /// <summary>A raster placed where its bounds lie in its source's units.</summary>
    private void DrawSlot(in AtlasSlot slot, in Matrix3x2 toPixels, Vector4 tint)
    {
        if (slot.Page is not null)
            Emit(Square, Place(slot.Bounds) * toPixels, slot, tint);
    }

    private void DrawFitted(Sprite sprite, in DrawItem item, Matrix3x2 toPixels)
    {
        var bounds = cache.BoundsOf(sprite);
        if (bounds.Width <= 0f || bounds.Height <= 0f)
            return;
        if (item.Fit == FitMode.Stand)
            toPixels = Standing(item, bounds) * toPixels;
        var slot = cache.Sprite(sprite, AreaScale(toPixels) / MathF.Sqrt(bounds.Width * bounds.Height));
        if (slot.Page is null)
            return;
        int n = FillShape.Build(item.Fill, item.FillAmount, item.FillFromEnd, shape);
        Emit(shape.AsSpan(0, n), toPixels, slot, item.Tint);
    }

    /// <summary>
    /// Where in the unit square a picture of these bounds stands with its proportions kept: as large as the item's
    /// rectangle (in its own space's units) holds, no larger than its fit scale, centred across, on the bottom edge.
    /// </summary>
    private static Matrix3x2 Standing(in DrawItem item, SKRect bounds)
    {
        var m = item.Transform;
        float across = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), up = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        if (across <= 0f || up <= 0f)
            return Matrix3x2.Identity;
        float scale = MathF.Min(across / bounds.Width, up / bounds.Height);
        if (item.FitScale > 0f)
            scale = MathF.Min(scale, item.FitScale);
        float w = scale * bounds.Width / across, h = scale * bounds.Height / up;
        return Matrix3x2.CreateScale(w, h) * Matrix3x2.CreateTranslation((1f - w) / 2f, 1f - h);
    }

    /// <summary>Draws a shape from an atlas slot, or flat when the slot is empty, with the tint's excess added on top.</summary>
    private void Emit(ReadOnlySpan<Vector2> unit, in Matrix3x2 toPixels, in AtlasSlot slot, Vector4 tint)
    {
        var page = slot.Page ?? currentPage ?? cache.FirstPage;
        var uv0 = slot.Page is null ? page.WhiteUv : slot.Uv0;
        var uv1 = slot.Page is null ? page.WhiteUv : slot.Uv1;
        currentPage = page;
        float a = Math.Clamp(tint.W, 0f, 1f);
        if (a <= 0f)
            return;
        batch.Use(page.Texture, normal);
        batch.Fan(unit, toPixels, uv0, uv1, Colour(Vector3.Clamp(new Vector3(tint.X, tint.Y, tint.Z), Vector3.Zero, Vector3.One), a));

        var excess = Vector3.Max(new Vector3(tint.X, tint.Y, tint.Z) - Vector3.One, Vector3.Zero);
        bool folded = !straight && !SeparateBrighten;
        for (int pass = 0; pass < MaxBrightenPasses && excess != Vector3.Zero; pass++)
        {
            var add = Vector3.Min(excess, Vector3.One);
            if (folded)
            {
                batch.Fan(unit, toPixels, uv0, uv1, new SDL_FColor { r = add.X * a, g = add.Y * a, b = add.Z * a, a = 0f });
            }
            else
            {
                batch.Use(page.Texture, brighten);
                batch.Fan(unit, toPixels, uv0, uv1, Colour(add, a));
            }
            excess = Vector3.Max(excess - Vector3.One, Vector3.Zero);
        }
    }

    /// <summary>A vertex colour: premultiplied for a premultiplied atlas, so that a fade scales all four channels alike.</summary>
    private SDL_FColor Colour(Vector3 rgb, float a) =>
        straight ? new() { r = rgb.X, g = rgb.Y, b = rgb.Z, a = a } : new() { r = rgb.X * a, g = rgb.Y * a, b = rgb.Z * a, a = a };

    /// <summary>The unit square onto a rectangle of source units.</summary>
    private static Matrix3x2 Place(SKRect bounds) =>
        Matrix3x2.CreateScale(bounds.Width, bounds.Height) * Matrix3x2.CreateTranslation(bounds.Left, bounds.Top);

    /// <summary>Pixels per source unit, as the square root of the area scale, so that a mirror or a squash counts fairly.</summary>
    private static float AreaScale(in Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));

    public static Matrix3x2 WorldToReference(Vector2 centre, float halfHeight)
    {
        float ppu = Camera.ScreenHeight / (2f * halfHeight);
        return Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(ppu, -ppu)
            * Matrix3x2.CreateTranslation(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
    }

    public void Dispose() => cache.Dispose();
}
