using Hedgerow.Platform;
using SDL;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>
/// Draws draw lists to PNG with no display: SDL's offscreen video driver and its software renderer, through the
/// window's own drawing code. For the tools and the tests; one at a time in a process, on one thread.
/// </summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    // SDL's video functions are not safe to call from two threads at once, and tests draw side by side: one
    // offscreen renderer lives at a time, held from its creation to its disposal on the thread that made it.
    private static readonly Lock OneAtATime = new();

    private readonly ArtLibrary art;
    private readonly GameFont font;
    private readonly FrameRenderer frames;
    private SDL_Window* window;
    private SDL_Renderer* renderer;

    /// <param name="width">Picture width in px; 1280 x 720 is the reference frame at 1:1.</param>
    /// <param name="contentRoot">Where sprites' art paths and the font are found; by default the content beside the program.</param>
    public OffscreenRenderer(int width = 1280, int height = 720, string? contentRoot = null)
    {
        Width = width;
        Height = height;
        string root = contentRoot ?? ContentPaths.Find();
        OneAtATime.Enter();
        try
        {
            font = GameFont.Load(root);
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHintWithPriority(SDL_HINT_RENDER_DRIVER, "software", SDL_HintPriority.SDL_HINT_OVERRIDE);
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new HostStartupException(HostMessages.WindowFailed(SDL_GetError() ?? "?"));
            window = SDL_CreateWindow("Hedgerow", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (window is not null)
                renderer = SDL_CreateRenderer(window, "software");
            if (renderer is null)
            {
                string error = SDL_GetError() ?? "?";
                Release();
                throw new HostStartupException(HostMessages.WindowFailed(error));
            }
            art = new ArtLibrary(root) { OnMissing = (sprite, why) => Console.Error.WriteLine($"{sprite}: {why}") };
            frames = new FrameRenderer(renderer, art, font);
            ArtLibrary.WarmUp();
            frames.Warm();
        }
        catch
        {
            OneAtATime.Exit();
            throw;
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The drawing code behind the pictures, for tests that switch its ways.</summary>
    internal FrameRenderer Frames => frames;

    /// <summary>Draw calls of the last render.</summary>
    public int DrawCalls => frames.DrawCalls;

    /// <summary>Draws a list (without presenting it) and leaves it for <see cref="Capture"/>.</summary>
    public void Draw(DrawList list) => frames.Draw(list, OneToOne ? Letterbox.OneToOne(Width, Height) : Letterbox.For(Width, Height));

    /// <summary>Screen space is the picture's own pixels rather than the 1280 x 720 frame fitted into it.</summary>
    public bool OneToOne { get; init; }

    /// <summary>The last drawn picture as PNG.</summary>
    public byte[] Capture() => Screenshot.Capture(renderer);

    public byte[] Render(DrawList list)
    {
        Draw(list);
        return Capture();
    }

    public void Save(DrawList list, string path) => File.WriteAllBytes(path, Render(list));

    /// <summary>Collects a scene's drawables and renders them.</summary>
    public byte[] Render(Scene scene)
    {
        var list = new DrawList();
        SceneDrawer.Collect(scene, list);
        return Render(list);
    }

    public void Dispose()
    {
        frames.Dispose();
        art.Dispose();
        font.Dispose();
        Release();
        OneAtATime.Exit();
    }

    private void Release() => GameWindow.Close(ref window, ref renderer);
}
