namespace Hedgerow.Platform;

/// <summary>
/// Where a template, object or component was written, and where each of its fields was last set ("Attack.Clips",
/// "Items[2]"), so that a check can point at the line that needs changing.
/// </summary>
public sealed class ContentSource
{
    private readonly Dictionary<string, (string File, int Line)> fields;

    public ContentSource(string file, int line)
    {
        File = file;
        Line = line;
        fields = new(StringComparer.Ordinal);
    }

    private ContentSource(ContentSource other, string file, int line)
    {
        File = file;
        Line = line;
        fields = new(other.fields, StringComparer.Ordinal);
    }

    public string File { get; }

    public int Line { get; }

    /// <summary>The place a field was set, or the place of the whole thing when content never set it.</summary>
    public (string File, int Line) Field(string path) => fields.TryGetValue(path, out var at) ? at : (File, Line);

    public bool HasField(string path) => fields.ContainsKey(path);

    internal void SetField(string path, string file, int line) => fields[path] = (file, line);

    /// <summary>A copy for an object that inherits these fields and then sets some of its own.</summary>
    internal ContentSource MovedTo(string file, int line) => new(this, file, line);

    public override string ToString() => $"{File}:{Line}";
}
