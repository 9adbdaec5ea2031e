using SDL;

namespace Hedgerow.Desktop;

/// <summary>
/// Whether the player can see the window, as its events tell: minimised, hidden or covered whole it is out of sight,
/// and restored, shown or uncovered it is back. Out of sight the game draws nothing.
/// </summary>
internal sealed class WindowSight
{
    /// <summary>True while the window can be seen.</summary>
    public bool InSight { get; private set; } = true;

    /// <summary>Set when the window comes back into sight, so that a frame is drawn at once; cleared by the caller.</summary>
    public bool Returned { get; set; }

    /// <summary>The window's state as it opens: a window manager may open it minimised or hidden.</summary>
    public void Start(SDL_WindowFlags flags) =>
        InSight = (flags & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public void On(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
            case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                InSight = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                if (!InSight)
                    Returned = true;
                InSight = true;
                break;
        }
    }
}
