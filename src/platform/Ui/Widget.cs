using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// What every widget shares: visibility, the rectangle the last layout gave it and the canvas it was laid out under.
/// A widget outside a canvas is neither drawn nor hit. An invisible widget draws nothing and takes no pointer, while
/// its children keep their own visibility (deactivate the object to hide a whole tree); a see-through one (alpha 0)
/// is still visible and still takes the pointer if it would block it.
/// </summary>
public abstract class Widget : Component
{
    public bool Visible = true;

    /// <summary>The rectangle of the last layout, in its canvas's pixels.</summary>
    public UiBox Box { get; internal set; }

    /// <summary>The canvas of the last layout.</summary>
    public Canvas? Canvas => canvas.Get();

    internal Link<Canvas> canvas;

    /// <summary>Depth-first position within the canvas: later is drawn over and hit before earlier.</summary>
    internal int DrawIndex;

    /// <summary>Whether the widget stops the pointer from reaching what lies under it.</summary>
    public virtual bool BlocksPointer => false;

    /// <summary>Visible, active and under a living canvas.</summary>
    public bool Shown => Visible && Object.Alive && FindCanvas() is not null;

    internal abstract string Kind { get; }

    protected internal override void OnCreate() => Scene?.Ui.AddWidget(this);

    protected internal override void OnDestroy() => Scene?.Ui.RemoveWidget(this);

    /// <summary>Adds this widget's items; called by its canvas in hierarchy order.</summary>
    internal virtual void Emit(DrawList list, Canvas on, in Matrix3x2 toSpace) { }

    internal virtual void Describe(ref WidgetState state) { }

    internal Canvas? FindCanvas()
    {
        for (var o = Object; o is not null; o = o.Parent)
        {
            if (o.Get<Canvas>() is { } c)
                return o.Alive ? c : null;
        }
        return null;
    }
}
