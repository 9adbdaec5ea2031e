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

    /// <summary>Handlers named in content ("Object/Component.Method"), which the game resolves into <see cref="Clicked"/>.</summary>
    public List<string> OnClick = [];

    internal override string Kind => "button";

    /// <summary>Runs the handlers as a click would, if the button is interactable and shown.</summary>
    public void Click()
    {
        if (Pressable)
            UiHandlers.Fire(this, Clicked);
    }

    internal override void OnRelease(Vector2 point, bool over)
    {
        if (over)
            Click();
    }
}
