using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>
/// A scene file: its settings, then its objects in the listed order (managers first), each new or copied from a
/// template, with fields written before any start and object paths resolved once all exist. Checked at load by
/// building it out of any scene; built again from the same data each time the scene loads.
/// </summary>
internal sealed class SceneData(string name, YamlFile file, YamlMappingNode root, ContentOptions options, ComponentTypes types)
{
    public string Name { get; } = name;

    /// <summary>Builds the objects with <paramref name="maker"/>; returns the top-level objects made.</summary>
    public List<SceneObject> Build(ValueReader reader, IObjectMaker maker, Scene? scene)
    {
        var ctx = new ReadContext(file, ObjectRefs.ForScene(Name), null);
        var objects = new ObjectBuilder(reader, types, maker, options.Layers, Lookup);
        var made = new List<SceneObject>();
        foreach (var (k, v) in root.Children)
        {
            switch ((k as YamlScalarNode)?.Value)
            {
                case "Scene":
                    break;
                case "Settings":
                    ReadSettings(reader, v, scene);
                    break;
                case "Objects":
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
            ctx.Refs!.AddRoot(o);
            made.Add(o);
            objects.Apply(o, node, ctx, ObjectRole.SceneObject);
        }
        ctx.Refs!.Resolve(reader.Errors);
        return made;

        Template? Lookup(string template, YamlNode at, YamlFile f)
        {
            if (reader.Library.TryTemplate(template, out var t))
                return t;
            reader.Errors.At(f, at, $"no template named \"{template}\"");
            return null;
        }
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
