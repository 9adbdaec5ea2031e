using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>
/// Loads a content folder: sound recipe files (<c>Sounds:</c>) go to the sound source first, then every template
/// (<c>Templates:</c>) is built, then every scene (<c>Scene:</c>) is checked and registered. Other YAML files are data
/// read through <see cref="ContentFileAttribute"/> fields.
/// </summary>
public static class ContentLoader
{
    /// <summary>The library, or <see cref="ContentErrors"/> holding every fault found.</summary>
    public static ContentLibrary Load(string contentRoot, ContentOptions? options = null)
    {
        var library = Load(contentRoot, options ?? new ContentOptions(), out var errors);
        if (errors.Count > 0)
            throw new ContentErrors(errors);
        return library;
    }

    /// <summary>Loads as far as it can, handing back the faults instead of throwing.</summary>
    internal static ContentLibrary Load(string contentRoot, ContentOptions options, out List<ContentException> faults)
    {
        if (!Directory.Exists(contentRoot))
            throw new DirectoryNotFoundException($"no content folder at \"{contentRoot}\"");
        var errors = new ErrorList();
        var tree = new ContentTree(contentRoot, errors);
        var library = new ContentLibrary { Sounds = options.Sounds, Root = tree.Root };
        var types = new ComponentTypes([typeof(Component).Assembly, .. options.Assemblies]);
        library.ComponentTypes = types.ByName;
        var reader = new ValueReader(tree, library, options.Sounds) { Errors = errors };
        var templates = new TemplateBuilder(reader, types, options.Layers);
        var scenes = new List<SceneData>();

        foreach (var rel in tree.YamlFiles())
        {
            var file = tree.Get(rel)!;
            if (file.Root is not YamlMappingNode root)
                continue;
            if (Only(root, "Sounds", file, errors) is { } sounds)
                options.Sounds.Read(new SoundFile(file, sounds, reader));
            else if (Only(root, "Templates", file, errors) is { } list)
                templates.Collect(file, list);
            else if (ObjectBuilder.KeyOf(root, "Scene") is { } name)
                AddScene(name, file, root, scenes, errors, options, types);
        }
        templates.BuildAll();

        foreach (var scene in scenes)
            scene.FindBase(scenes, errors);
        var walk = new RandomListWalk(library, errors);
        foreach (var t in library.Templates.Values)
            walk.Objects([t.Root]);
        foreach (var scene in scenes)
        {
            walk.Objects(scene.Build(reader, new LooseObjectMaker(library), null));
            library.AddScene(scene.Name, live => Build(scene, reader, live));
        }
        walk.Files();
        faults = errors.Sorted();
        return library;
    }

    private static void Build(SceneData scene, ValueReader loaded, Scene live)
    {
        var reader = loaded.Fork();
        scene.Build(reader, new SceneObjectMaker(live), live);
        if (reader.Errors.Count > 0)
            throw new ContentErrors(reader.Errors.Sorted());
    }

    /// <summary>The value of <paramref name="key"/> when the file has it; any other top-level key is then a fault.</summary>
    private static YamlNode? Only(YamlMappingNode root, string key, YamlFile file, ErrorList errors)
    {
        var value = ObjectBuilder.KeyOf(root, key);
        if (value is null)
            return null;
        foreach (var (k, _) in root.Children)
        {
            if (k is not YamlScalarNode s || s.Value != key)
                errors.At(file, k, $"unknown top-level key \"{(k as YamlScalarNode)?.Value}\" in a file of {key}");
        }
        return value;
    }

    private static void AddScene(
        YamlNode name, YamlFile file, YamlMappingNode root, List<SceneData> scenes, ErrorList errors, ContentOptions options, ComponentTypes types)
    {
        if (name is not YamlScalarNode { Value: { Length: > 0 } text })
        {
            errors.At(file, name, "Scene takes the scene's name");
            return;
        }
        if (scenes.Exists(s => s.Name == text))
        {
            errors.At(file, name, $"duplicate scene name \"{text}\"");
            return;
        }
        scenes.Add(new SceneData(text, file, root, options, types));
    }
}
