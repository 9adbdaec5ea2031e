using System.Numerics;
using Hedgerow.Platform;
using SDL;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>
/// The game's window and its renderer: resizable, high-density aware, paced by vsync. Reads input from the event
/// queue, never from polled state, so that quick clicks between frames are all seen.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "绿篱防线";

    private SDL_Window* window;
    private SDL_Renderer* renderer;

    private GameWindow(SDL_Window* window, SDL_Renderer* renderer)
    {
        this.window = window;
        this.renderer = renderer;
    }

    public SDL_Renderer* Renderer => renderer;

    /// <summary>Whether the player can see the window now.</summary>
    public WindowSight Sight { get; } = new();

    public string RendererName => SDL_GetRendererName(renderer) ?? "?";

    public static GameWindow Open()
    {
        SDL_SetAppMetadata(Title, "0.1", "Hedgerow");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostStartupException(HostMessages.NoDisplay);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, (int)Camera.ScreenWidth, (int)Camera.ScreenHeight, flags);
        var renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            string error = SDL_GetError() ?? "?";
            if (window is not null)
                SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new HostStartupException(HostMessages.WindowFailed(error));
        }
        SDL_SetWindowMinimumSize(window, 320, 180);
        SDL_SetRenderVSync(renderer, 1);
        var opened = new GameWindow(window, renderer);
        opened.Sight.Start(SDL_GetWindowFlags(window));
        return opened;
    }

    /// <summary>The frame as it fits the window's pixels now.</summary>
    public Letterbox Letterbox()
    {
        int w, h;
        SDL_GetRenderOutputSize(renderer, &w, &h);
        return Desktop.Letterbox.For(w, h);
    }

    /// <summary>
    /// Hands every waiting event to the game's input, in reference pixels. False once the player has closed the
    /// window. Escape is a key like any other: the game decides what it does.
    /// </summary>
    public bool PumpEvents(Platform.Input input)
    {
        var box = Letterbox();
        int ww, wh;
        SDL_GetWindowSize(window, &ww, &wh);
        float pointsToPixels = ww > 0 ? box.PixelWidth / (float)ww : 1f;
        bool open = true;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Sight.On(e.Type);
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    open = false;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.QueuePointer(PointerPhase.Move, box.ToReference(new Vector2(e.motion.x, e.motion.y) * pointsToPixels));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    if (e.button.button == SDL_BUTTON_LEFT)
                    {
                        var phase = e.button.down ? PointerPhase.Press : PointerPhase.Release;
                        input.QueuePointer(phase, box.ToReference(new Vector2(e.button.x, e.button.y) * pointsToPixels));
                    }
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    var key = KeyMap.Of(e.key.key);
                    if (key != Key.None && !e.key.repeat)
                        input.QueueKey(key, e.key.down);
                    break;
            }
        }
        return open;
    }

    /// <summary>Lets go of every waiting event unread, for a window that only shows what something else plays.</summary>
    public void DrainEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
        }
    }

    /// <summary>
    /// Sleeps until the next event or for <paramref name="milliseconds"/>, whichever comes first, leaving the event
    /// waiting: a window out of sight has no vsync to pace it.
    /// </summary>
    public void Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public FrameRenderer CreateFrameRenderer(ArtLibrary art, GameFont font) => new(renderer, art, font);

    /// <summary>The frame drawn last, before it is presented, as PNG.</summary>
    public byte[] Capture() => Screenshot.Capture(renderer);

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>
    /// Waits until every queued draw is on the picture, by reading one pixel back: a benchmark must, before it reads
    /// the clock, or a renderer that works behind the game's back would hide its time.
    /// </summary>
    public void Finish()
    {
        var one = new SDL_Rect { x = 0, y = 0, w = 1, h = 1 };
        var surface = SDL_RenderReadPixels(renderer, &one);
        if (surface is not null)
            SDL_DestroySurface(surface);
    }

    public void Dispose() => Close(ref window, ref renderer);

    /// <summary>Destroys a renderer and its window, if made, and lets go of the video subsystem.</summary>
    internal static void Close(ref SDL_Window* window, ref SDL_Renderer* renderer)
    {
        if (renderer is not null)
            SDL_DestroyRenderer(renderer);
        if (window is not null)
            SDL_DestroyWindow(window);
        renderer = null;
        window = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
