/*
 * Delays object paths until the whole tree stands, so a path may name an object written further
 * down. While objects are built, paths are queued with Add and a scene's top-level objects are
 * registered with AddRoot; Resolve must come after that. It finds each target, converts it to what
 * the slot wants and hands it to the Assign callback.
 */
namespace Hedgerow.Platform;

/// <summary>
/// The objects that paths inside one template or scene may name, and the paths waiting for them. In a template a
/// path starts below the root ("Body/Head"), and "." is the root; in a scene it starts at a top-level object.
/// </summary>
internal sealed class ObjectRefs
{
    private readonly List<SceneObject> roots = [];
    private readonly List<PendingRef> pending = [];
    private readonly SceneObject? templateRoot;

    private ObjectRefs(string where, SceneObject? templateRoot)
    {
        Where = where;
        this.templateRoot = templateRoot;
    }

    public string Where { get; }

    public static ObjectRefs ForTemplate(Template template) => new($"template \"{template.Name}\"", template.Root);

    public static ObjectRefs ForScene(string name) => new($"scene \"{name}\"", null);

    public void AddRoot(SceneObject o) => roots.Add(o);

    public void Add(PendingRef r) => pending.Add(r);

    public void Resolve(ErrorList errors)
    {
        foreach (var r in pending)
        {
            var target = Find(r.Path);
            if (target is null)
            {
                errors.At(r.File, r.Node, $"no object \"{r.Path}\" in {Where}");
                continue;
            }
            var value = Convert(target, r, errors);
            // Null means Convert has already reported the fault, so the slot keeps what it had.
            if (value is not null)
                r.Assign?.Invoke(value);
        }
        // Emptying the queue keeps a later Resolve from assigning or reporting the same paths
        // again.
        pending.Clear();
    }

    private SceneObject? Find(string path)
    {
        if (templateRoot is not null)
            return path == "." ? templateRoot : Walk(templateRoot.ChildList, path);
        return Walk(roots, path);
    }

    /// <summary>
    /// Goes down one level for each part: "Body/Head" finds Body in the given list, then Head among
    /// its children. The first object of a name is taken with no turning back, so a Head under a
    /// second Body is not found.
    /// </summary>
    private static SceneObject? Walk(List<SceneObject> level, string path)
    {
        SceneObject? at = null;
        foreach (var part in path.Split('/'))
        {
            at = null;
            foreach (var o in level)
            {
                if (o.Name == part)
                {
                    at = o;
                    break;
                }
            }
            if (at is null)
                return null;
            level = at.ChildList;
        }
        return at;
    }

    /// <summary>
    /// A Link slot is matched by its element type and the result wrapped in a new link. For a
    /// component type the first component that is, derives from or implements it is used.
    /// </summary>
    private static object? Convert(SceneObject target, PendingRef r, ErrorList errors)
    {
        var want = r.Shape.Kind == ShapeKind.Link ? r.Shape.Element! : r.Shape.Type;
        object? value = target;
        if (want != typeof(SceneObject))
        {
            value = null;
            foreach (var c in target.ComponentList)
            {
                if (want.IsInstanceOfType(c))
                {
                    value = c;
                    break;
                }
            }
            if (value is null)
            {
                errors.At(r.File, r.Node, $"object \"{r.Path}\" has no {want.Name}");
                return null;
            }
        }
        return r.Shape.Kind == ShapeKind.Link ? Activator.CreateInstance(r.Shape.Type, value) : value;
    }
}
