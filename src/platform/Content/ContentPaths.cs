namespace Hedgerow.Platform;

/// <summary>Finds the content folder: beside the executable, or (when run from a source tree) above the working directory.</summary>
public static class ContentPaths
{
    /// <summary>The file that marks a folder named content as the game's own.</summary>
    public const string Marker = "hedgerow.content";

    public static string Find() =>
        TryFind(AppContext.BaseDirectory, Environment.CurrentDirectory)
        ?? throw new DirectoryNotFoundException(
            $"no content folder found: put the folder \"content\" (with its file \"{Marker}\") beside the game, or run the game from inside its source folder");

    public static string? TryFind(string executableDirectory, string workingDirectory)
    {
        if (IsContent(Path.Combine(executableDirectory, "content")))
            return Path.GetFullPath(Path.Combine(executableDirectory, "content"));
        for (var dir = new DirectoryInfo(workingDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (IsContent(candidate))
                return candidate;
        }
        return null;
    }

    private static bool IsContent(string folder) => File.Exists(Path.Combine(folder, Marker));
}
