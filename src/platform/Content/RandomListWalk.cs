/*
 * Walks live objects by reflection rather than the YAML, so lists left at their default are
 * checked too. Objects starts from scene or template trees and Files from the library's data
 * files; both lead to Data, which visits the members of one object, and Value, which judges one
 * value and goes back to Data for nested ones. The path, source and owner carried along serve only
 * to place and word the error.
 */
using System.Collections;

namespace Hedgerow.Platform;

/// <summary>
/// Finds every random list that code would draw from and that is empty or missing, by walking the content-visible
/// fields of every component and data file by their types, so that a new field needs no new check.
/// </summary>
internal sealed class RandomListWalk(ContentLibrary library, ErrorList errors)
{
    /// <summary>
    /// Compared by reference and shared by all walks of this instance: it ends cycles, and a data
    /// file that several components use is walked once.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public void Objects(IEnumerable<SceneObject> roots)
    {
        foreach (var root in roots)
            Object(root);
    }

    public void Files()
    {
        foreach (var data in library.Files.Values)
            Data(data, "", SourceOf(data), data.GetType().Name);
    }

    private void Object(SceneObject o)
    {
        foreach (var c in o.ComponentList)
            Data(c, "", SourceOf(c), c.GetType().Name);
        foreach (var child in o.ChildList)
            Object(child);
    }

    private ContentSource SourceOf(object item) =>
        library.TryGetSource(item, out var s) ? s : new ContentSource("(made in code)", 0);

    private void Data(object target, string prefix, ContentSource source, string owner)
    {
        if (!seen.Add(target))
            return;
        // Uses the runtime type, so members that a derived class adds are walked even when the
        // slot is declared as its base.
        foreach (var slot in TypeShape.Of(target.GetType()).MemberList)
        {
            var path = prefix.Length == 0 ? slot.Name : $"{prefix}.{slot.Name}";
            Value(TypeShape.Of(slot.Type), slot.Get(target), path, source, owner);
        }
    }

    private void Value(TypeShape shape, object? value, string path, ContentSource source, string owner)
    {
        // The pattern fails for null as well as for a list of zero items, so both are reported.
        if (shape.IsRandomList && value is not IList { Count: > 0 })
        {
            var (file, line) = source.Field(path);
            errors.Add(file, line, $"empty random list \"{path}\" on {owner}: code draws from it");
            return;
        }
        switch (shape.Kind)
        {
            // The index makes paths such as "Items[2]", the form in which ContentSource records
            // fields, so the error can find its line.
            case ShapeKind.List or ShapeKind.Array when value is IList list:
                var item = TypeShape.Of(shape.Element!);
                for (int i = 0; i < list.Count; i++)
                    Value(item, list[i], $"{path}[{i}]", source, owner);
                break;
            case ShapeKind.Dictionary when value is IDictionary dict:
                var entry = TypeShape.Of(shape.Element!);
                foreach (DictionaryEntry e in dict)
                    Value(entry, e.Value, $"{path}[{e.Key}]", source, owner);
                break;
            case ShapeKind.Class when value is not null:
                Data(value, path, source, owner);
                break;
            // A data file has its own source, so path and owner start afresh; a nested Class value
            // above keeps its holder's.
            case ShapeKind.ContentFile when value is not null:
                Data(value, "", SourceOf(value), value.GetType().Name);
                break;
        }
    }
}
