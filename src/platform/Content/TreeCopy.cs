namespace Hedgerow.Platform;

/// <summary>
/// Copies a template's tree into an object that already exists (a template inheriting from its base, a child made
/// from another template), with inner references remapped as in a template's own copy, and the places of the copied
/// parts carried over so that faults still point at the line that wrote them.
/// </summary>
internal static class TreeCopy
{
    public static void Into(SceneObject source, SceneObject target, ContentLibrary library)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        CopyObject(source, target, map);
        // Fixing a component adds its records to the map, so walk a snapshot.
        foreach (var c in new List<object>(map.Values))
        {
            if (c is Component component)
                DeepFields.Fix(component, map);
        }
        foreach (var (from, to) in map)
        {
            if (library.TryGetSource(from, out var where))
                library.SetSource(to, where);
        }
    }

    private static void CopyObject(SceneObject source, SceneObject o, Dictionary<object, object> map)
    {
        o.Tag = source.Tag;
        o.Layer = source.Layer;
        o.LocalPosition = source.LocalPosition;
        o.LocalScale = source.LocalScale;
        o.LocalRotation = source.LocalRotation;
        o.SetActive(source.ActiveSelf);
        map[source] = o;
        foreach (var c in source.ComponentList)
        {
            var cc = c.CloneShallow();
            map[c] = cc;
            o.Add(cc);
        }
        foreach (var child in source.ChildList)
        {
            var cc = new SceneObject(child.Name);
            cc.SetParent(o, keepWorldPosition: false);
            CopyObject(child, cc, map);
        }
    }
}
