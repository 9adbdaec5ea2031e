namespace Hedgerow.Tools;

/// <summary>Finds the game's content folder: the first "content" folder in the working directory or above it.</summary>
public static class ContentRoot
{
    public const string FolderName = "content";

    public static string? Find(string? from = null)
    {
        for (var dir = new DirectoryInfo(from ?? Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }
        return null;
    }

    public static string Require() =>
        Find() ?? throw new ToolFailure($"no {FolderName}/ folder in {Directory.GetCurrentDirectory()} or above it: run the tools inside the repository");
}
