using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>The files under the content root: paths made relative to it, and each YAML file parsed once.</summary>
internal sealed class ContentTree
{
    private readonly Dictionary<string, YamlFile?> parsed = new(StringComparer.Ordinal);
    private readonly ErrorList errors;

    public ContentTree(string root, ErrorList errors)
    {
        Root = Path.GetFullPath(root);
        Prefix = Path.GetFileName(Root.TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar));
        this.errors = errors;
    }

    public string Root { get; }

    private string Prefix { get; }

    public string Display(string relative) => $"{Prefix}/{relative}";

    /// <summary>Every YAML file, in ordinal order of path, so that loads are the same on every machine.</summary>
    public List<string> YamlFiles()
    {
        var found = new List<string>();
        foreach (var path in Directory.EnumerateFiles(Root, "*.yaml", SearchOption.AllDirectories))
            found.Add(ToRelative(path));
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    /// <summary>A path written in a file in <paramref name="fromDirectory"/>, relative to the root; null if it leaves the root.</summary>
    public string? Resolve(string fromDirectory, string path)
    {
        if (path.Length == 0 || Path.IsPathRooted(path))
            return null;
        var full = Path.GetFullPath(Path.Combine(fromDirectory, path));
        var rel = Path.GetRelativePath(Root, full);
        if (rel.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(rel))
            return null;
        return rel.Replace('\\', '/');
    }

    /// <summary>The pictures of a folder, relative to the root, in ordinal order of name; null when there is no such folder.</summary>
    public List<string>? Pictures(string relativeFolder)
    {
        var full = FullPath(relativeFolder);
        if (!Directory.Exists(full))
            return null;
        var found = new List<string>();
        foreach (var path in Directory.EnumerateFiles(full, FrameFolder.Pattern, SearchOption.TopDirectoryOnly))
            found.Add(ToRelative(path));
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    public string FullPath(string relative) => Path.Combine(Root, relative);

    public bool Exists(string relative) => File.Exists(FullPath(relative));

    /// <summary>The parsed file, or null when it is missing; a file that does not parse is reported and has no root.</summary>
    public YamlFile? Get(string relative)
    {
        if (parsed.TryGetValue(relative, out var file))
            return file;
        file = Exists(relative) ? Parse(relative) : null;
        parsed[relative] = file;
        return file;
    }

    private YamlFile Parse(string relative)
    {
        var full = FullPath(relative);
        var display = Display(relative);
        YamlNode? root = null;
        try
        {
            using var reader = new StreamReader(full);
            var documents = YamlParse.Documents(reader, out var fault);
            if (fault is { } f)
                errors.Add(display, f.Line, f.Reason);
            if (documents.Count > 1)
                errors.Add(display, (int)documents[1].Start.Line, "one document a file");
            if (documents.Count > 0)
                root = documents[0];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.Add(display, 0, $"cannot be read: {e.Message}");
        }
        return new YamlFile(full, relative, display, root);
    }

    private string ToRelative(string full) => Path.GetRelativePath(Root, full).Replace('\\', '/');
}
