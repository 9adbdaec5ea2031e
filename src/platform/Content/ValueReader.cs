/*
 * Turns YAML nodes into C# values by the shape of the target type. ReadMembers walks a map and
 * calls Read for each member; Read dispatches on the ShapeKind and recurses through lists,
 * dictionaries and classes. A result is a value, which may be null, the Failed marker, or a
 * PendingRef whose Assign the container must set so that the object can be filled in once
 * ReadContext.Refs is resolved. Loaded data is shared: frame folders through the library, content
 * files through a dictionary that Fork passes on.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>
/// Reads YAML nodes into C# values, driven by the target's type alone: keys are member names exactly as in the
/// code. Faults are collected with their lines and reading goes on, so that one load reports them all.
/// </summary>
internal sealed class ValueReader(ContentTree tree, ContentLibrary library, ISoundSource sounds, SvgIds svg, Dictionary<string, object> files)
{
    /// <summary>
    /// Starts with empty caches of SVG ids and content files, whereas Fork hands on the ones in
    /// use.
    /// </summary>
    public ValueReader(ContentTree tree, ContentLibrary library, ISoundSource sounds)
        : this(tree, library, sounds, new SvgIds(), new Dictionary<string, object>(StringComparer.Ordinal))
    {
    }

    /// <summary>Returned when a value could not be read; the slot keeps what it had.</summary>
    public static readonly object Failed = new();

    /// <summary>
    /// Object.MemberwiseClone is protected, so reflection is used to copy an object whose type is
    /// known only at run time.
    /// </summary>
    private static readonly MethodInfo memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public ErrorList Errors { get; set; } = new();

    public ContentTree Tree => tree;

    public ContentLibrary Library => library;

    /// <summary>A reader with a fault list of its own that shares what this one has loaded.</summary>
    public ValueReader Fork() => new(tree, library, sounds, svg, files);

    /// <summary>Writes every key of <paramref name="map"/> into the members of <paramref name="target"/>, in place.</summary>
    public void ReadMembers(object target, YamlMappingNode map, ReadContext ctx, string prefix)
    {
        var shape = TypeShape.Of(target.GetType());
        foreach (var (k, v) in map.Children)
        {
            if (k is not YamlScalarNode { Value: { } key })
            {
                Errors.At(ctx.File, k, "a field name must be a text");
                continue;
            }
            if (!shape.Members.TryGetValue(key, out var slot))
            {
                Errors.At(ctx.File, k, $"unknown field \"{key}\" on {shape.Type.Name}");
                continue;
            }
            var path = prefix.Length == 0 ? key : $"{prefix}.{key}";
            // The member's current value goes along so that a nested map changes just the keys it
            // names.
            var value = Read(TypeShape.Of(slot.Type), v, slot.Get(target), ctx, path, shape.Type.Name);
            // An object path has no value yet, so the member keeps its old one until Assign is
            // called. Failed is compared by reference because null is a proper result.
            if (value is PendingRef pending)
                pending.Assign = x => slot.Set(target, x);
            else if (!ReferenceEquals(value, Failed))
                slot.Set(target, value);
        }
    }

    /// <summary>
    /// The value of <paramref name="node"/> as <paramref name="shape"/>'s type, <see cref="Failed"/>, or a
    /// <see cref="PendingRef"/> for an object path. A map read over an <paramref name="existing"/> value merges into a copy of it.
    /// </summary>
    public object? Read(TypeShape shape, YamlNode node, object? existing, ReadContext ctx, string path, string owner)
    {
        ctx.Source?.SetField(path, ctx.File.Display, ErrorList.LineOf(node));
        if (shape.Kind == ShapeKind.Unsupported)
            return Fail(ctx, node, $"\"{path}\" on {owner} cannot be set in content: {shape.Why}");
        // Null suits reference types and nullables. A Link gets a fresh instance instead of null,
        // and plain value types such as int report a wrong type.
        if (IsNull(node))
        {
            if (shape.Kind == ShapeKind.Link)
                return Activator.CreateInstance(shape.Type);
            if (shape.Type.IsValueType && shape.Kind != ShapeKind.Nullable)
                return WrongType(shape, node, ctx, path, owner);
            return null;
        }
        switch (shape.Kind)
        {
            // Boxing a nullable gives its inner value, so the inner result can be returned as it
            // is.
            case ShapeKind.Nullable:
                return Read(TypeShape.Of(shape.Element!), node, null, ctx, path, owner);
            case ShapeKind.List:
                return ReadList(shape, node, ctx, path, owner);
            case ShapeKind.Array:
                return ReadArray(shape, node, ctx, path, owner);
            case ShapeKind.Dictionary:
                return ReadDictionary(shape, node, existing, ctx, path, owner);
            case ShapeKind.Class:
                if (node is not YamlMappingNode map)
                    return WrongType(shape, node, ctx, path, owner);
                // The existing object is left untouched, since others may hold it, and changes go
                // into a shallow copy. Over an object with A = 1 and B = 2, a map that sets B to 5
                // gives a copy with A = 1 and B = 5. Nested maps are merged the same way when
                // ReadMembers reaches them.
                var target = existing is not null ? memberwiseClone.Invoke(existing, null)! : Activator.CreateInstance(shape.Type)!;
                ReadMembers(target, map, ctx, path);
                return target;
            case ShapeKind.Vector2:
            case ShapeKind.Vector3:
                return ReadVector(shape, node, ctx, path, owner);
            case ShapeKind.Colour:
                return ReadColour(shape, node, ctx, path, owner);
        }
        if (node is not YamlScalarNode { Value: { } text })
            return WrongType(shape, node, ctx, path, owner);
        // ParseScalar gives null just for text it cannot parse, and a boxed false or 0 is not
        // null, so the fallback to WrongType does not catch good values.
        return shape.Kind switch
        {
            ShapeKind.ObjectRef or ShapeKind.ComponentRef or ShapeKind.Link => ReadRef(shape, text, node, ctx),
            ShapeKind.Template => library.TryTemplate(text, out var t) ? t : Fail(ctx, node, $"no template named \"{text}\""),
            ShapeKind.Sound => sounds.TryGet(text, out var clip) ? clip : Fail(ctx, node, $"no sound named \"{text}\""),
            ShapeKind.Sprite => ReadSprite(text, node, ctx),
            ShapeKind.ContentFile => ReadContentFile(shape.Type, text, node, ctx),
            ShapeKind.FrameFolder => ReadFrameFolder(text, node, ctx),
            _ => ParseScalar(shape, text) ?? WrongType(shape, node, ctx, path, owner),
        };
    }

    /// <summary>
    /// Parses in the invariant culture, so a machine's locale cannot change what content means.
    /// Null means the text does not fit, which Read turns into a wrong type fault.
    /// </summary>
    private static object? ParseScalar(TypeShape shape, string text)
    {
        var inv = CultureInfo.InvariantCulture;
        switch (shape.Kind)
        {
            case ShapeKind.String:
                return text;
            case ShapeKind.Int:
                // Spaces, a decimal point or thousands separators are refused; 2147483648
                // overflows int and gives null.
                return int.TryParse(text, NumberStyles.AllowLeadingSign, inv, out var i) ? i : null;
            case ShapeKind.Long:
                return long.TryParse(text, NumberStyles.AllowLeadingSign, inv, out var l) ? l : null;
            case ShapeKind.Float:
                // Exponents are allowed, so 1e3 is 1000. NaN is refused by the finite check, as is
                // 1e39, which is too large for a float.
                return float.TryParse(text, NumberStyles.Float, inv, out var f) && float.IsFinite(f) ? f : null;
            case ShapeKind.Double:
                return double.TryParse(text, NumberStyles.Float, inv, out var d) && double.IsFinite(d) ? d : null;
            case ShapeKind.Bool:
                return text switch
                {
                    "true" or "True" or "TRUE" => true,
                    "false" or "False" or "FALSE" => false,
                    _ => null,
                };
            case ShapeKind.Enum:
                return ParseEnum(shape.Type, text);
            default:
                return null;
        }
    }

    private static object? ParseEnum(Type type, string text)
    {
        // Numbers are tried before names. A plain enum takes a number only if a member has that
        // value; a flags enum also takes numbers that no member has.
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            var value = Enum.ToObject(type, n);
            return Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute)) ? value : null;
        }
        if (Array.IndexOf(Enum.GetNames(type), text) >= 0)
            return Enum.Parse(type, text);
        // A text such as "A, B" is split and each trimmed part checked by exact name, then
        // Enum.Parse combines the flags. One unknown part rejects the whole text, where Enum.Parse
        // would throw.
        if (type.IsDefined(typeof(FlagsAttribute)))
        {
            foreach (var part in text.Split(','))
            {
                if (Array.IndexOf(Enum.GetNames(type), part.Trim()) < 0)
                    return null;
            }
            return Enum.Parse(type, text);
        }
        return null;
    }

    /// <summary>
    /// Makes a new list each time: unlike a map, a written list replaces the existing value instead
    /// of merging with it.
    /// </summary>
    private object ReadList(TypeShape shape, YamlNode node, ReadContext ctx, string path, string owner)
    {
        if (node is not YamlSequenceNode seq)
            return WrongType(shape, node, ctx, path, owner);
        var list = (IList)Activator.CreateInstance(shape.Type)!;
        var item = TypeShape.Of(shape.Element!);
        foreach (var child in seq.Children)
        {
            var value = Read(item, child, null, ctx, $"{path}[{list.Count}]", owner);
            if (ReferenceEquals(value, Failed))
                continue;
            // Assign runs after the list has grown, so it needs this item's own index, kept here.
            // The default value holds the place meanwhile, so later items land at their right
            // indexes. Failed items take no place.
            int at = list.Count;
            if (value is PendingRef pending)
            {
                list.Add(DefaultOf(item.Type));
                pending.Assign = x => list[at] = x;
            }
            else
            {
                list.Add(value);
            }
        }
        return list;
    }

    private object ReadArray(TypeShape shape, YamlNode node, ReadContext ctx, string path, string owner)
    {
        if (node is not YamlSequenceNode seq)
            return WrongType(shape, node, ctx, path, owner);
        var item = TypeShape.Of(shape.Element!);
        // Values are gathered first because the array's length depends on how many items could be
        // read: three items with one failure make an array of two.
        var values = new List<object?>();
        foreach (var child in seq.Children)
        {
            var value = Read(item, child, null, ctx, $"{path}[{values.Count}]", owner);
            if (!ReferenceEquals(value, Failed))
                values.Add(value);
        }
        var array = Array.CreateInstance(item.Type, values.Count);
        for (int i = 0; i < values.Count; i++)
        {
            if (values[i] is PendingRef pending)
            {
                // A copy of the loop variable is needed because a for loop shares i among its
                // closures, and i would equal values.Count by the time Assign runs.
                int at = i;
                pending.Assign = x => array.SetValue(x, at);
            }
            else
            {
                array.SetValue(values[i], i);
            }
        }
        return array;
    }

    private object ReadDictionary(TypeShape shape, YamlNode node, object? existing, ReadContext ctx, string path, string owner)
    {
        if (node is not YamlMappingNode map)
            return WrongType(shape, node, ctx, path, owner);
        var dict = (IDictionary)Activator.CreateInstance(shape.Type)!;
        // Entries merge by key into a new dictionary, leaving the old one unchanged. An old a = 1,
        // b = 2 with b = 3, c = 4 written over it gives a = 1, b = 3, c = 4.
        if (existing is IDictionary old)
        {
            foreach (DictionaryEntry e in old)
                dict[e.Key] = e.Value;
        }
        var item = TypeShape.Of(shape.Element!);
        foreach (var (k, v) in map.Children)
        {
            if (k is not YamlScalarNode { Value: { } key })
            {
                Errors.At(ctx.File, k, $"a key of \"{path}\" must be a text");
                continue;
            }
            // The entry already under this key is passed on so that a map value merges into it
            // too; if the read fails, that entry stays.
            var value = Read(item, v, dict.Contains(key) ? dict[key] : null, ctx, $"{path}[{key}]", owner);
            if (ReferenceEquals(value, Failed))
                continue;
            if (value is PendingRef pending)
            {
                dict[key] = DefaultOf(item.Type);
                pending.Assign = x => dict[key] = x;
            }
            else
            {
                dict[key] = value;
            }
        }
        return dict;
    }

    private object ReadVector(TypeShape shape, YamlNode node, ReadContext ctx, string path, string owner)
    {
        // A Vector2 takes exactly two numbers; a Vector3 takes two or three, so [1, 2] gives (1,
        // 2, 0).
        int most = shape.Kind == ShapeKind.Vector2 ? 2 : 3;
        if (!TryNumbers(node, 2, most, out var n))
            return WrongType(shape, node, ctx, path, owner);
        return most == 2 ? new Vector2(n[0], n[1]) : new Vector3(n[0], n[1], n.Length > 2 ? n[2] : 0f);
    }

    private object ReadColour(TypeShape shape, YamlNode node, ReadContext ctx, string path, string owner)
    {
        // Listed channels are used as written, not divided by 255 as hex ones are; alpha is 1 when
        // left out.
        if (TryNumbers(node, 3, 4, out var n))
            return new Vector4(n[0], n[1], n[2], n.Length > 3 ? n[3] : 1f);
        if (node is YamlScalarNode { Value: { } text } && TryHexColour(text, out var colour))
            return colour;
        return WrongType(shape, node, ctx, path, owner);
    }

    /// <summary>"#rrggbb" or "#rrggbbaa" as channels from 0 to 1.</summary>
    public static bool TryHexColour(string text, out Vector4 colour)
    {
        colour = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        // Alpha starts at 1 and is overwritten only by a fourth pair. For "#ff8000" the loop reads
        // ff, 80 and 00 at offsets 1, 3 and 5, giving 1, about 0.502 and 0, with alpha 1.
        Span<float> c = [0f, 0f, 0f, 1f];
        for (int i = 0; i * 2 + 1 < text.Length; i++)
        {
            if (!byte.TryParse(text.AsSpan(1 + i * 2, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var b))
                return false;
            c[i] = b / 255f;
        }
        colour = new Vector4(c[0], c[1], c[2], c[3]);
        return true;
    }

    /// <summary>A flow or block list of <paramref name="least"/> to <paramref name="most"/> numbers.</summary>
    public static bool TryNumbers(YamlNode node, int least, int most, out float[] numbers)
    {
        // Covers the early exit; after a later failure the array may be partly filled, so use it
        // only when the result is true.
        numbers = [];
        if (node is not YamlSequenceNode seq || seq.Children.Count < least || seq.Children.Count > most)
            return false;
        numbers = new float[seq.Children.Count];
        for (int i = 0; i < numbers.Length; i++)
        {
            if (seq.Children[i] is not YamlScalarNode { Value: { } s }
                || !float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])
                || !float.IsFinite(numbers[i]))
            {
                return false;
            }
        }
        return true;
    }

    private object ReadRef(TypeShape shape, string text, YamlNode node, ReadContext ctx)
    {
        // Content files and sounds are read without Refs, as they have no object tree in which a
        // path could be looked up.
        if (ctx.Refs is null)
            return Fail(ctx, node, $"object path \"{text}\" means nothing outside a template or a scene");
        var pending = new PendingRef(text, shape, ctx.File, node);
        // Queued now, while the caller sets Assign after this returns, so the references must be
        // resolved only when the whole read is over.
        ctx.Refs.Add(pending);
        return pending;
    }

    private object ReadSprite(string text, YamlNode node, ReadContext ctx)
    {
        var written = Sprite.Parse(text);
        // Paths are resolved from the directory of the file being read, and the sprite keeps the
        // resolved path, not the written one.
        var rel = tree.Resolve(ctx.File.Directory, written.Art);
        if (rel is null)
            return Fail(ctx, node, $"picture \"{written.Art}\" lies outside the content folder");
        if (!tree.Exists(rel))
            return Fail(ctx, node, $"no picture file \"{rel}\"");
        if (written.Part is not null)
        {
            var ids = svg.Of(tree.FullPath(rel));
            if (ids is null)
                return Fail(ctx, node, $"\"{rel}\" is not readable SVG");
            if (!ids.Contains(written.Part))
                return Fail(ctx, node, $"no group \"{written.Part}\" in \"{rel}\"");
        }
        return new Sprite(rel, written.Part);
    }

    private object ReadFrameFolder(string text, YamlNode node, ReadContext ctx)
    {
        var rel = tree.Resolve(ctx.File.Directory, text);
        if (rel is null)
            return Fail(ctx, node, $"folder \"{text}\" lies outside the content folder");
        // Keyed by the resolved path, so fields in different files can share one FrameFolder.
        // Failures are not stored, so each use of a bad folder reports its own fault.
        if (library.TryFrames(rel, out var loaded))
            return loaded;
        var pictures = tree.Pictures(rel);
        if (pictures is null)
            return Fail(ctx, node, $"no folder \"{rel}\"");
        if (pictures.Count == 0)
            return Fail(ctx, node, $"the folder \"{rel}\" holds no pictures ({FrameFolder.Pattern})");
        var frames = new List<Sprite>(pictures.Count);
        foreach (var picture in pictures)
            frames.Add(new Sprite(picture, null));
        var folder = new FrameFolder(rel, frames);
        library.AddFrames(folder);
        return folder;
    }

    private object ReadContentFile(Type type, string text, YamlNode node, ReadContext ctx)
    {
        var rel = tree.Resolve(ctx.File.Directory, text);
        if (rel is null)
            return Fail(ctx, node, $"file \"{text}\" lies outside the content folder");
        // One instance serves every field that names the file, so the first read fixes its type; a
        // later field of an unrelated type is a fault.
        if (files.TryGetValue(rel, out var loaded))
        {
            return type.IsInstanceOfType(loaded)
                ? loaded
                : Fail(ctx, node, $"\"{rel}\" is read as {loaded.GetType().Name} elsewhere, not as {type.Name}");
        }
        var file = tree.Get(rel);
        if (file is null)
            return Fail(ctx, node, $"no file \"{rel}\"");
        if (file.Root is not YamlMappingNode map)
            return Fail(ctx, node, $"\"{rel}\" holds no map of {type.Name}");
        var value = Activator.CreateInstance(type)!;
        (value as ILocatedData)?.Locate(rel);
        // Registered before its members are read, so a file that refers back to itself, directly
        // or through another, gets this same instance instead of recursing without end.
        files[rel] = value;
        var source = new ContentSource(file.Display, ErrorList.LineOf(map));
        library.AddFile(rel, value, source);
        // Refs is null here, so object paths inside the file are refused; members that fail are
        // reported and the rest still load.
        ReadMembers(value, map, new ReadContext(file, null, source), "");
        return value;
    }

    /// <summary>
    /// Style matters: an unquoted null or empty value counts as null, while the same text in quotes
    /// is an ordinary string. The alternatives after "is" all belong to the test of s.Value.
    /// </summary>
    public static bool IsNull(YamlNode node) =>
        node is YamlScalarNode { Style: YamlDotNet.Core.ScalarStyle.Plain or YamlDotNet.Core.ScalarStyle.Any } s
        && s.Value is null or "" or "~" or "null" or "Null" or "NULL";

    /// <summary>
    /// Gives the placeholder for a reference not yet resolved; a list of a value type cannot hold
    /// null, so it needs a real default.
    /// </summary>
    private static object? DefaultOf(Type t) => t.IsValueType ? Activator.CreateInstance(t) : null;

    private object WrongType(TypeShape shape, YamlNode node, ReadContext ctx, string path, string owner)
    {
        var got = node switch
        {
            YamlScalarNode { Value: var v } => $"\"{v}\"",
            YamlSequenceNode => "a list",
            _ => "a map",
        };
        return Fail(ctx, node, $"wrong type: \"{path}\" on {owner} takes {shape.Describe()}, not {got}");
    }

    private object Fail(ReadContext ctx, YamlNode node, string reason)
    {
        Errors.At(ctx.File, node, reason);
        return Failed;
    }
}
