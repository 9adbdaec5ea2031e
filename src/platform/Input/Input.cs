using System.Numerics;

namespace Hedgerow.Platform;

public enum PointerPhase
{
    Press,
    Move,
    Release,
}

/// <summary>A pointer event in screen space: 1280 x 720 reference pixels, origin top left, y down.</summary>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Screen);

/// <summary>
/// One piece of typing: a run of text the host's keyboard produced, or a key that went down (repeats included), so
/// that an input field sees text and editing keys in the order they came.
/// </summary>
public readonly record struct Typed(string? Text, Key Key);

/// <summary>
/// Pointer and keys as this frame sees them. A host queues events between frames; the input phase of a frame takes
/// them all, so a press and a release that came in one frame are both seen.
/// </summary>
public sealed class Input
{
    private readonly Runtime runtime;
    private readonly List<PointerEvent> queuedPointer = [];
    private readonly List<(Key Key, bool Down)> queuedKeys = [];
    private readonly List<PointerEvent> pointerEvents = [];
    private readonly List<Typed> queuedTyping = [];
    private readonly List<Typed> typing = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> up = [];

    internal Input(Runtime runtime) => this.runtime = runtime;

    /// <summary>Where the pointer is, in screen space.</summary>
    public Vector2 PointerScreen { get; private set; } = new(-1000, -1000);

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went down at least once this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The pointer came up at least once this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The pointer in world space, through the scene's camera.</summary>
    public Vector2 PointerWorld => Camera.Of(runtime.Scene)?.ScreenToWorld(PointerScreen) ?? Vector2.Zero;

    /// <summary>This frame's pointer events, in order.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    /// <summary>This frame's typing, in order: text and key presses, auto-repeats included.</summary>
    public IReadOnlyList<Typed> Typing => typing;

    public bool KeyHeld(Key key) => held.Contains(key);

    /// <summary>Pressed in this frame.</summary>
    public bool KeyDown(Key key) => down.Contains(key);

    /// <summary>Released in this frame.</summary>
    public bool KeyUp(Key key) => up.Contains(key);

    // Host side

    public void QueuePointer(PointerPhase phase, Vector2 screen) => queuedPointer.Add(new PointerEvent(phase, screen));

    /// <summary>A key went down or up. A second down while the key is held is an auto-repeat: typing only.</summary>
    public void QueueKey(Key key, bool isDown)
    {
        queuedKeys.Add((key, isDown));
        if (isDown)
            queuedTyping.Add(new Typed(null, key));
    }

    /// <summary>Text the keyboard produced (already composed by the host); control characters are ignored by readers.</summary>
    public void QueueText(string text)
    {
        if (!string.IsNullOrEmpty(text))
            queuedTyping.Add(new Typed(text, Key.None));
    }

    internal void BeginFrame()
    {
        pointerEvents.Clear();
        pointerEvents.AddRange(queuedPointer);
        queuedPointer.Clear();
        PointerPressed = PointerReleased = false;
        foreach (var e in pointerEvents)
        {
            PointerScreen = e.Screen;
            if (e.Phase == PointerPhase.Press)
            {
                PointerHeld = true;
                PointerPressed = true;
            }
            else if (e.Phase == PointerPhase.Release)
            {
                PointerHeld = false;
                PointerReleased = true;
            }
        }

        down.Clear();
        up.Clear();
        foreach (var (key, isDown) in queuedKeys)
        {
            if (isDown)
            {
                if (held.Add(key))
                    down.Add(key);
            }
            else if (held.Remove(key))
            {
                up.Add(key);
            }
        }
        queuedKeys.Clear();

        typing.Clear();
        typing.AddRange(queuedTyping);
        queuedTyping.Clear();
    }
}

/// <summary>The keys the game reads.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Escape, Space, Return, Backspace, Tab, Delete,
    Left, Right, Up, Down,
    LeftBracket, RightBracket, Minus, Period,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Home, End,
}
