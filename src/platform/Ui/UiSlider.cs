using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> set by pressing and dragging along the rectangle: left to
/// right, or bottom to top when vertical. It drives an optional fill image and handle.
/// </summary>
public sealed class UiSlider : UiSelectable
{
    public float Min;

    public float Max = 1f;

    public bool Vertical;

    public bool WholeNumbers;

    /// <summary>Called with the new value whenever it changes.</summary>
    public readonly List<Action<float>> Changed = [];

    /// <summary>An image whose fill amount follows the value.</summary>
    public Link<UiImage> FillImage;

    /// <summary>A rectangle whose anchors are moved along to the value.</summary>
    public Link<UiRect> Handle;

    private float value;

    internal override string Kind => "slider";

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>Where the value lies between min and max, 0..1.</summary>
    public float Normalised => Max == Min ? 0f : (value - Min) / (Max - Min);

    /// <summary>Sets the value without calling the handlers.</summary>
    public void SetQuietly(float v) => Set(v, notify: false);

    protected internal override void Start() => Set(value, notify: false, force: true);

    internal override void OnPress(Vector2 point) => Follow(point);

    internal override void OnDrag(Vector2 point) => Follow(point);

    private void Follow(Vector2 point)
    {
        var t = Box.Normalise(point);
        float along = Vertical ? 1f - t.Y : t.X;
        Set(Min + Math.Clamp(along, 0f, 1f) * (Max - Min), notify: true);
    }

    private void Set(float v, bool notify, bool force = false)
    {
        float lo = Math.Min(Min, Max), hi = Math.Max(Min, Max);
        v = Math.Clamp(v, lo, hi);
        if (WholeNumbers)
            v = MathF.Round(v);
        if (v == value && !force)
            return;
        value = v;
        float t = Normalised;
        if (FillImage.Get() is { } fill)
            fill.FillAmount = t;
        if (Handle.Get() is { } handle)
        {
            if (Vertical)
                handle.AnchorMin.Y = handle.AnchorMax.Y = 1f - t;
            else
                handle.AnchorMin.X = handle.AnchorMax.X = t;
        }
        if (notify && Scene is not null)
            UiHandlers.Fire(this, Changed, v);
    }

    internal override void Describe(ref WidgetState state)
    {
        base.Describe(ref state);
        state.Fill = Normalised;
        state.Value = value;
    }
}
