using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// An object of a scene: a name, a tag, a layer, a transform, children and components. A template's objects are
/// scene objects that belong to no scene; they can be read but never run.
/// </summary>
public sealed partial class SceneObject : ILiving
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool activeSelf = true;
    private int layer;

    public SceneObject(string name) => Name = name;

    public string Name { get; set; }

    private string tag = Untagged;

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value)
                return;
            tag = value;
            Scene?.Physics.OnTagChanged();
        }
    }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31)
                throw new ArgumentOutOfRangeException(nameof(value), value, "layers run from 0 to 31");
            if (layer == value)
                return;
            layer = value;
            Scene?.Physics.OnLayerChanged(this);
        }
    }

    /// <summary>The scene the object lives in; null for a template's object.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>The order of creation within the run; objects are stepped in this order.</summary>
    public long Serial { get; internal set; }

    /// <summary>Asked for destruction: from that moment the game no longer sees the object.</summary>
    public bool DestroyAsked { get; private set; }

    /// <summary>The destruction has been carried out at the end of a frame.</summary>
    public bool Destroyed { get; internal set; }

    public bool Exists => Scene is not null && !DestroyAsked;

    /// <summary>How many times the object has been handed out again after its destruction, kept for reuse.</summary>
    public int Life { get; private set; }

    public bool ExistsIn(int life) => Scene is not null && !DestroyAsked && Life == life;

    /// <summary>Whether the object can be seen by the game: existing and active with all its parents.</summary>
    public bool Alive => Exists && ActiveInHierarchy;

    /// <summary>The template this object was instantiated from, on the copy's root; null for objects made by hand.</summary>
    public string? TemplateName { get; internal set; }

    /// <summary>Kept across scene loads.</summary>
    public bool KeepOnLoad { get; set; }

    public IReadOnlyList<Component> Components => components;

    public IReadOnlyList<SceneObject> Children => children;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Parent is null || Parent.ActiveInHierarchy);

    public void SetActive(bool active)
    {
        if (activeSelf == active)
            return;
        activeSelf = active;
        Scene?.OnActiveChanged(this);
    }

    // Components

    /// <summary>Adds a component; on an object in a scene its on-create step runs at once and its start is deferred.</summary>
    public T Add<T>()
        where T : Component, new() => (T)Add(new T());

    public Component Add(Component component)
    {
        component.Attach(this);
        int at = components.Count;
        while (at > 0 && components[at - 1].RunOrder > component.RunOrder)
            at--;
        components.Insert(at, component);
        if (component is ITriggerReceiver receiver)
        {
            TriggerReceivers++;
            Hears |= ContactKinds.HearsOf(receiver);
        }
        kindsVersion = -1;
        component.StepKinds = StepsOf(component.GetType());
        StepKinds |= component.StepKinds;
        steppers = null;
        drawables = null;
        if (Scene is not null && (StepKinds & ~ListedSteps) != 0)
            Scene.OnStepsGained(this);
        if (Scene is not null)
            Scene.CreateComponent(component);
        return component;
    }

    /// <summary>The first component of the type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T t)
                return t;
        }
        return null;
    }

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value)
        where T : class
    {
        value = Get<T>();
        return value is not null;
    }

    /// <summary>The first component of the type on this object or any descendant.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var own = Get<T>();
        if (own is not null)
            return own;
        foreach (var child in children)
        {
            var found = child.GetInChildren<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every component of the type on this object and its descendants, in tree order.</summary>
    public void GetAllInChildren<T>(List<T> into)
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
                into.Add(t);
        }
        foreach (var child in children)
            child.GetAllInChildren(into);
    }

    // Messages

    /// <summary>
    /// Delivers a message at once to every component of this object that takes it, record first. Re-entrant: a
    /// receiver may send further messages. An object whose destruction was asked for, or that is inactive, takes none;
    /// an object that has not started yet does.
    /// </summary>
    public void Send<T>(in T message)
        where T : struct
    {
        if (!Alive)
            return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IReceive<T> receiver)
            {
                try
                {
                    receiver.Receive(in message);
                }
                catch (Exception e) when (Scene is not null)
                {
                    Scene.Runtime.ReportFault(components[i], e);
                }
            }
        }
    }

    // Children

    /// <summary>The child of the given name, or null; "a/b" walks down.</summary>
    public SceneObject? FindChild(string path)
    {
        SceneObject? at = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var c in at!.children)
            {
                if (c.Name == part && !c.DestroyAsked)
                {
                    next = c;
                    break;
                }
            }
            if (next is null)
                return null;
            at = next;
        }
        return at;
    }

    /// <summary>The position among the parent's children: later siblings draw over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            var list = Parent.children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    // Destruction

    /// <summary>
    /// Asks for the destruction of this object and its children. From now on finds, queries, list walks and new
    /// contacts skip it; the running call finishes, and the fields stay readable. It is carried out at the end of the
    /// frame. Asking twice is harmless.
    /// </summary>
    public void Destroy()
    {
        if (DestroyAsked || Scene is null)
            return;
        MarkDestroyAsked();
        Scene.QueueDestroy(this);
    }

    /// <summary>Asks for the destruction once <paramref name="delay"/> seconds of real time have passed; until then nothing changes.</summary>
    public void Destroy(float delay)
    {
        if (Scene is null || DestroyAsked)
            return;
        if (delay <= 0f)
        {
            Destroy();
            return;
        }
        Scene.Runtime.Timers.ScheduleDestroy(this, delay);
    }

    private void MarkDestroyAsked()
    {
        DestroyAsked = true;
        Scene?.Physics.OnObjectGone(this);
        foreach (var c in children)
            c.MarkDestroyAsked();
    }

    internal List<Component> ComponentList => components;

    /// <summary>How many of the components hear this object's contacts; components are never taken off, so it only grows.</summary>
    internal int TriggerReceivers;

    /// <summary>The contact kinds this object's receivers hear of (see <see cref="ContactKinds"/>); none without a receiver.</summary>
    internal uint Hears;

    private uint kinds;
    private int kindsVersion = -1;

    /// <summary>The contact kinds of this object's components, worked out again after a component or a kind is added.</summary>
    internal uint Kinds
    {
        get
        {
            int version = ContactKinds.Version;
            if (kindsVersion != version)
            {
                kinds = ContactKinds.Of(components);
                kindsVersion = version;
            }
            return kinds;
        }
    }

    internal List<SceneObject> ChildList => children;

    /// <summary>
    /// Which of the fixed step, the update and the late update some component of this object has a step of its own
    /// for (bits by <see cref="Scene.Step"/>); the frame passes over the many objects that have none.
    /// </summary>
    internal int StepKinds;

    /// <summary>The steps whose lists of the scene hold this object in its present life.</summary>
    internal int ListedSteps;

    /// <summary>
    /// For each step, the components that have one, in run order; gathered when first asked for after a change. A
    /// crowded frame then calls each step without looking through the many components that have none.
    /// </summary>
    private Component[]?[]? steppers;

    internal Component[] StepList(Scene.Step step)
    {
        var lists = steppers ??= new Component[]?[3];
        return lists[(int)step] ??= Gather(1 << (int)step);

        Component[] Gather(int kind)
        {
            int n = 0;
            foreach (var c in components)
            {
                if ((c.StepKinds & kind) != 0)
                    n++;
            }
            var list = new Component[n];
            n = 0;
            foreach (var c in components)
            {
                if ((c.StepKinds & kind) != 0)
                    list[n++] = c;
            }
            return list;
        }
    }

    /// <summary>The components that draw, in run order; gathered when first asked for after a change.</summary>
    private IDrawable[]? drawables;

    /// <summary>
    /// The components of this object that draw: filling a draw list asks every object of a crowded scene, and most of
    /// their components draw nothing.
    /// </summary>
    internal IDrawable[] DrawableList
    {
        get
        {
            if (drawables is { } known)
                return known;
            int n = 0;
            foreach (var c in components)
            {
                if (c is IDrawable)
                    n++;
            }
            var list = n == 0 ? [] : new IDrawable[n];
            n = 0;
            foreach (var c in components)
            {
                if (c is IDrawable d)
                    list[n++] = d;
            }
            return drawables = list;
        }
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, int> stepsOfType = new();

    private static int StepsOf(Type type) => stepsOfType.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Component.FixedUpdate)) ? 1 << (int)Scene.Step.Fixed : 0)
        | (Overrides(t, nameof(Component.Update)) ? 1 << (int)Scene.Step.Update : 0)
        | (Overrides(t, nameof(Component.LateUpdate)) ? 1 << (int)Scene.Step.Late : 0));

    private static bool Overrides(Type t, string step) =>
        t.GetMethod(step, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    public override string ToString() => Name;
}
