using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// The objects of one loaded scene, in order of creation, with their physics and the bookkeeping of deferred
/// starts and destructions.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = [];
    private readonly List<Component> pendingStarts = [];
    private readonly List<Component> dormant = [];
    private readonly List<SceneObject> pendingDestroy = [];

    internal Scene(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Skeletons = new SkeletonSystem(this);
    }

    public string Name { get; }

    public Runtime Runtime { get; }

    public PhysicsWorld Physics { get; }

    public UiSystem Ui { get; }

    public SkeletonSystem Skeletons { get; }

    private readonly List<AudioSource> audioSources = [];

    /// <summary>Every sound source created in this scene and not yet torn down, so that sounds need not be looked for among all objects.</summary>
    public IReadOnlyList<AudioSource> AudioSources => audioSources;

    private Camera? mainCamera;

    /// <summary>The first living camera of the scene, or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            if (mainCamera is { Exists: true })
                return mainCamera;
            mainCamera = FindComponent<Camera>();
            return mainCamera;
        }
    }

    internal void CameraCreated(Camera camera) => mainCamera ??= camera;

    /// <summary>True while the scene's objects are being torn down; destroy callbacks may read it.</summary>
    public bool Unloading { get; private set; }

    /// <summary>Every object of the scene in order of creation, including those asked to be destroyed this frame.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>
    /// Moves on whenever an object of the scene is moved, scaled, turned or put under another: whoever has read
    /// where objects stand knows that what it read still holds while this stands still.
    /// </summary>
    public long TransformChanges { get; internal set; }

    // Creation

    /// <summary>A new empty object, at the root or under <paramref name="parent"/>.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        if (parent is not null)
            o.SetParent(parent, keepWorldPosition: false);
        Adopt(o);
        return o;
    }

    /// <summary>
    /// A deep copy of a template's objects, with references inside the template pointing at the copies. Only the
    /// on-create steps run now; the starts are deferred so that the caller can write the fields first.
    /// </summary>
    public SceneObject Instantiate(Template template, Vector3 position, SceneObject? parent = null)
    {
        var root = TakeKept(template) ?? template.Copy();
        root.TemplateName = template.Named ? template.Name : null;
        root.Source = template;
        if (parent is not null)
            root.SetParent(parent, keepWorldPosition: false);
        root.Position = position;
        Adopt(root);
        return root;
    }

    public SceneObject Instantiate(Template template) => Instantiate(template, template.Root.LocalPosition);

    /// <summary>
    /// Adds a fresh tree to the scene, then creates its components. A shot or a scrap of debris is adopted every few
    /// frames, so the tree is gathered straight into the object list rather than into a list of its own.
    /// </summary>
    private void Adopt(SceneObject root)
    {
        int first = objects.Count;
        Collect(root, objects);
        int end = objects.Count;
        for (int i = first; i < end; i++)
        {
            var o = objects[i];
            o.Scene = this;
            o.Serial = Runtime.NextSerial();
            ListSteps(o);
        }
        for (int i = first; i < end; i++)
        {
            // An on-create step may add components, each created as it is added: a shift past one already seen
            // only brings it round again, and a created component is passed over.
            var list = objects[i].ComponentList;
            for (int k = 0; k < list.Count; k++)
                CreateComponent(list[k]);
        }

        static void Collect(SceneObject o, List<SceneObject> into)
        {
            into.Add(o);
            var children = o.ChildList;
            for (int i = 0; i < children.Count; i++)
                Collect(children[i], into);
        }
    }

    internal void CreateComponent(Component c)
    {
        if (c.Created)
            return;
        c.Created = true;
        pendingStarts.Add(c);
        Physics.OnComponentAdded(c);
        if (c is AudioSource audio)
            audioSources.Add(audio);
        try
        {
            c.OnCreate();
        }
        catch (Exception e)
        {
            Runtime.ReportFault(c, e);
        }
    }

    // Kept copies

    /// <summary>At most this many destroyed copies of one template are kept for reuse.</summary>
    public const int KeptPerTemplate = 1024;

    private readonly Dictionary<Template, Stack<SceneObject>> kept = new(ReferenceEqualityComparer.Instance);
    private readonly Reuse reuse = new();

    /// <summary>A destroyed copy of the template set back to a fresh copy's state, or null when none is kept.</summary>
    private SceneObject? TakeKept(Template template)
    {
        if (!template.Reusable || !kept.TryGetValue(template, out var stack) || stack.Count == 0)
            return null;
        var root = stack.Pop();
        root.Revive();
        try
        {
            root.MapOnto(template.Root, reuse.Map);
            SetBack(root, template.Root);
        }
        finally
        {
            reuse.Clear();
        }
        return root;
    }

    private void SetBack(SceneObject o, SceneObject origin)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
            list[i].SetBack(origin.ComponentList[i], reuse);
        var children = o.ChildList;
        for (int i = 0; i < children.Count; i++)
            SetBack(children[i], origin.ChildList[i]);
    }

    /// <summary>
    /// Keeps the destroyed roots of reusable templates whose trees still have their template's shape. The scene's own
    /// lists let go of them first, so that a kept copy handed out again is listed once, in its new place (the skeletons
    /// tell an old entry by its life).
    /// </summary>
    private void KeepDestroyed(List<SceneObject> destroyed)
    {
        bool any = false;
        for (int i = 0; i < destroyed.Count; i++)
        {
            var o = destroyed[i];
            if (o.Source is not { Reusable: true } template || o.Parent is not null || !o.Destroyed || o.KeepOnLoad || !o.HasShapeOf(template.Root))
                continue;
            if (!kept.TryGetValue(template, out var stack))
                kept[template] = stack = new Stack<SceneObject>();
            if (stack.Count >= KeptPerTemplate)
                continue;
            o.Source = null;
            stack.Push(o);
            any = true;
        }
        if (!any)
            return;
        Physics.ForgetRemoved();
        if (dormant.Count > 0)
            dormant.RemoveAll(static c => !c.Exists);
    }

    // Starts

    /// <summary>Starts every created component whose object is active, record first on each object.</summary>
    internal void StartPending()
    {
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            if (c.Started || !c.Exists)
                continue;
            var o = c.Object;
            if (!o.ActiveInHierarchy)
            {
                dormant.Add(c);
                continue;
            }
            var list = o.ComponentList;
            for (int k = 0; k < list.Count; k++)
            {
                var each = list[k];
                if (!each.Created || each.Started)
                    continue;
                each.Started = true;
                try
                {
                    each.Start();
                }
                catch (Exception e)
                {
                    Runtime.ReportFault(each, e);
                }
                if (!o.Exists)
                    break;
            }
        }
        pendingStarts.Clear();
    }

    internal void OnActiveChanged(SceneObject o)
    {
        Physics.OnActiveChanged(o);
        if (dormant.Count == 0 || !o.ActiveInHierarchy)
            return;
        for (int i = dormant.Count - 1; i >= 0; i--)
        {
            if (!dormant[i].Exists || dormant[i].Object.ActiveInHierarchy)
            {
                pendingStarts.Add(dormant[i]);
                dormant.RemoveAt(i);
            }
        }
        pendingStarts.Sort(static (a, b) => a.Object.Serial.CompareTo(b.Object.Serial));
    }

    // Stepping

    internal enum Step
    {
        Fixed,
        Update,
        Late,
    }

    /// <summary>
    /// For each step, the objects with a component that has one, in the order of the object list, each with the life
    /// it was listed in: a frame then calls its steps without passing over the many objects that have none. A gone
    /// object's entry is dropped as a step meets it, and one handed out again is listed anew at the end.
    /// </summary>
    private readonly List<Listed>[] stepping = [[], [], []];

    /// <summary>Set when an object has gained a step out of list order: the lists are gathered again before the next step.</summary>
    private bool steppingStale;

    private readonly record struct Listed(SceneObject Object, int Life);

    private void ListSteps(SceneObject o)
    {
        int kinds = o.StepKinds;
        o.ListedSteps = kinds;
        for (int s = 0; s < stepping.Length; s++)
        {
            if ((kinds & (1 << s)) != 0)
                stepping[s].Add(new Listed(o, o.Life));
        }
    }

    /// <summary>An object of the scene has a component with a step it had none of: the youngest object joins at the end.</summary>
    internal void OnStepsGained(SceneObject o)
    {
        int gained = o.StepKinds & ~o.ListedSteps;
        o.ListedSteps |= gained;
        for (int s = 0; s < stepping.Length; s++)
        {
            if ((gained & (1 << s)) == 0)
                continue;
            var list = stepping[s];
            if (list.Count == 0 || list[^1].Object.Serial < o.Serial)
                list.Add(new Listed(o, o.Life));
            else
                steppingStale = true;
        }
    }

    private void GatherSteps()
    {
        steppingStale = false;
        foreach (var list in stepping)
            list.Clear();
        foreach (var o in objects)
            ListSteps(o);
    }

    internal void RunStep(Step step)
    {
        if (steppingStale)
            GatherSteps();
        var objectsOfStep = stepping[(int)step];
        // Objects adopted during the step are listed past the count and first run in the next one.
        int count = objectsOfStep.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = objectsOfStep[i];
            var o = entry.Object;
            if (o.Life != entry.Life || o.Destroyed)
                continue;
            objectsOfStep[kept++] = entry;
            if (!o.Alive)
                continue;
            var list = o.StepList(step);
            for (int k = 0; k < list.Length; k++)
            {
                var c = list[k];
                if (!c.Started)
                    continue;
                try
                {
                    switch (step)
                    {
                        case Step.Fixed:
                            c.FixedUpdate();
                            break;
                        case Step.Update:
                            c.Update();
                            break;
                        default:
                            c.LateUpdate();
                            break;
                    }
                }
                catch (Exception e)
                {
                    Runtime.ReportFault(c, e);
                }
                if (!o.Alive)
                    break;
            }
        }
        if (kept < count)
            objectsOfStep.RemoveRange(kept, count - kept);
    }

    // Finding

    /// <summary>The first living, active object of that name (case-sensitive), or null. "a/b" finds b under a root a.</summary>
    public SceneObject? Find(string name)
    {
        int slash = name.IndexOf('/');
        string head = slash < 0 ? name : name[..slash];
        foreach (var o in objects)
        {
            if (o.Name == head && o.Alive && (slash >= 0 ? o.Parent is null : true))
            {
                if (slash < 0)
                    return o;
                var found = o.FindChild(name[(slash + 1)..]);
                if (found is { Alive: true })
                    return found;
            }
        }
        return null;
    }

    /// <summary>The first living, active object with the tag, or null.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
        {
            if (o.Tag == tag && o.Alive)
                return o;
        }
        return null;
    }

    /// <summary>Every living, active object with the tag, in order of creation.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> into)
    {
        foreach (var o in objects)
        {
            if (o.Tag == tag && o.Alive)
                into.Add(o);
        }
    }

    /// <summary>The first component of the type on a living, active object, or null.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var o in objects)
        {
            if (o.Alive && o.Get<T>() is { } t)
                return t;
        }
        return null;
    }

    // Destruction

    internal void QueueDestroy(SceneObject o) => pendingDestroy.Add(o);

    /// <summary>Carries out the destructions asked for this frame; destroy callbacks may ask for more.</summary>
    internal void RunDestruction()
    {
        if (pendingDestroy.Count == 0)
            return;
        for (int i = 0; i < pendingDestroy.Count; i++)
            TearDown(pendingDestroy[i]);
        objects.RemoveAll(static o => o.Destroyed);
        KeepDestroyed(pendingDestroy);
        pendingDestroy.Clear();
    }

    private readonly List<SceneObject> tearingDown = [];

    private void TearDown(SceneObject o)
    {
        if (o.Destroyed)
            return;
        o.Destroyed = true;
        foreach (var c in o.ComponentList)
        {
            if (!c.Created)
                continue;
            if (c is AudioSource audio)
                audioSources.Remove(audio);
            try
            {
                c.OnDestroy();
            }
            catch (Exception e)
            {
                Runtime.ReportFault(c, e);
            }
        }
        // The children as they were, in a scratch list shared down the tree: a destroy callback may move one away.
        int from = tearingDown.Count;
        tearingDown.AddRange(o.ChildList);
        int end = tearingDown.Count;
        for (int i = from; i < end; i++)
            TearDown(tearingDown[i]);
        tearingDown.RemoveRange(from, end - from);
        Physics.OnObjectRemoved(o);
    }

    /// <summary>Tears the whole scene down, but for the objects kept across loads, which are handed back.</summary>
    internal List<SceneObject> Unload()
    {
        Unloading = true;
        var kept = new List<SceneObject>();
        foreach (var o in objects.ToArray())
        {
            if (o.KeepOnLoad && o.Parent is null && !o.DestroyAsked)
            {
                kept.Add(o);
                continue;
            }
            if (o.Parent is not null && IsKept(o))
                continue;
            if (!o.Destroyed)
            {
                if (!o.DestroyAsked)
                    o.Destroy();
                TearDown(o);
            }
        }
        objects.Clear();
        foreach (var list in stepping)
            list.Clear();
        audioSources.Clear();
        pendingStarts.Clear();
        dormant.Clear();
        pendingDestroy.Clear();
        return kept;

        static bool IsKept(SceneObject o)
        {
            for (var p = o; p is not null; p = p.Parent)
            {
                if (p.KeepOnLoad && p.Parent is null)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Takes in objects kept from the previous scene, in their old order.</summary>
    internal void Receive(List<SceneObject> kept)
    {
        steppingStale = true;
        foreach (var root in kept)
        {
            var stack = new Stack<SceneObject>();
            stack.Push(root);
            while (stack.Count > 0)
            {
                var o = stack.Pop();
                o.Scene = this;
                objects.Add(o);
                Physics.OnObjectAdopted(o);
                foreach (var c in o.ComponentList)
                {
                    if (c is AudioSource audio)
                        audioSources.Add(audio);
                    else if (c is Armature armature)
                        Skeletons.Register(armature);
                    // A kept notice or overlay is part of the new scene's interface too.
                    else if (c is Canvas canvas)
                        Ui.AddCanvas(canvas);
                    else if (c is Widget widget)
                        Ui.AddWidget(widget);
                }
                for (int i = o.ChildList.Count - 1; i >= 0; i--)
                    stack.Push(o.ChildList[i]);
            }
        }
    }

    public override string ToString() => Name;
}
