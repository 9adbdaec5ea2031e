using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// Trigger-box physics of one scene: the colliders, the pairs that overlap, and point and box queries. Contacts are
/// worked out and reported only in the contact phase; queries read the current transforms at any time.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Scene scene;

    /// <summary>Every registered collider in order of registration.</summary>
    private readonly List<BoxCollider> colliders = [];

    private int lastId;
    private bool removedAny;

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    /// <summary>Which layers meet; read afresh at every contact phase.</summary>
    public LayerRules Rules { get; set; } = new();

    // Hooks the scene calls

    internal void OnComponentAdded(Component c)
    {
        if (c is BoxCollider box)
            Register(box);
    }

    /// <summary>Nothing to do now: the next contact phase ends the pairs the new layer forbids and begins those it allows.</summary>
    internal void OnLayerChanged(SceneObject o)
    {
    }

    /// <summary>An object in the scene took another tag: the tagged lists are gathered again when next asked for.</summary>
    internal void OnTagChanged()
    {
        foreach (var list in tagged.Values)
            list.Stale = true;
    }

    internal void OnActiveChanged(SceneObject o)
    {
        if (!o.ActiveInHierarchy)
            SleepTree(o);
    }

    /// <summary>Nothing to do now: a collider whose object no longer exists sits out, and its pairs are dropped without a word.</summary>
    internal void OnObjectGone(SceneObject o)
    {
    }

    internal void OnObjectRemoved(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is BoxCollider { Registered: true } box)
            {
                box.Registered = false;
                removedAny = true;
            }
        }
    }

    /// <summary>An object kept from the previous scene: its colliders join this world as new ones.</summary>
    internal void OnObjectAdopted(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is BoxCollider box)
                Register(box);
        }
    }

    private void Register(BoxCollider box)
    {
        box.Registered = true;
        box.Id = ++lastId;
        box.Epoch = 0;
        colliders.Add(box);
        sweep.Add(box);
        // A box registers after every box before it, so appending keeps a tagged list in order of registration.
        if (tagged.Count > 0 && tagged.TryGetValue(box.Object.Tag, out var list))
            list.Items.Add(box);
    }

    private static void SleepTree(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is BoxCollider box)
                box.Sleep();
        }
        var children = o.ChildList;
        for (int i = 0; i < children.Count; i++)
            SleepTree(children[i]);
    }

    /// <summary>Lets go of the colliders of torn-down objects now rather than at the next contact phase.</summary>
    internal void ForgetRemoved()
    {
        if (removedAny)
            DropRemoved();
    }

    private void DropRemoved()
    {
        removedAny = false;
        Compact(colliders);
        Compact(sweep);
        foreach (var list in tagged.Values)
            Compact(list.Items);

        static void Compact(List<BoxCollider> list)
        {
            int kept = 0;
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i].Registered)
                    list[kept++] = list[i];
            }
            list.RemoveRange(kept, list.Count - kept);
        }
    }

    // Queries

    /// <summary>
    /// Adds to <paramref name="into"/> every live collider on the mask's layers whose box holds the point, edges
    /// included within <see cref="Box.QueryTolerance"/>, in order of registration.
    /// </summary>
    public void OverlapPoint(Vector2 p, List<BoxCollider> into, int layerMask = -1)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Queryable(c, layerMask) && c.WorldBox.Touches(p))
                into.Add(c);
        }
    }

    /// <summary>
    /// As <see cref="OverlapPoint(Vector2, List{BoxCollider}, int)"/>, only for colliders on objects tagged
    /// <paramref name="tag"/>: the tag is read first, so looking for the few water lanes or pickups under a point
    /// passes over every other box cheaply.
    /// </summary>
    public void OverlapPoint(Vector2 p, string tag, List<BoxCollider> into, int layerMask = -1)
    {
        var items = Tagged(tag);
        for (int i = 0; i < items.Count; i++)
        {
            var c = items[i];
            if (Queryable(c, layerMask) && c.WorldBox.Touches(p))
                into.Add(c);
        }
    }

    /// <summary>The registered colliders on objects of one tag, in order of registration, kept from query to query.</summary>
    private sealed class TaggedList
    {
        public readonly List<BoxCollider> Items = [];
        public bool Stale = true;
    }

    /// <summary>
    /// Each tag asked for, with its colliders: every landing scrap of debris asks for the water lanes under it, and a
    /// crowded field has a thousand other boxes. A new box joins its tag's list as it registers and a removed one
    /// leaves it with the others, so only a change of tag makes the lists gather again.
    /// </summary>
    private readonly Dictionary<string, TaggedList> tagged = new(StringComparer.Ordinal);

    private List<BoxCollider> Tagged(string tag)
    {
        if (!tagged.TryGetValue(tag, out var list))
            tagged[tag] = list = new TaggedList();
        if (list.Stale)
        {
            list.Items.Clear();
            for (int i = 0; i < colliders.Count; i++)
            {
                if (colliders[i].Registered && colliders[i].Object.Tag == tag)
                    list.Items.Add(colliders[i]);
            }
            list.Stale = false;
        }
        return list.Items;
    }

    /// <summary>
    /// Adds to <paramref name="into"/> every live collider on the mask's layers whose box overlaps or touches the
    /// given one (which may be flat), in order of registration.
    /// </summary>
    public void OverlapBox(Vector2 centre, Vector2 size, List<BoxCollider> into, int layerMask = -1)
    {
        var query = Box.FromCentre(centre, size);
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Queryable(c, layerMask) && c.WorldBox.Touches(query))
                into.Add(c);
        }
    }

    private static bool Queryable(BoxCollider c, int layerMask) =>
        c.Registered && (layerMask & (1 << c.Object.Layer)) != 0 && c.Live;
}
