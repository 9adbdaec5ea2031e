namespace Hedgerow.Platform;

/// <summary>Where a value is being read: the file, the object paths it may name, and where its field lines go.</summary>
internal sealed class ReadContext(YamlFile file, ObjectRefs? refs, ContentSource? source)
{
    public YamlFile File { get; } = file;

    /// <summary>Null outside templates and scenes, where object paths mean nothing.</summary>
    public ObjectRefs? Refs { get; } = refs;

    public ContentSource? Source { get; } = source;

    public ReadContext With(ContentSource? source) => new(File, Refs, source);
}
