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

    /// <summary>How far a quad's axes may lean, against their length, and still count as square to the screen.</summary>
    private const float TurnedAbove = 1e-3f;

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
        Emit(full, Matrix3x2.CreateScale(frame.w, frame.h) * Matrix3x2.CreateTranslation(frame.x, frame.y), null, default, default, list.Background);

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
                    Emit(full, toPixels, null, default, default, item.Tint);
                    break;
            }
        }
        batch.Flush();
        SDL_SetRenderClipRect(renderer, null);
    }

    /// <summary>
    /// A raster placed where its bounds lie in its source's units, with the ring of its transparent border so that
    /// the filter fades its edges out inside its own quad. The software renderer samples a turned triangle from the
    /// nearest pixel, which leaves stair-stepped edges, so there a turned raster is drawn as one turned copy, which it
    /// filters.
    /// </summary>
    private void DrawSlot(in AtlasSlot slot, in Matrix3x2 toPixels, Vector4 tint)
    {
        if (slot.Page is null)
            return;
        var m = Place(slot.RingedBounds) * toPixels;
        if (straight && IsTurned(m))
            DrawTurned(slot, m, tint);
        else
            Emit(Square, m, slot.Page, slot.RingedUv0, slot.RingedUv1, tint);
    }

    private static bool IsTurned(in Matrix3x2 m) =>
        MathF.Abs(m.M12) + MathF.Abs(m.M21) > TurnedAbove * (MathF.Abs(m.M11) + MathF.Abs(m.M22));

    /// <summary>
    /// The unit square through <paramref name="m"/> as the renderer's own turned copy of the slot: its size, its turn
    /// about its middle and a mirror, each pass with the texture's colour set to the tint's.
    /// </summary>
    private void DrawTurned(in AtlasSlot slot, in Matrix3x2 m, Vector4 tint)
    {
        float a = Math.Clamp(tint.W, 0f, 1f);
        if (a <= 0f)
            return;
        batch.Flush();
        var page = slot.Page!;
        currentPage = page;
        var across = new Vector2(m.M11, m.M12);
        var down = new Vector2(m.M21, m.M22);
        bool mirrored = across.X * down.Y - across.Y * down.X < 0f;
        var axis = mirrored ? -across : across;
        double degrees = Math.Atan2(axis.Y, axis.X) * (180.0 / Math.PI);
        float w = across.Length(), h = down.Length();
        var middle = Vector2.Transform(new Vector2(0.5f, 0.5f), m);
        var to = new SDL_FRect { x = middle.X - w / 2f, y = middle.Y - h / 2f, w = w, h = h };
        var from = new SDL_FRect
        {
            x = slot.RingedUv0.X * page.Width,
            y = slot.RingedUv0.Y * page.Height,
            w = (slot.RingedUv1.X - slot.RingedUv0.X) * page.Width,
            h = (slot.RingedUv1.Y - slot.RingedUv0.Y) * page.Height,
        };
        var flip = mirrored ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : SDL_FlipMode.SDL_FLIP_NONE;
        var texture = page.Texture;
        var split = TintSplit.Of(new Vector3(tint.X, tint.Y, tint.Z));
        SDL_SetTextureBlendMode(texture, normal);
        SDL_SetTextureColorModFloat(texture, split.Multiplier.X, split.Multiplier.Y, split.Multiplier.Z);
        SDL_SetTextureAlphaModFloat(texture, a);
        SDL_RenderTextureRotated(renderer, texture, &from, &to, degrees, null, flip);
        var excess = split.Wash;
        for (int pass = 0; pass < MaxBrightenPasses && excess != Vector3.Zero; pass++)
        {
            var add = Vector3.Min(excess, Vector3.One);
            SDL_SetTextureBlendMode(texture, brighten);
            SDL_SetTextureColorModFloat(texture, add.X, add.Y, add.Z);
            SDL_RenderTextureRotated(renderer, texture, &from, &to, degrees, null, flip);
            excess = Vector3.Max(excess - Vector3.One, Vector3.Zero);
        }
        SDL_SetTextureColorModFloat(texture, 1f, 1f, 1f);
        SDL_SetTextureAlphaModFloat(texture, 1f);
        batch.CountCall();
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
        Emit(shape.AsSpan(0, n), toPixels, slot.Page, slot.Uv0, slot.Uv1, item.Tint);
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

    /// <summary>
    /// Draws a shape from an atlas slot, or flat when the slot is empty, through its tint: the multiplier in the normal
    /// blend, then the wash added on top (<see cref="TintSplit"/>).
    /// </summary>
    private void Emit(ReadOnlySpan<Vector2> unit, in Matrix3x2 toPixels, AtlasPage? from, Vector2 uv0, Vector2 uv1, Vector4 tint)
    {
        var page = from ?? currentPage ?? cache.FirstPage;
        if (from is null)
            uv0 = uv1 = page.WhiteUv;
        currentPage = page;
        float a = Math.Clamp(tint.W, 0f, 1f);
        if (a <= 0f)
            return;
        var split = TintSplit.Of(new Vector3(tint.X, tint.Y, tint.Z));
        batch.Use(page.Texture, normal);
        batch.Fan(unit, toPixels, uv0, uv1, Colour(split.Multiplier, a));

        var excess = split.Wash;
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
