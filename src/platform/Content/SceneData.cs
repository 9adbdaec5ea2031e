using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>
/// A scene file: its settings, then its objects in the listed order (managers first), each new or copied from a
/// template, with fields written before any start and object paths resolved once all exist. A scene may be made
/// over another (<c>Base:</c>): it starts as that scene and writes its own settings and objects over it. Checked at load by
/// building it out of any scene; built again from the same data each time the scene loads.
/// </summary>
internal sealed class SceneData(string name, YamlFile file, YamlMappingNode root, ContentOptions options, ComponentTypes types)
{
    public string Name { get; } = name;

    /// <summary>The scene this one is made over (<c>Base:</c>), found once every scene is known.</summary>
    public SceneData? Base { get; private set; }

    /// <summary>Finds the base scene among <paramref name="scenes"/>; a missing base or a circle of bases is a fault.</summary>
    public void FindBase(IReadOnlyList<SceneData> scenes, ErrorList errors)
    {
        if (ObjectBuilder.KeyOf(root, "Base") is not { } node)
            return;
        if (node is not YamlScalarNode { Value: { Length: > 0 } name })
        {
            errors.At(file, node, "Base takes the name of another scene");
            return;
        }
        var found = scenes.FirstOrDefault(s => s.Name == name);
        if (found is null)
        {
            errors.At(file, node, $"no scene named \"{name}\" to build on");
            return;
        }
        for (var b = found; b is not null; b = b.Base)
        {
            if (b == this)
            {
                errors.At(file, node, $"scene \"{Name}\" builds on itself through \"{name}\"");
                return;
            }
        }
        Base = found;
    }

    /// <summary>Builds the objects with <paramref name="maker"/>; returns the top-level objects made.</summary>
    public List<SceneObject> Build(ValueReader reader, IObjectMaker maker, Scene? scene)
    {
        var refs = ObjectRefs.ForScene(Name);
        var made = new List<SceneObject>();
        BuildInto(reader, maker, scene, refs, made);
        refs.Resolve(reader.Errors);
        return made;
    }

    /// <summary>
    /// The base scene's settings and objects first; then this file's settings, and its objects: one named like a
    /// top-level object already made is written over it, any other is added after them.
    /// </summary>
    private void BuildInto(ValueReader reader, IObjectMaker maker, Scene? scene, ObjectRefs refs, List<SceneObject> made)
    {
        Base?.BuildInto(reader, maker, scene, refs, made);
        var ctx = new ReadContext(file, refs, null);
        var objects = new ObjectBuilder(reader, types, maker, options.Layers, Lookup);
        foreach (var (k, v) in root.Children)
        {
            switch ((k as YamlScalarNode)?.Value)
            {
                case "Scene" or "Base" or "Objects":
                    break;
                case "Settings":
                    ReadSettings(reader, v, scene);
                    break;
                default:
                    reader.Errors.At(file, k, $"unknown key \"{(k as YamlScalarNode)?.Value}\" in a scene file");
                    break;
            }
        }
        var list = ObjectBuilder.KeyOf(root, "Objects");
        if (list is not null and not YamlSequenceNode && !ValueReader.IsNull(list))
            reader.Errors.At(file, list, "Objects is a list of objects");
        foreach (var item in (list as YamlSequenceNode)?.Children ?? [])
        {
            if (item is not YamlMappingNode node)
            {
                reader.Errors.At(file, item, "a scene object is a map");
                continue;
            }
            var templateNode = ObjectBuilder.KeyOf(node, "Template");
            var inherited = Base is null ? null : Inherited(made, ObjectBuilder.ScalarOf(node, "Name"));
            if (inherited is not null)
            {
                if (templateNode is not null)
                    reader.Errors.At(file, templateNode, $"scene object \"{inherited.Name}\" comes from the base scene; it cannot be made from a template as well");
                else
                    objects.Apply(inherited, node, ctx, ObjectRole.SceneObject);
                continue;
            }
            var template = templateNode is null ? null : objects.UseTemplate(templateNode, ctx);
            if (templateNode is not null && template is null)
                continue;
            var objectName = ObjectBuilder.ScalarOf(node, "Name") ?? template?.Name;
            if (objectName is null)
            {
                reader.Errors.At(file, node, "a scene object needs a Name or a Template");
                continue;
            }
            var o = template is null ? maker.Create(objectName, null) : maker.Copy(template, objectName, null);
            if (maker.KeepsSources)
                reader.Library.SetSource(o, new ContentSource(file.Display, ErrorList.LineOf(node)));
            refs.AddRoot(o);
            made.Add(o);
            objects.Apply(o, node, ctx, ObjectRole.SceneObject);
        }

        Template? Lookup(string template, YamlNode at, YamlFile f)
        {
            if (reader.Library.TryTemplate(template, out var t))
                return t;
            reader.Errors.At(f, at, $"no template named \"{template}\"");
            return null;
        }
    }

    private static SceneObject? Inherited(List<SceneObject> made, string? name)
    {
        if (name is null)
            return null;
        foreach (var o in made)
        {
            if (o.Name == name)
                return o;
        }
        return null;
    }

    private void ReadSettings(ValueReader reader, YamlNode node, Scene? scene)
    {
        if (node is not YamlMappingNode map)
        {
            reader.Errors.At(file, node, "Settings is a map");
            return;
        }
        foreach (var (k, v) in map.Children)
        {
            var key = (k as YamlScalarNode)?.Value ?? "";
            if (!options.SceneSettings.TryGetValue(key, out var setting))
            {
                reader.Errors.At(file, k, $"unknown scene setting \"{key}\"");
                continue;
            }
            var value = reader.Read(TypeShape.Of(setting.Type), v, null, new ReadContext(file, null, null), key, "Settings");
            if (scene is not null && !ReferenceEquals(value, ValueReader.Failed))
                setting.Apply(scene, value);
        }
    }
}
