using System.Diagnostics;
using Hedgerow.Desktop;
using SkiaSharp;

namespace Hedgerow.Tools;

/// <summary>Where the tools meet the desktop renderer.</summary>
public static class RenderHooks
{
    /// <summary>Draws the list offscreen at the pixel size and saves it as a PNG.</summary>
    public static void SavePng(DrawList list, string path, int width, int height, bool oneToOne = false)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        using var renderer = new OffscreenRenderer(width, height) { OneToOne = oneToOne };
        renderer.Save(list, path);
    }

    /// <summary>
    /// Draws the list in the game's window, through the renderer the window picks (GL under Xvfb, unless
    /// SDL_RENDER_DRIVER names another), a window's worth at a time, and saves the whole as a PNG: to compare the
    /// window's drawing with the offscreen one. Returns the renderer's name.
    /// </summary>
    public static string SavePngInWindow(DrawList list, string path, int width, int height)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        using var window = GameWindow.Open();
        string root = ContentPaths.Find();
        using var font = GameFont.Load(root);
        using var art = new ArtLibrary(root);
        using var renderer = window.CreateFrameRenderer(art, font);
        var view = window.Letterbox();
        using var whole = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(whole))
        {
            for (int y = 0; y < height; y += view.PixelHeight)
            {
                for (int x = 0; x < width; x += view.PixelWidth)
                {
                    renderer.Draw(list, Letterbox.Tile(width, height, x, y));
                    using var tile = SKImage.FromEncodedData(window.Capture());
                    canvas.DrawImage(tile, x, y, new SKSamplingOptions(SKFilterMode.Nearest));
                }
            }
        }
        using var image = SKImage.FromBitmap(whole);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return window.RendererName;
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames in a window, stepping and drawing the scene each time, then draws the
    /// same quads prebuilt for as many frames. Medians, in milliseconds.
    /// </summary>
    public static WindowTiming MeasureWindow(Runtime runtime, int frames)
    {
        using var window = GameWindow.Open();
        string root = ContentPaths.Find();
        using var font = GameFont.Load(root);
        using var art = new ArtLibrary(root);
        using var renderer = window.CreateFrameRenderer(art, font);
        var list = new DrawList();
        var box = window.Letterbox();

        // Warm the rasters so that the figures are of drawing, not of first rasterising.
        SceneDrawer.Collect(runtime.Scene, list);
        for (int i = 0; i < 30; i++)
            renderer.Draw(list, box);

        // Each frame is followed by its floor, the same list drawn again: on a shared machine whose speed wanders from
        // one second to the next, the two are then measured under the same conditions.
        var framed = new double[frames];
        var floor = new double[frames];
        int calls = 0;
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            runtime.Step();
            SceneDrawer.Collect(runtime.Scene, list);
            renderer.Draw(list, box);
            window.Finish();
            framed[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            calls = renderer.DrawCalls;

            start = Stopwatch.GetTimestamp();
            renderer.Draw(list, box);
            window.Finish();
            floor[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return new WindowTiming(FrameStats.Median(framed), calls, FrameStats.Median(floor));
    }
}

/// <summary>What a windowed bench measures: a frame stepped and drawn, its draw calls, and the floor of drawing alone.</summary>
public readonly record struct WindowTiming(double FrameMs, int DrawCalls, double FloorMs);
