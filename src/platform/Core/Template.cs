using System.Collections;
using System.Reflection;

namespace Hedgerow.Platform;

/// <summary>Marks a reference type whose instances are shared by every copy of a template (pictures, clips, skeletons).</summary>
public interface IAsset
{
}

/// <summary>
/// On a template's root: its copies come and go many times a battle (units, shots, debris, sounds), so destroyed ones
/// are kept and set back to a fresh copy's state rather than copied anew.
/// </summary>
public interface IKeptForReuse
{
}

/// <summary>A plain data object inside a component that every copy of a template must own for itself.</summary>
public abstract class Record
{
    internal Record CloneShallow() => (Record)MemberwiseClone();
}

/// <summary>
/// A stored object tree that can be read without being created and never changes: its objects belong to no scene.
/// <see cref="Copy"/> makes a deep copy in which references between the template's own objects and components point at
/// their copies, while references to anything outside (other templates, assets) are kept.
/// </summary>
public sealed class Template : IAsset
{
    public Template(string name, SceneObject root)
    {
        if (root.Scene is not null)
            throw new ArgumentException("a template's objects belong to no scene", nameof(root));
        Name = name;
        Root = root;
    }

    public string Name { get; }

    /// <summary>
    /// Whether destroyed copies are kept and handed out again by <see cref="Scene.Instantiate(Template, System.Numerics.Vector3, SceneObject?)"/>:
    /// so when the root has a component that asks for it, or a template made in code says so.
    /// </summary>
    public bool Reusable
    {
        get
        {
            // Content fills a template's root after making it, so the root is read on first use: 1 no, 2 yes.
            if (reusable == 0)
                reusable = Root.Get<IKeptForReuse>() is not null ? 2 : 1;
            return reusable == 2;
        }
        init => reusable = value ? 2 : 1;
    }

    private int reusable;

    /// <summary>Whether copies carry the template's name; a template made in code for objects of its own may leave it off.</summary>
    public bool Named { get; init; } = true;

    public SceneObject Root { get; }

    /// <summary>The first component of the type on the template's root, for reading.</summary>
    public T? Get<T>()
        where T : class => Root.Get<T>();

    // A battle copies a template for every shot: the copy's scratch tables are kept for the next one. A copy never
    // starts another, so one pair a thread is enough.
    [ThreadStatic]
    private static Dictionary<object, object>? scratchMap;

    [ThreadStatic]
    private static List<Component>? scratchCopies;

    /// <summary>A deep copy of the tree, belonging to no scene yet.</summary>
    internal SceneObject Copy()
    {
        var map = scratchMap ??= new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = scratchCopies ??= [];
        try
        {
            var copy = CopyObject(Root, null, map);
            foreach (var c in map.Values)
            {
                if (c is Component component)
                    copies.Add(component);
            }
            foreach (var component in copies)
                DeepFields.Fix(component, map);
            return copy;
        }
        finally
        {
            map.Clear();
            copies.Clear();
        }
    }

    private static SceneObject CopyObject(SceneObject source, SceneObject? parent, Dictionary<object, object> map)
    {
        var o = new SceneObject(source.Name)
        {
            Origin = source,
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalRotation = source.LocalRotation,
        };
        if (!source.ActiveSelf)
            o.SetActive(false);
        map[source] = o;
        if (parent is not null)
            o.SetParent(parent, keepWorldPosition: false);
        foreach (var c in source.ComponentList)
        {
            var cc = c.CloneShallow();
            map[c] = cc;
            o.Add(cc);
        }
        foreach (var child in source.ChildList)
            CopyObject(child, o, map);
        return o;
    }

    public override string ToString() => Name;
}

/// <summary>The reflection behind a template's deep copy: which fields of a type hold references to fix.</summary>
internal static class DeepFields
{
    // Tests and tools copy templates from several threads at once.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, FieldInfo[]> cache = new();

