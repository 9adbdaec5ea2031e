namespace Hedgerow.Desktop;

/// <summary>Where the player's files live: the store and the fault log.</summary>
public static class DataFolder
{
    /// <summary>Names another folder, for tests and for players who keep their files elsewhere.</summary>
    public const string Variable = "HEDGEROW_DATA";

    public static string Resolve() =>
        Resolve(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    internal static string Resolve(Func<string, string?> env, bool linux, string home, string localAppData)
    {
        if (env(Variable) is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);
        if (!linux)
            return Path.Combine(localAppData, "Hedgerow");
        // The desktop convention ignores a relative data home.
        string? xdg = env("XDG_DATA_HOME");
        return xdg is { Length: > 0 } && Path.IsPathRooted(xdg)
            ? Path.Combine(xdg, "hedgerow")
            : Path.Combine(home, ".local", "share", "hedgerow");
    }
}
