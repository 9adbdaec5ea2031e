namespace Hedgerow.Platform;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class UiToggleGroup : Component
{
    /// <summary>Whether a click may turn the one that is on off, leaving none.</summary>
    public bool AllowNone;

    internal readonly List<UiToggle> Members = [];

    /// <summary>The member that is on, or null.</summary>
    public UiToggle? Active
    {
        get
        {
            for (int i = 0; i < Members.Count; i++)
            {
                if (Members[i].Exists && Members[i].IsOn)
                    return Members[i];
            }
            return null;
        }
    }

    internal void TurnedOn(UiToggle on)
    {
        for (int i = 0; i < Members.Count; i++)
        {
            if (Members[i] != on && Members[i].Exists)
                Members[i].IsOn = false;
        }
    }
}
