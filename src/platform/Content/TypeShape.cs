/*
 * Classifies a C# type for the content reader: KindOf picks the ShapeKind that decides how a value
 * is written, while Members and MemberList give what a map may set on an instance. Shapes come
 * from Of, which keeps one per type. The kind is found in the constructor, but both member
 * collections wait for the first request and are then filled together by Collect. The two answers
 * are independent: a Component type has the kind ComponentRef as the type of a field, yet its
 * members can still be collected for writing into a component.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Hedgerow.Platform;

/// <summary>What the reader knows about one C# type, worked out once per type.</summary>
internal sealed class TypeShape
{
    private static readonly ConcurrentDictionary<Type, TypeShape> cache = new();

    private Dictionary<string, MemberSlot>? members;
    private List<MemberSlot>? memberList;

    private TypeShape(Type type)
    {
        Type = type;
        Kind = KindOf(type, out var element, out var why);
        Element = element;
        Why = why;
    }

    public Type Type { get; }

    public ShapeKind Kind { get; }

    /// <summary>The item type of a list, array or dictionary; the inner type of a nullable or a link.</summary>
    public Type? Element { get; }

    /// <summary>Why an unsupported type cannot be written.</summary>
    public string? Why { get; }

    /// <summary>
    /// List and RandomList both have the kind List, so this is what tells them apart.
    /// </summary>
    public bool IsRandomList => Type.IsGenericType && Type.GetGenericTypeDefinition() == typeof(RandomList<>);

    /// <summary>
    /// Two threads may both construct a shape for a new type, but GetOrAdd hands each the one that
    /// was stored.
    /// </summary>
    public static TypeShape Of(Type type) => cache.GetOrAdd(type, static t => new TypeShape(t));

    /// <summary>Members by their exact names in the code.</summary>
    public Dictionary<string, MemberSlot> Members
    {
        get
        {
            if (members is null)
                Collect();
            return members!;
        }
    }

    /// <summary>Members in a fixed order: the most derived class first, then in declaration order.</summary>
    public List<MemberSlot> MemberList
    {
        get
        {
            if (memberList is null)
                Collect();
            return memberList!;
        }
    }

    private void Collect()
    {
        var byName = new Dictionary<string, MemberSlot>(StringComparer.Ordinal);
        var list = new List<MemberSlot>();
        // Goes from the type up through its bases, so when a name occurs twice the most derived
        // settable member wins. Stopping at Component and Record keeps their own members out of
        // reach of content.
        for (var t = Type; t is not null && t != typeof(object) && t != typeof(Component) && t != typeof(Record); t = t.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
            foreach (var f in t.GetFields(flags))
            {
                // Readonly fields are left out, and fields come before properties within each
                // class.
                if (!f.IsInitOnly && !byName.ContainsKey(f.Name))
                    Keep(new MemberSlot(f));
            }
            foreach (var p in t.GetProperties(flags))
            {
                // A public setter is required, which includes init, and indexers are skipped
                // because a YAML key names one plain member.
                if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && !byName.ContainsKey(p.Name))
                    Keep(new MemberSlot(p));
            }
        }
        // Assigned only when complete, so neither property hands out a half-filled collection.
        memberList = list;
        members = byName;

        void Keep(MemberSlot slot)
        {
            byName[slot.Name] = slot;
            list.Add(slot);
        }
    }

    /// <summary>
    /// The first match wins, so order matters: string, SceneObject and the component types must
    /// come before the general class test near the end, which would otherwise decide on them. A
    /// list of int? gives List with the element int?, whose own shape is Nullable with the element
    /// int.
    /// </summary>
    private static ShapeKind KindOf(Type t, out Type? element, out string? why)
    {
        element = null;
        why = null;
        if (t == typeof(int))
            return ShapeKind.Int;
        if (t == typeof(long))
            return ShapeKind.Long;
        if (t == typeof(float))
            return ShapeKind.Float;
        if (t == typeof(double))
            return ShapeKind.Double;
        if (t == typeof(bool))
            return ShapeKind.Bool;
        if (t == typeof(string))
            return ShapeKind.String;
        if (t.IsEnum)
            return ShapeKind.Enum;
        if (t == typeof(Vector2))
            return ShapeKind.Vector2;
        if (t == typeof(Vector3))
            return ShapeKind.Vector3;
        if (t == typeof(Vector4))
            return ShapeKind.Colour;
        if (t == typeof(Template))
            return ShapeKind.Template;
        if (t == typeof(Sprite))
            return ShapeKind.Sprite;
        if (t == typeof(FrameFolder))
            return ShapeKind.FrameFolder;
        if (t == typeof(AudioClip))
            return ShapeKind.Sound;
        if (t == typeof(SceneObject))
            return ShapeKind.ObjectRef;
        if (typeof(Component).IsAssignableFrom(t))
            return ShapeKind.ComponentRef;
        // An array of more than one dimension goes on to the class test and ends as Unsupported,
        // since it has no constructor without parameters.
        if (t.IsArray && t.GetArrayRank() == 1)
        {
            element = t.GetElementType();
            return ShapeKind.Array;
        }
        if (t.IsGenericType)
        {
            var def = t.GetGenericTypeDefinition();
            var args = t.GetGenericArguments();
            if (def == typeof(Nullable<>))
            {
                element = args[0];
                return ShapeKind.Nullable;
            }
            if (def == typeof(Link<>))
            {
                element = args[0];
                return ShapeKind.Link;
            }
            if (def == typeof(List<>) || def == typeof(RandomList<>))
            {
                element = args[0];
                return ShapeKind.List;
            }
            // The key type must be string, because ReadDictionary uses the YAML key as it stands;
            // element holds the value type.
            if (def == typeof(Dictionary<,>) && args[0] == typeof(string))
            {
                element = args[1];
                return ShapeKind.Dictionary;
            }
        }
        // The constructor is checked here because ReadContentFile later creates the instance
        // without arguments; the class test below does the same for Read.
        if (t.GetCustomAttribute<ContentFileAttribute>() is not null)
            return t.GetConstructor(Type.EmptyTypes) is not null ? ShapeKind.ContentFile : NoConstructor(t, out why);
        if (t.IsClass && !t.IsAbstract && !typeof(Delegate).IsAssignableFrom(t) && !typeof(IAsset).IsAssignableFrom(t))
            return t.GetConstructor(Type.EmptyTypes) is not null ? ShapeKind.Class : NoConstructor(t, out why);
        // Reached by structs with no case above, interfaces, abstract classes, delegates and
        // assets; decimal, for instance, gives "Decimal cannot be written in content".
        why = $"{t.Name} cannot be written in content";
        return ShapeKind.Unsupported;
    }

    private static ShapeKind NoConstructor(Type t, out string why)
    {
        why = $"{t.Name} has no public constructor without parameters";
        return ShapeKind.Unsupported;
    }

    /// <summary>"a number", "a list", …: what a wrong value should have been.</summary>
    public string Describe() => Kind switch
    {
        ShapeKind.Int or ShapeKind.Long => "a whole number",
        ShapeKind.Float or ShapeKind.Double => "a number",
        ShapeKind.Bool => "true or false",
        ShapeKind.String => "a text",
        ShapeKind.Enum => $"one of {string.Join(", ", Enum.GetNames(Type))}",
        ShapeKind.Nullable => Of(Element!).Describe(),
        ShapeKind.Vector2 => "[x, y]",
        ShapeKind.Vector3 => "[x, y, z]",
        ShapeKind.Colour => "a colour \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a]",
        ShapeKind.List or ShapeKind.Array => "a list",
        ShapeKind.Dictionary or ShapeKind.Class => $"a map of {Type.Name}",
        ShapeKind.Template => "a template name",
        ShapeKind.Sprite => "\"file.svg#group\"",
        ShapeKind.Sound => "a sound name",
        ShapeKind.ContentFile => "the path of a file",
        ShapeKind.FrameFolder => "the path of a folder of pictures",
        _ => "an object path",
    };
}
