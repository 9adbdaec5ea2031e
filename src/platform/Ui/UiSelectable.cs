using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A widget the pointer works: it blocks the pointer over its rectangle whatever its look, and tints its target image
/// (by default the image on its own object) for hover, press and disabled. A disabled one blocks and does nothing.
/// </summary>
public abstract class UiSelectable : Widget
{
    public bool Interactable = true;

    public UiTints Tints = UiTints.Default;

    /// <summary>The image tinted by state; unset means the image on this object.</summary>
    public Link<UiImage> Target;

    public override bool BlocksPointer => true;

    public bool Hovered => Scene?.Ui.Hovered == this;

    /// <summary>Pressed on and not yet released.</summary>
    public bool Held => Scene?.Ui.Pressed == this;

    public bool Pressable => Interactable && Shown;

    public UiImage? TargetImage => Target.Get() ?? Object.Get<UiImage>();

    public Vector4 CurrentTint =>
        !Interactable ? Tints.Disabled
        : Held && Hovered ? Tints.Pressed
        : Hovered && Scene?.Ui.Pressed is null ? Tints.Hover
        : Tints.Normal;

    /// <summary>The pointer went down on this widget; the point is in its canvas's pixels.</summary>
    internal virtual void OnPress(Vector2 point) { }

    /// <summary>The pointer moved while this widget is held.</summary>
    internal virtual void OnDrag(Vector2 point) { }

    /// <summary>The pointer came up after a press on this widget; <paramref name="over"/> if it is still over it.</summary>
    internal virtual void OnRelease(Vector2 point, bool over) { }

    internal override void Describe(ref WidgetState state)
    {
        state.Pressable = Pressable;
        if (TargetImage is { } image)
            state.Colour = image.Colour * CurrentTint;
    }
}
