/*
 * Turns the YAML map of one object into changes on a SceneObject. Apply takes the keys in written
 * order, hands Layer, Components and Children to their own methods, and is called again for each
 * child, so one call writes a whole subtree. The caller makes the top object and states its role;
 * children are found by name or made here through the maker. A fault goes to the reader's error
 * list and only the item at fault is skipped, so one load can report several.
 */
using System.Numerics;
using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>
/// Writes one object of content (Tag, Layer, Active, Position, Scale, Rotation, Components, Children) onto an object
/// that may already hold what it inherited: components merge by type name, children by name, fields key by key.
/// </summary>
internal sealed class ObjectBuilder(
    ValueReader reader,
    ComponentTypes types,
    IObjectMaker maker,
    IReadOnlyDictionary<string, int> layers,
    Func<string, YamlNode, YamlFile, Template?> useTemplate)
{
    public void Apply(SceneObject o, YamlMappingNode node, ReadContext ctx, ObjectRole role)
    {
        foreach (var (k, v) in node.Children)
        {
            var key = (k as YamlScalarNode)?.Value;
            switch (key)
            {
                // The guards matter: Name or Template on a template root, and Base on a child or
                // scene object, match no case here and end up in default as unknown keys.
                case "Name" or "Template" when role != ObjectRole.TemplateRoot:
                case "Base" when role == ObjectRole.TemplateRoot:
                    break; // read by whoever made the object
                case "Tag":
                    if (Read<string>(v, ctx, key) is { } tag)
                        o.Tag = tag;
                    break;
                case "Layer":
                    ReadLayer(o, v, ctx);
                    break;
                case "Active":
                    // Reading as a nullable keeps "Active: false" apart from a value that could
                    // not be read: the first gives false and is applied, the second gives null and
                    // leaves the inherited state alone.
                    if (Read<bool?>(v, ctx, key) is { } active)
                        o.SetActive(active);
                    break;
                case "Position":
                    if (Read<Vector3?>(v, ctx, key) is { } position)
                        o.LocalPosition = position;
                    break;
                case "Scale":
                    // A scale written with two numbers gets a depth of 1, so [2, 3] becomes (2, 3,
                    // 1); one with three numbers keeps its own Z.
                    if (Read<Vector3?>(v, ctx, key) is { } scale)
                        o.LocalScale = v is YamlSequenceNode { Children.Count: 2 } ? scale with { Z = 1f } : scale;
                    break;
                case "Rotation":
                    if (Read<float?>(v, ctx, key) is { } rotation)
                        o.LocalRotation = rotation;
                    break;
                case "Components":
                    ApplyComponents(o, v, ctx);
                    break;
                case "Children":
                    ApplyChildren(o, v, ctx);
                    break;
                default:
                    reader.Errors.At(ctx.File, k, $"unknown key \"{key}\" on {Describe(role)}");
                    break;
            }
        }
    }

    private static string Describe(ObjectRole role) => role switch
    {
        ObjectRole.TemplateRoot => "a template",
        ObjectRole.Child => "a child",
        _ => "a scene object",
    };

    /// <summary>
    /// Passes a null source, so no field lines are recorded for the object's own keys. A result
    /// that is not a T, null included, comes back as default, which callers take as "leave the
    /// object as it is".
    /// </summary>
    private T? Read<T>(YamlNode node, ReadContext ctx, string what)
    {
        var value = reader.Read(TypeShape.Of(typeof(T)), node, null, ctx.With(null), what, "an object");
        return value is T t ? t : default;
    }

    private void ReadLayer(SceneObject o, YamlNode node, ReadContext ctx)
    {
        if (node is YamlScalarNode { Value: { } text })
        {
            // A number is tried before a name. Text such as "40" parses but is out of range, so it
            // is still looked up among the layer names before it is reported.
            if (int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var n) && n is >= 0 and <= 31)
            {
                o.Layer = n;
                return;
            }
            if (layers.TryGetValue(text, out n))
            {
                o.Layer = n;
                return;
            }
        }
        reader.Errors.At(ctx.File, node, "a layer is a number from 0 to 31 or the name of a layer");
    }

    private void ApplyComponents(SceneObject o, YamlNode node, ReadContext ctx)
    {
        if (node is not YamlMappingNode map)
        {
            reader.Errors.At(ctx.File, node, "Components is a map of component type names to their fields");
            return;
        }
        foreach (var (k, v) in map.Children)
        {
            var name = (k as YamlScalarNode)?.Value ?? "";
            var type = types.Find(name, out var why);
            if (type is null)
            {
                reader.Errors.At(ctx.File, k, why!);
                continue;
            }
            // A component with nothing after its name is allowed: it is added, or left as
            // inherited, with no field written. Any other value that is not a map is a fault.
            var fields = v as YamlMappingNode;
            if (fields is null && !ValueReader.IsNull(v))
            {
                reader.Errors.At(ctx.File, v, $"the fields of {name} are a map");
                continue;
            }
            var existing = Find(o, type);
            var c = existing ?? (Component)Activator.CreateInstance(type)!;
            ContentSource? source = null;
            if (maker.KeepsSources)
            {
                int line = ErrorList.LineOf(k);
                // An inherited component's record is copied, not shared: fields this file leaves
                // out still point at the file that set them, while the component's own place moves
                // here. It is stored before ReadMembers runs, which gets the same record through
                // the context.
                source = existing is not null && reader.Library.TryGetSource(existing, out var had)
                    ? had.MovedTo(ctx.File.Display, line)
                    : new ContentSource(ctx.File.Display, line);
                reader.Library.SetSource(c, source);
            }
            if (fields is not null)
                reader.ReadMembers(c, fields, ctx.With(source), "");
            // A new component joins the object only after its fields are read; an inherited one is
            // already in the list and must not be added twice.
            if (existing is null)
                o.Add(c);
        }
    }

    /// <summary>
    /// Matches the exact type, so naming a base type does not write over an inherited component of
    /// a derived type; it adds a second component.
    /// </summary>
    private static Component? Find(SceneObject o, Type type)
    {
        foreach (var c in o.ComponentList)
        {
            if (c.GetType() == type)
                return c;
        }
        return null;
    }

    private void ApplyChildren(SceneObject o, YamlNode node, ReadContext ctx)
    {
        if (node is not YamlSequenceNode seq)
        {
            reader.Errors.At(ctx.File, node, "Children is a list of objects");
            return;
        }
        foreach (var item in seq.Children)
        {
            if (item is not YamlMappingNode child)
            {
                reader.Errors.At(ctx.File, item, "a child is a map with a Name");
                continue;
            }
            var name = ScalarOf(child, "Name");
            var templateNode = KeyOf(child, "Template");
            if (name is null)
            {
                reader.Errors.At(ctx.File, child, "a child needs a Name");
                continue;
            }
            // A child already under this object is written over in place, and its unmentioned
            // components, children and fields stay. Only a name not found here makes a new child,
            // from a template or empty.
            var made = FindChild(o, name);
            if (made is not null && templateNode is not null)
            {
                reader.Errors.At(ctx.File, templateNode, $"child \"{name}\" is inherited; it cannot be made from a template as well");
                continue;
            }
            if (made is null)
            {
                var template = templateNode is null ? null : UseTemplate(templateNode, ctx);
                // The failed template lookup was already reported, so the child is dropped without
                // a second error.
                if (templateNode is not null && template is null)
                    continue;
                made = template is null ? maker.Create(name, o) : maker.Copy(template, name, o);
            }
            if (maker.KeepsSources)
                reader.Library.SetSource(made, new ContentSource(ctx.File.Display, ErrorList.LineOf(child)));
            // Runs after the template copy, so keys written on the child win over those the
            // template set.
            Apply(made, child, ctx, ObjectRole.Child);
        }
    }

    /// <summary>The template a Template key names, made ready; null (and reported) when there is none.</summary>
    public Template? UseTemplate(YamlNode node, ReadContext ctx)
    {
        if (node is not YamlScalarNode { Value: { Length: > 0 } name })
        {
            reader.Errors.At(ctx.File, node, "Template takes a template name");
            return null;
        }
        return useTemplate(name, node, ctx.File);
    }

    private static SceneObject? FindChild(SceneObject o, string name)
    {
        foreach (var c in o.ChildList)
        {
            if (c.Name == name)
                return c;
        }
        return null;
    }

    /// <summary>
    /// Returns the value of the first matching key, or null when the key is absent. A key that is
    /// present but empty still returns its node, which callers have to handle.
    /// </summary>
    public static YamlNode? KeyOf(YamlMappingNode map, string key)
    {
        foreach (var (k, v) in map.Children)
        {
            if (k is YamlScalarNode s && s.Value == key)
                return v;
        }
        return null;
    }

    /// <summary>
    /// An empty value and a value that is a list or map count as missing, so "Name:" with nothing
    /// after it is treated as no Name.
    /// </summary>
    public static string? ScalarOf(YamlMappingNode map, string key) =>
        KeyOf(map, key) is YamlScalarNode { Value: { Length: > 0 } v } ? v : null;
}
