/*
 * Builds the object tree of each named template in two phases that must run in order: Collect
 * registers an empty template per name for every file, then BuildAll fills them. Build works depth
 * first, because Use builds the named template before handing it out. The Building and Built flags
 * and the building list make each build run once and expose cycles. Faults go to the reader's
 * error list and the work goes on.
 */
using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>
/// Turns the <c>Templates:</c> maps of all files into templates. Every template exists (empty) before any is built, so
/// that fields can name templates in any order; a template is built after its base and the templates its children copy.
/// </summary>
internal sealed class TemplateBuilder
{
    private readonly ValueReader reader;
    private readonly ComponentTypes types;
    private readonly IReadOnlyDictionary<string, int> layers;
    private readonly Dictionary<string, TemplateEntry> entries = new(StringComparer.Ordinal);
    private readonly List<TemplateEntry> order = [];
    /// <summary>
    /// Templates under construction, outermost first, so that a cycle can be spelt out from the
    /// point where it closes.
    /// </summary>
    private readonly List<TemplateEntry> building = [];

    public TemplateBuilder(ValueReader reader, ComponentTypes types, IReadOnlyDictionary<string, int> layers)
    {
        this.reader = reader;
        this.types = types;
        this.layers = layers;
    }

    private ErrorList Errors => reader.Errors;

    public void Collect(YamlFile file, YamlNode templates)
    {
        if (templates is not YamlMappingNode map)
        {
            Errors.At(file, templates, "Templates is a map of template names to templates");
            return;
        }
        foreach (var (k, v) in map.Children)
        {
            if (k is not YamlScalarNode { Value: { Length: > 0 } name })
            {
                Errors.At(file, k, "a template name is a text");
                continue;
            }
            if (entries.TryGetValue(name, out var first))
            {
                Errors.At(file, k, $"duplicate template name \"{name}\" (first in {first.File.Display}:{ErrorList.LineOf(first.Key)})");
                continue;
            }
            // A name with nothing after it is an empty template, so a null node gets an empty map
            // below; any other non-map is a fault.
            var body = v as YamlMappingNode;
            if (body is null && !ValueReader.IsNull(v))
            {
                Errors.At(file, v, $"template \"{name}\" is a map");
                continue;
            }
            // The root made here is filled in place by Build, so references taken before then stay
            // valid.
            var template = new Template(name, new SceneObject(name));
            var entry = new TemplateEntry(file, k, body ?? new YamlMappingNode(), template);
            entries[name] = entry;
            order.Add(entry);
            reader.Library.Add(template);
            var source = new ContentSource(file.Display, ErrorList.LineOf(k));
            reader.Library.SetSource(template, source);
            reader.Library.SetSource(template.Root, source);
        }
    }

    public void BuildAll()
    {
        foreach (var e in order)
            Build(e);
    }

    /// <summary>False when the template is already being built further up: a cycle.</summary>
    private bool Build(TemplateEntry e)
    {
        if (e.Built)
            return true;
        if (e.Building)
            return false;
        e.Building = true;
        building.Add(e);
        var ctx = new ReadContext(e.File, ObjectRefs.ForTemplate(e.Template), null);
        // The base tree goes in first so that Apply can write this template's own keys over it.
        // When Use gives null the fault is already reported, and the template is built from its
        // own body alone.
        if (ObjectBuilder.KeyOf(e.Body, "Base") is { } baseNode && Use(baseNode, e.File) is { } baseTemplate)
            TreeCopy.Into(baseTemplate.Root, e.Template.Root, reader.Library);
        var objects = new ObjectBuilder(reader, types, new LooseObjectMaker(reader.Library), layers, Use);
        objects.Apply(e.Template.Root, e.Body, ctx, ObjectRole.TemplateRoot);
        // Paths wait until the whole tree exists, and are settled before Built is set, since a
        // later template may copy this tree.
        ctx.Refs!.Resolve(Errors);
        building.Remove(e);
        e.Building = false;
        e.Built = true;
        return true;
    }

    private Template? Use(YamlNode node, YamlFile file)
    {
        if (node is not YamlScalarNode { Value: { Length: > 0 } name })
        {
            Errors.At(file, node, "a template name is a text");
            return null;
        }
        return Use(name, node, file);
    }

    /// <summary>The template named at <paramref name="node"/>, built; null (and reported) if missing or in a cycle.</summary>
    public Template? Use(string name, YamlNode node, YamlFile file)
    {
        if (!entries.TryGetValue(name, out var used))
        {
            Errors.At(file, node, $"no template named \"{name}\"");
            return null;
        }
        if (Build(used))
            return used.Template;
        // With X, A and B being built and B asking for A, from is 1 and the text reads A -> B ->
        // A; X is left out as it is not part of the loop.
        int from = building.IndexOf(used);
        var names = building.GetRange(from, building.Count - from).ConvertAll(t => t.Template.Name);
        names.Add(name);
        Errors.At(file, node, $"template inheritance cycle: {string.Join(" -> ", names)}");
        return null;
    }
}
