namespace Hedgerow.Platform;

/// <summary>Everything loaded from content: templates and scenes by name.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<Scene>> scenes = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, Template> Templates => templates;

    public IEnumerable<string> SceneNames => scenes.Keys;

    public void Add(Template template) => templates[template.Name] = template;

    public void AddScene(string name, Action<Scene> build) => scenes[name] = build;

    public Template Template(string name) =>
        templates.TryGetValue(name, out var t) ? t : throw new KeyNotFoundException($"no template named \"{name}\"");

    public bool TryTemplate(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Template? template) =>
        templates.TryGetValue(name, out template);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    internal void BuildScene(Scene scene, string name) => scenes[name](scene);
}
