namespace Hedgerow.Platform;

/// <summary>
/// On or off, flipped by a click. In a group, turning one on turns the others off, and a click on the one that is on
/// leaves it on unless the group allows none.
/// </summary>
public sealed class UiToggle : UiSelectable
{
    /// <summary>Called with the new state whenever it changes.</summary>
    public readonly List<Action<bool>> Changed = [];

    /// <summary>Shown while the toggle is on.</summary>
    public Link<Widget> Checkmark;

    private bool isOn;
    private Link<UiToggleGroup> group;

    internal override string Kind => "toggle";

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public UiToggleGroup? Group
    {
        get => group.Get();
        set
        {
            group.Get()?.Members.Remove(this);
            group = value;
            if (value is not null && !value.Members.Contains(this))
                value.Members.Add(this);
            if (isOn)
                value?.TurnedOn(this);
        }
    }

    public void SetQuietly(bool on) => Set(on, notify: false);

    protected internal override void Start() => ShowCheckmark();

    internal override void OnRelease(System.Numerics.Vector2 point, bool over)
    {
        if (!over)
            return;
        if (isOn && group.Get() is { AllowNone: false })
            return;
        Set(!isOn, notify: true);
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        ShowCheckmark();
        if (on)
            group.Get()?.TurnedOn(this);
        if (notify && Scene is not null)
            UiHandlers.Fire(this, Changed, on);
    }

    private void ShowCheckmark()
    {
        if (Checkmark.Get() is { } mark)
            mark.Visible = isOn;
    }

    internal override void Describe(ref WidgetState state)
    {
        base.Describe(ref state);
        state.Value = isOn ? 1f : 0f;
    }
}
