/*
 * Carries out the assignments of a script step on a live object. Write takes them in order: Locate
 * finds the holder and the member, Convert turns the literal into the member's type, and
 * reflection stores it. The place is the exception and goes to Move. Names, kinds and values that
 * do not fit end in a ToolFailure meant for the script's writer. Nothing is rolled back, so
 * assignments made before a failing one stay in force.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Hedgerow.Tools;

/// <summary>
/// Writes script values into component fields by name. A plain name is looked for on the object's components in run
/// order (the record before the behaviour), then inside the records they hold; "Component.field" or "a.b" walks a
/// path. Reflection is fine here: this runs once a step, never in a frame.
/// </summary>
public static class FieldWriter
{
    /// <summary>
    /// Non-public members are included, so a script can also set private fields, which FieldDump
    /// does not show.
    /// </summary>
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Write(SceneObject o, IReadOnlyList<Assignment> fields, Func<Literal, SceneObject?> resolve, ContentLibrary library)
    {
        foreach (var a in fields)
        {
            // Only the bare name is caught here. A dotted path ending in Position goes through
            // Locate like any other.
            if (a.Field == PlaceField)
            {
                Move(o, a.Value);
                continue;
            }
            var (owner, member) = Locate(o, a.Field);
            var type = TypeOf(member);
            object? value;
            try
            {
                // Converted before anything is stored, so a failing value leaves the old one in
                // place. For example, 300 for a byte field overflows inside ChangeType and is
                // reported with the field's name and type.
                value = Convert(a.Value, type, resolve, library);
            }
            catch (OverflowException)
            {
                throw new ToolFailure($"{a.Value} is out of range for {a.Field} ({Describe(type)})");
            }
            if (member is FieldInfo f)
                f.SetValue(owner, value);
            else
                ((PropertyInfo)member).SetValue(owner, value);
        }
    }

    /// <summary>The object's own place, not a component's field: writing it moves the object, its depth kept.</summary>
    public const string PlaceField = "Position";

    private static void Move(SceneObject o, Literal value)
    {
        // The place must be quoted: "3 4" moves the object to x 3, y 4 and leaves z as it was.
        if (value.Kind != LiteralKind.Text)
            throw new ToolFailure($"{value} is not a place \"x y\"");
        var to = ParseVector(value.Text);
        o.Position = new Vector3(to, o.Position.Z);
    }

    /// <summary>The object that holds the field and the field itself.</summary>
    public static (object Owner, MemberInfo Member) Locate(SceneObject o, string path)
    {
        // For "A.b.c" the first part picks the start, the middle parts are read one after another,
        // and the last is returned unread as the member to write.
        var parts = path.Split('.');
        if (parts.Length == 1)
            return LocatePlain(o, path);

        object? at = null;
        // The first part is tried as a component's exact type name before it is tried as a field,
        // so a component wins over a field of the same name.
        foreach (var c in o.Components)
        {
            if (c.GetType().Name == parts[0])
            {
                at = c;
                break;
            }
        }
        int next = 1;
        if (at is null)
        {
            // No component has that name, so the first part is a field; its value becomes the
            // start, and the walk goes on from the second part either way.
            var (owner, member) = LocatePlain(o, parts[0]);
            at = Read(owner, member);
        }
        // Stops one short of the end, because the last part is to be written and not read. With
        // two parts the loop does not run at all.
        for (; next < parts.Length - 1; next++)
        {
            var member = MemberOf(at!.GetType(), parts[next]) ?? throw NoField(path, o);
            at = Read(at, member);
        }
        // A struct read by reflection is a boxed copy, so writing into it would change the copy
        // and leave the real field untouched.
        if (at is null || at.GetType().IsValueType)
            throw new ToolFailure($"{path}: only fields of components and records can be written");
        return (at, MemberOf(at.GetType(), parts[^1]) ?? throw NoField(path, o));
    }

    private static (object, MemberInfo) LocatePlain(SceneObject o, string name)
    {
        // Two passes: a member on any component wins over one inside a record, even if the record
        // belongs to an earlier component.
        foreach (var c in o.Components)
        {
            if (MemberOf(c.GetType(), name) is { } m)
                return (c, m);
        }
        foreach (var c in o.Components)
        {
            foreach (var f in c.GetType().GetFields(Instance))
            {
                // Looks one level down only, and passes over records that are null. The record
                // itself is returned as the owner, so the write lands in it and not in the
                // component.
                if (typeof(Record).IsAssignableFrom(f.FieldType) && f.GetValue(c) is { } record && MemberOf(record.GetType(), name) is { } m)
                    return (record, m);
            }
        }
        throw NoField(name, o);
    }

    private static object? Read(object owner, MemberInfo member) =>
        member is FieldInfo f ? f.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    private static MemberInfo? MemberOf(Type type, string name)
    {
        // Climbs from the most derived type, one level at a time. Reflection does not return a
        // base class's private fields when asked on the derived type, and this way a member that
        // hides another is found first.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var f = t.GetField(name, Instance | BindingFlags.DeclaredOnly);
            // Readonly and constant fields are passed over, and the search goes on as if they were
            // not there.
            if (f is not null && !f.IsInitOnly && !f.IsLiteral)
                return f;
            var p = t.GetProperty(name, Instance | BindingFlags.DeclaredOnly);
            // Indexers are left out, since SetValue is called without an index.
            if (p is { CanWrite: true } && p.GetIndexParameters().Length == 0)
                return p;
        }
        return null;
    }

    private static Type TypeOf(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;

    private static ToolFailure NoField(string name, SceneObject o)
    {
        var kinds = new List<string>();
        foreach (var c in o.Components)
            kinds.Add(c.GetType().Name);
        return new ToolFailure($"no field {name} on {o.Name} ({(kinds.Count == 0 ? "no components" : string.Join(", ", kinds))})");
    }

    /// <summary>The script value as the field's type; a value that does not fit is an error, never a guess.</summary>
    public static object? Convert(Literal v, Type type, Func<Literal, SceneObject?> resolve, ContentLibrary library)
    {
        // For a field of type int?, inner is int and the later checks run against int; the boxed
        // int is then stored in the nullable field as it is.
        var inner = Nullable.GetUnderlyingType(type);
        bool isLink = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Link<>);
        // The bare word null clears references, nullables and links; quoted "null" is ordinary
        // text. A link becomes a new empty link, because the field itself cannot hold null if Link
        // is a value type. For a plain int or bool the word goes on to the error at the end.
        if (v is { Kind: LiteralKind.Word, Text: "null" } && (!type.IsValueType || inner is not null || isLink))
            return isLink ? Activator.CreateInstance(type) : null;
        var t = inner ?? type;

        if (t == typeof(bool) && v.Kind == LiteralKind.Bool)
            return v.Bool;
        if (t == typeof(string) && v.Kind == LiteralKind.Text)
            return v.Text;
        if (t.IsEnum && v.Kind is LiteralKind.Word or LiteralKind.Text)
        {
            // TryParse also accepts digits and comma-joined names, so IsDefined is needed to
            // refuse a text such as "99" where no member has that value.
            if (Enum.TryParse(t, v.Text, ignoreCase: false, out var e) && Enum.IsDefined(t, e!))
                return e;
            throw new ToolFailure($"{v.Text} is not one of {string.Join(", ", Enum.GetNames(t))}");
        }
        // A number written into a float is checked as the float it becomes: 1e39 is a finite double and an infinite float.
        if (t == typeof(float) && v.IsNumber && !float.IsFinite((float)v.Number))
            throw new OverflowException();
        if (t.IsPrimitive && t != typeof(bool) && t != typeof(char))
        {
            // 3 fits a float field, but 3.0 does not fit an int field, even though nothing would
            // be lost: the spelling decides.
            bool whole = t != typeof(float) && t != typeof(double);
            // The cast to object keeps the two branches apart. Without it the long would become a
            // double first, and large whole numbers would lose their last digits.
            if (v.Kind == LiteralKind.Int || (v.Kind == LiteralKind.Float && !whole))
                return System.Convert.ChangeType(v.Kind == LiteralKind.Int ? v.Int : (object)v.Float, t, CultureInfo.InvariantCulture);
        }
        if (t == typeof(Template) && v.Kind is LiteralKind.Word or LiteralKind.Text)
            return library.TryTemplate(v.Text, out var template) ? template : throw new ToolFailure($"no template named \"{v.Text}\"");
        if (t == typeof(Sprite) && v.Kind == LiteralKind.Text)
            return Sprite.Parse(v.Text);
        if (t == typeof(Vector2) && v.Kind == LiteralKind.Text)
            return ParseVector(v.Text);
        // Comes after the string, sprite and vector checks, so text is split into entries only for
        // a list field.
        if (v.Kind == LiteralKind.Text && IsList(t))
            return ParseList(v.Text, t, resolve, library);
        if (v.Kind == LiteralKind.Ref)
        {
            // For a link the reference must suit the link's type argument, not the link type
            // itself.
            var target = isLink ? t.GetGenericArguments()[0] : t;
            // A field may name its target by what it offers (a small interface a kind implements) rather than by its class.
            bool offered = target.IsInterface && typeof(ILiving).IsAssignableFrom(target);
            if (target == typeof(SceneObject) || typeof(Component).IsAssignableFrom(target) || offered)
            {
                var o = resolve(v) ?? throw new ToolFailure($"{v} names no living object");
                // A scene object field takes the object as it is; any other takes the object's
                // first component of the wanted type, and the script names the object in both
                // cases.
                object found = target == typeof(SceneObject) ? o : ComponentOf(o, target) ?? throw new ToolFailure($"{v} has no {target.Name}");
                return isLink ? Activator.CreateInstance(type, found) : found;
            }
        }
        throw new ToolFailure($"{v} does not fit a field of type {Describe(type)}");
    }

    /// <summary>"x y": a point or a direction.</summary>
    private static Vector2 ParseVector(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // TryParse can accept NaN and can turn 1e39 into infinity, hence the separate finite
        // checks. Repeated spaces between the numbers do no harm.
        if (parts.Length != 2
            || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)
            || !float.IsFinite(x) || !float.IsFinite(y))
            throw new ToolFailure($"\"{text}\" is not a vector \"x y\"");
        return new Vector2(x, y);
    }

    /// <summary>A list, or a kind of list (a random list of summons); "" writes an empty one.</summary>
    private static bool IsList(Type t)
    {
        // Climbs the base types so that a class derived from List<T> counts too.
        for (var at = t; at is not null; at = at.BaseType)
        {
            if (at.IsGenericType && at.GetGenericTypeDefinition() == typeof(List<>))
                return true;
        }
        return false;
    }

    /// <summary>"@a @b": a list of references, each written as a single value would be.</summary>
    private static object ParseList(string text, Type listType, Func<Literal, SceneObject?> resolve, ContentLibrary library)
    {
        var element = ListElement(listType);
        // Creates the field's own type, so a derived list stays derived. The new list replaces the
        // old one and does not add to it.
        var list = (System.Collections.IList)Activator.CreateInstance(listType)!;
        // "1 2" for a List<int> gives two Int literals and the entries 1 and 2. Entries are cut at
        // spaces, so one entry cannot contain a space.
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            list.Add(Convert(Literal.Parse(word), element, resolve, library));
        return list;
    }

    private static Type ListElement(Type t)
    {
        // Has no end condition: call it only for a type that IsList has accepted.
        for (var at = t; ; at = at.BaseType!)
        {
            if (at.IsGenericType && at.GetGenericTypeDefinition() == typeof(List<>))
                return at.GetGenericArguments()[0];
        }
    }

    private static Component? ComponentOf(SceneObject o, Type type)
    {
        foreach (var c in o.Components)
        {
            // Matches subclasses and interfaces too; with several matches, the first in component
            // order is taken.
            if (type.IsInstanceOfType(c))
                return c;
        }
        return null;
    }

    /// <summary>
    /// Spells types the way a script's writer reads them, such as Int32? or List&lt;Int32&gt;,
    /// where reflection's own name would be List`1. Only the first type argument is shown.
    /// </summary>
    private static string Describe(Type t) =>
        Nullable.GetUnderlyingType(t) is { } inner ? Describe(inner) + "?"
        : t.IsGenericType ? $"{t.Name[..t.Name.IndexOf('`')]}<{Describe(t.GetGenericArguments()[0])}>"
        : t.Name;
}
