using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// Fires when the pointer is released over the button it was pressed on; its handlers run in the listed order. It takes
/// the pointer over its whole rectangle, see-through or not. Keys never press it.
/// </summary>
public sealed class UiButton : UiSelectable
{
    /// <summary>Run in order on each click.</summary>
    public readonly List<Action> Clicked = [];

    /// <summary>Handlers named in content ("Object/Component.Method"), joined to <see cref="Clicked"/> at the first click.</summary>
    public List<string> OnClick = [];

    private bool bound;

    internal override string Kind => "button";

    /// <summary>Runs the handlers as a click would, if the button is interactable and shown.</summary>
    public void Click()
    {
        if (!Pressable)
            return;
        BindNamed();
        UiHandlers.Fire(this, Clicked);
    }

    /// <summary>
    /// Joins the handlers named in <see cref="OnClick"/> to <see cref="Clicked"/>, once. A name that resolves to
    /// nothing is reported as a fault and added to <paramref name="errors"/> when given.
    /// </summary>
    public void BindNamed(List<string>? errors = null)
    {
        if (bound || Scene is not { } scene)
            return;
        bound = true;
        foreach (string entry in OnClick)
        {
            if (ButtonBinding.Resolve(scene, entry, out string error) is { } handler)
            {
                Clicked.Add(handler);
                continue;
            }
            errors?.Add(Object.Name + ": " + error);
            Runtime.ReportFault(this, new InvalidOperationException("button " + Object.Name + ": " + error));
        }
    }

    internal override void OnRelease(Vector2 point, bool over)
    {
        if (over)
            Click();
    }
}
