namespace Hedgerow.Platform;

/// <summary>
/// A folder of pictures played one after another: every SVG file in it, in the order of their names (so number them
/// with leading zeros). Content names the folder; the loader finds its pictures once, at load.
/// </summary>
public sealed class FrameFolder : IAsset
{
    public FrameFolder(string path, IReadOnlyList<Sprite> frames)
    {
        Path = path;
        Frames = frames;
    }

    /// <summary>Where it lies, relative to the content folder, its parts joined by "/".</summary>
    public string Path { get; }

    public IReadOnlyList<Sprite> Frames { get; }

    public const string Pattern = "*.svg";

    /// <summary>
    /// A folder path as a key under the content folder: its parts joined by "/", whichever separator it was written
    /// with; null when it is empty, rooted or steps out of the content folder.
    /// </summary>
    public static string? Key(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || System.IO.Path.IsPathRooted(path) || path[0] is '/' or '\\')
            return null;
        var parts = new List<string>();
        foreach (var part in path.Split('/', '\\'))
        {
            if (part.Length == 0 || part == ".")
                continue;
            if (part == "..")
                return null;
            parts.Add(part);
        }
        return parts.Count == 0 ? null : string.Join('/', parts);
    }

    public override string ToString() => Path;
}
