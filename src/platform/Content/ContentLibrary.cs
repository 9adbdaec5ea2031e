namespace Hedgerow.Platform;

/// <summary>Everything loaded from content: templates and scenes by name, the data files they name, and where each was written.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<Scene>> scenes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FrameFolder> frames = new(StringComparer.Ordinal);
    private readonly Dictionary<object, ContentSource> sources = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyDictionary<string, Template> Templates => templates;

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>The data files read through <see cref="ContentFileAttribute"/> fields, by path relative to the content root.</summary>
    public IReadOnlyDictionary<string, object> Files => files;

    /// <summary>The component types that content may name, by class name.</summary>
    public IReadOnlyDictionary<string, Type> ComponentTypes { get; internal set; } = new Dictionary<string, Type>();

    public ISoundSource Sounds { get; internal set; } = NoSounds.Instance;

    /// <summary>The content folder this library was loaded from; empty for one built by hand.</summary>
    public string Root { get; internal set; } = "";

    public void Add(Template template) => templates[template.Name] = template;

    public void AddScene(string name, Action<Scene> build) => scenes[name] = build;

    public Template Template(string name) =>
        templates.TryGetValue(name, out var t) ? t : throw new KeyNotFoundException($"no template named \"{name}\"");

    public bool TryTemplate(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Template? template) =>
        templates.TryGetValue(name, out template);

    /// <summary>Every folder of pictures that content names, by its path under the content folder.</summary>
    public IReadOnlyDictionary<string, FrameFolder> FrameFolders => frames;

    /// <summary>
    /// A folder of pictures that content names, by its path under the content folder (written with either separator);
    /// false for one content never names, and for a path that leaves the content folder.
    /// </summary>
    public bool TryFrames(string? path, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out FrameFolder? folder)
    {
        folder = null;
        return FrameFolder.Key(path) is { } key && frames.TryGetValue(key, out folder);
    }

    public void AddFrames(FrameFolder folder) => frames[folder.Path] = folder;

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>
    /// Where a template, one of its objects or components, or a data file was written; false for anything made in code.
    /// </summary>
    public bool TryGetSource(object item, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ContentSource? source) =>
        sources.TryGetValue(item, out source);

    internal void BuildScene(Scene scene, string name) => scenes[name](scene);

    internal void SetSource(object item, ContentSource source) => sources[item] = source;

    internal void AddFile(string path, object data, ContentSource source)
    {
        files[path] = data;
        sources[data] = source;
    }
}