    public static void Fix(object target, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(target.GetType()))
        {
            var value = f.GetValue(target);
            var fixedValue = Remap(value, map);
            if (!ReferenceEquals(value, fixedValue) || f.FieldType.IsValueType)
                f.SetValue(target, fixedValue);
        }
    }

    /// <summary>What a copy shares with its template rather than copying: nothing, a name, an asset, a call.</summary>
    internal static bool IsShared(object? value) => value is null or string or IAsset or Delegate;

    /// <summary>An object or component of the copied tree stands for its copy; one outside the tree stays itself.</summary>
    internal static object Mapped(object value, Dictionary<object, object> map) =>
        map.TryGetValue(value, out var mapped) ? mapped : value;

    internal static object? Remap(object? value, Dictionary<object, object> map)
    {
        if (IsShared(value))
            return value;
        switch (value)
        {
            case SceneObject or Component:
                return Mapped(value!, map);
            case ILinkBox link:
                return link.Remap(map);
            case Record record:
                {
                    if (map.TryGetValue(record, out var done))
                        return done;
                    var copy = record.CloneShallow();
                    map[record] = copy;
                    Fix(copy, map);
                    return copy;
                }
            case Array array:
                {
                    var copy = (Array)array.Clone();
                    for (int i = 0; i < copy.Length; i++)
                        copy.SetValue(Remap(copy.GetValue(i), map), i);
                    return copy;
                }
            case IList when PlainCopier(value.GetType()) is { } copyPlain:
                return copyPlain(value);
            case IList list:
                {
                    var copy = (IList)Activator.CreateInstance(value.GetType())!;
                    foreach (var item in list)
                        copy.Add(Remap(item, map));
                    return copy;
                }
            default:
                return value;
        }
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Func<object, object>?> plainCopiers = new();

    /// <summary>
    /// For a list whose items need no remapping (numbers, names, assets), a typed copy made without boxing an item;
    /// null for any other list. Every shot copies its bullet's lists, so the copier is found once a type.
    /// </summary>
    private static Func<object, object>? PlainCopier(Type listType) =>
        plainCopiers.GetOrAdd(listType, static t =>
        {
            if (t.GetConstructor(Type.EmptyTypes) is null || ListItem(t) is not { } item || NeedsFix(item))
                return null;
            var copy = typeof(DeepFields).GetMethod(nameof(CopyPlain), BindingFlags.NonPublic | BindingFlags.Static)!;
            return copy.MakeGenericMethod(t, item).CreateDelegate<Func<object, object>>();
        });

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Type?> listItems = new();

    /// <summary>The item type of a list type, found once a type: reading a generic type's arguments makes an array.</summary>
    internal static Type? ListItemOf(Type t) => listItems.GetOrAdd(t, ListItem);

    private static Type? ListItem(Type t)
    {
        for (var b = t; b is not null; b = b.BaseType)
        {
            if (b.IsGenericType && b.GetGenericTypeDefinition() == typeof(List<>))
                return b.GetGenericArguments()[0];
        }
        return null;
    }

    private static object CopyPlain<TList, T>(object source)
        where TList : List<T>, new()
    {
        var copy = new TList();
        copy.AddRange((TList)source);
        return copy;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Action<object, object>?> plainRefills = new();

    /// <summary>For a list whose items need no remapping, a typed refill of a kept list from the template's; null for any other.</summary>
    internal static Action<object, object>? PlainRefill(Type listType) =>
        plainRefills.GetOrAdd(listType, static t =>
        {
            if (ListItem(t) is not { } item || NeedsFix(item))
                return null;
            var refill = typeof(DeepFields).GetMethod(nameof(RefillPlain), BindingFlags.NonPublic | BindingFlags.Static)!;
            return refill.MakeGenericMethod(item).CreateDelegate<Action<object, object>>();
        });

    private static void RefillPlain<T>(object own, object source)
    {
        var list = (List<T>)own;
        list.Clear();
        list.AddRange((List<T>)source);
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (cache.TryGetValue(type, out var fields))
            return fields;
        var found = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component) && t != typeof(Record) && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (NeedsFix(f.FieldType))
                    found.Add(f);
            }
        }
        fields = [.. found];
        cache[type] = fields;
        return fields;
    }

    internal static bool NeedsFix(Type t)
    {
        if (t.IsPrimitive || t.IsEnum || t == typeof(string) || typeof(IAsset).IsAssignableFrom(t) || typeof(Delegate).IsAssignableFrom(t))
            return false;
        if (t.IsValueType)
            return t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Link<>);
        return true;
    }
}

/// <summary>Lets the deep copy remap a boxed <see cref="Link{T}"/> without knowing its type argument.</summary>
internal interface ILinkBox
{
    object Remap(Dictionary<object, object> map);
}
