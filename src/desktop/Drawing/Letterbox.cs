using System.Numerics;
using Hedgerow.Platform;
using SDL;

namespace Hedgerow.Desktop;

/// <summary>
/// The 1280 x 720 reference frame fitted into a window's pixels at 16:9, centred, with bars on the sides left over.
/// Offsets are whole pixels so that the frame's edges are crisp.
/// </summary>
internal readonly struct Letterbox
{
    private Letterbox(int pixelWidth, int pixelHeight)
    {
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Scale = MathF.Min(pixelWidth / Camera.ScreenWidth, pixelHeight / Camera.ScreenHeight);
        FrameWidth = Math.Max(1, (int)MathF.Round(Camera.ScreenWidth * Scale));
        FrameHeight = Math.Max(1, (int)MathF.Round(Camera.ScreenHeight * Scale));
        OffsetX = (pixelWidth - FrameWidth) / 2;
        OffsetY = (pixelHeight - FrameHeight) / 2;
    }

    private Letterbox(int pixelWidth, int pixelHeight, float scale, int offsetX = 0, int offsetY = 0)
    {
        PixelWidth = FrameWidth = pixelWidth;
        PixelHeight = FrameHeight = pixelHeight;
        Scale = scale;
        OffsetX = offsetX;
        OffsetY = offsetY;
    }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; }

    public int OffsetX { get; }

    public int OffsetY { get; }

    public int FrameWidth { get; }

    public int FrameHeight { get; }

    public static Letterbox For(int pixelWidth, int pixelHeight) => new(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));

    /// <summary>A picture laid out in its own pixels (a contact sheet): screen space is the whole picture at 1:1.</summary>
    public static Letterbox OneToOne(int pixelWidth, int pixelHeight) => new(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight), 1f);

    /// <summary>The part of a picture laid out in its own pixels that starts at (x, y): a window shows a large one a tile at a time.</summary>
    public static Letterbox Tile(int pictureWidth, int pictureHeight, int x, int y) =>
        new(Math.Max(1, pictureWidth), Math.Max(1, pictureHeight), 1f, -x, -y);

    public Matrix3x2 ReferenceToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(OffsetX, OffsetY);

    public SDL_Rect Frame => new() { x = OffsetX, y = OffsetY, w = FrameWidth, h = FrameHeight };

    /// <summary>A window pixel to the reference frame (may fall outside it, over a bar).</summary>
    public Vector2 ToReference(Vector2 pixel) => new((pixel.X - OffsetX) / Scale, (pixel.Y - OffsetY) / Scale);
}
