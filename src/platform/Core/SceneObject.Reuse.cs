namespace Hedgerow.Platform;

/// <summary>A scene object kept after its destruction and set back to its template's state to be handed out again.</summary>
public sealed partial class SceneObject
{
    /// <summary>The template object this one was copied from; null for objects made by hand.</summary>
    internal SceneObject? Origin;

    /// <summary>The template a copy's root was made from, so that the copy can be kept for it once destroyed.</summary>
    internal Template? Source;

    /// <summary>
    /// Whether this destroyed tree still has its template's shape: the same objects in the same order, each with the
    /// same components, none added and none moved elsewhere. Only such a tree can be set back exactly.
    /// </summary>
    internal bool HasShapeOf(SceneObject origin)
    {
        if (!ReferenceEquals(Origin, origin) || components.Count != origin.components.Count || children.Count != origin.children.Count)
            return false;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].GetType() != origin.components[i].GetType())
                return false;
        }
        for (int i = 0; i < children.Count; i++)
        {
            if (!ReferenceEquals(children[i].Parent, this) || !children[i].HasShapeOf(origin.children[i]))
                return false;
        }
        return true;
    }

    /// <summary>Maps the tree's objects and components to the template's, for the references inside it to be set back.</summary>
    internal void MapOnto(SceneObject origin, Dictionary<object, object> map)
    {
        map[origin] = this;
        for (int i = 0; i < components.Count; i++)
            map[origin.components[i]] = components[i];
        for (int i = 0; i < children.Count; i++)
            children[i].MapOnto(origin.children[i], map);
    }

    /// <summary>
    /// Begins a new life: the object's own state as a fresh copy of its origin would have it, out of every scene, with
    /// its components not yet created. Old links to it read as none from here on.
    /// </summary>
    internal void Revive()
    {
        var origin = Origin!;
        Life++;
        Scene = null;
        Serial = 0;
        DestroyAsked = false;
        Destroyed = false;
        KeepOnLoad = false;
        TemplateName = null;
        Source = null;
        Name = origin.Name;
        Tag = origin.Tag;
        layer = origin.layer;
        activeSelf = origin.activeSelf;
        localPosition = origin.localPosition;
        localScale = origin.localScale;
        localRotation = origin.localRotation;
        for (int i = 0; i < children.Count; i++)
            children[i].Revive();
    }
}
