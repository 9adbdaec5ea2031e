namespace Hedgerow.Desktop;

public enum LoadOutcome
{
    /// <summary>No store yet: a first run. Nothing to tell the player.</summary>
    FirstRun,

    /// <summary>The store was read whole.</summary>
    Loaded,

    /// <summary>The store was damaged or gone, and the last good copy was used.</summary>
    RestoredFromBackup,

    /// <summary>Neither the store nor its copy could be used: play starts afresh.</summary>
    StartedEmpty,
}
