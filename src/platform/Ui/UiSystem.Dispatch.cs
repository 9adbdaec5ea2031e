using System.Numerics;

namespace Hedgerow.Platform;

public sealed partial class UiSystem
{
    private Link<UiSelectable> hovered;
    private Link<UiSelectable> pressed;
    private Link<UiInputField> focused;
    private Link<UiDropdown> openList;
    private int pressedRow = -1;
    private bool swallowRelease;
    private bool stale;

    /// <summary>The interactive widget under the pointer, if it is interactable.</summary>
    public UiSelectable? Hovered => hovered.Get();

    /// <summary>The widget pressed on and not yet released.</summary>
    public UiSelectable? Pressed => pressed.Get();

    /// <summary>The input field being edited.</summary>
    public UiInputField? Focused => focused.Get();

    /// <summary>The dropdown whose list is open.</summary>
    public UiDropdown? OpenList => openList.Get();

    internal void SetFocus(UiInputField? field) => focused = field;

    internal void SetOpenList(UiDropdown? list)
    {
        openList = list;
        if (list is not null)
            list.HoverRow = -1;
    }

    /// <summary>
    /// The input phase: walks this frame's pointer events in order, so that a press and a release in one frame make a
    /// click, then hands the typing to the field being edited. Raw input on <see cref="Input"/> is left as it was.
    /// </summary>
    internal void DispatchInput(Input input)
    {
        var events = input.PointerEvents;
        if (events.Count > 0)
        {
            LayOutAll();
            stale = false;
            for (int i = 0; i < events.Count; i++)
            {
                if (stale)
                {
                    LayOutAll();
                    stale = false;
                }
                Handle(events[i]);
            }
        }
        if (focused.TryGet(out var field))
        {
            if (field.Pressable)
                field.Type(input.Typing);
            else
                focused = default;
        }
    }

    private void Handle(in PointerEvent e)
    {
        if (openList.TryGet(out var list) && HandleOpenList(list, e))
            return;
        var target = SelectableOf(TopAt(e.Screen));
        switch (e.Phase)
        {
            case PointerPhase.Move:
                Hover(target);
                if (pressed.TryGet(out var held) && ToCanvas(held, e.Screen, out var at))
                    held.OnDrag(at);
                break;
            case PointerPhase.Press:
                Hover(target);
                if (focused.TryGet(out var field) && field != target)
                {
                    field.StopEdit();
                    stale = true;
                }
                if (target is { Interactable: true } && ToCanvas(target, e.Screen, out var down))
                {
                    pressed = target;
                    target.OnPress(down);
                    stale = true;
                }
                break;
            case PointerPhase.Release:
                Hover(target);
                if (swallowRelease)
                {
                    swallowRelease = false;
                    break;
                }
                if (pressed.TryGet(out var was))
                {
                    pressed = default;
                    bool over = was == target && was.Interactable;
                    ToCanvas(was, e.Screen, out var up);
                    was.OnRelease(up, over);
                    stale = true;
                }
                break;
        }
    }

    /// <summary>An open list takes every press: a row is chosen by press and release on it; elsewhere it closes.</summary>
    private bool HandleOpenList(UiDropdown list, in PointerEvent e)
    {
        if (!list.Pressable)
        {
            openList = default;
            return false;
        }
        int row = ToCanvas(list, e.Screen, out var at) ? list.RowAt(at) : -1;
        switch (e.Phase)
        {
            case PointerPhase.Move:
                list.HoverRow = row;
                return true;
            case PointerPhase.Press:
                pressed = default;
                pressedRow = row;
                if (row < 0)
                {
                    list.Close();
                    swallowRelease = true;
                    stale = true;
                }
                return true;
            default:
                if (pressedRow < 0)
                    return false; // the release of the press that opened it
                if (row == pressedRow)
                {
                    list.Choose(row);
                    stale = true;
                }
                pressedRow = -1;
                return true;
        }
    }

    private void Hover(UiSelectable? target) => hovered = target is { Interactable: true } ? target : null;

    /// <summary>The top-most visible widget that blocks the pointer at a screen point, from the last layout.</summary>
    private Widget? TopAt(Vector2 screen)
    {
        var camera = Camera.Of(scene);
        for (int i = 0; i < ordered.Count; i++)
        {
            var c = ordered[i];
            c.PointerValid = ToCanvas(c, camera, screen, out c.Pointer);
        }
        for (int i = laidOut.Count - 1; i >= 0; i--)
        {
            var w = laidOut[i];
            if (!w.Visible || !w.BlocksPointer || !w.Exists || w.Canvas is not { PointerValid: true } c)
                continue;
            if (w.Box.Contains(c.Pointer))
                return w;
        }
        return null;
    }

    /// <summary>The interactive widget a hit reaches: the nearest visible one on the hit object or its parents within its canvas.</summary>
    private static UiSelectable? SelectableOf(Widget? hit)
    {
        if (hit is null)
            return null;
        var root = hit.Canvas?.Object;
        for (var o = hit.Object; o is not null; o = o.Parent)
        {
            var components = o.ComponentList;
            for (int k = 0; k < components.Count; k++)
            {
                if (components[k] is UiSelectable { Visible: true } s)
                    return s;
            }
            if (o == root)
                break;
        }
        return null;
    }

    private bool ToCanvas(Widget w, Vector2 screen, out Vector2 at)
    {
        at = default;
        return w.Canvas is { } c && ToCanvas(c, c.Space == CanvasSpace.World ? Camera.Of(scene) : null, screen, out at);
    }

    private static bool ToCanvas(Canvas c, Camera? camera, Vector2 screen, out Vector2 at)
    {
        if (c.Space == CanvasSpace.Screen)
        {
            at = screen;
            return true;
        }
        at = default;
        if (camera is null || !Matrix3x2.Invert(c.CanvasToSpace, out var toCanvas))
            return false;
        at = Vector2.Transform(camera.ScreenToWorld(screen), toCanvas);
        return true;
    }
}
