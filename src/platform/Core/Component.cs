namespace Hedgerow.Platform;

/// <summary>
/// A piece of behaviour or data on a scene object. Created with the object (on-create), started before the next
/// phase of the frame, so that whoever created it can write its fields first; stepped every frame while its object
/// is active. Game components are sealed and override only these hooks.
/// </summary>
public abstract class Component : ILiving
{
    private SceneObject? owner;

    /// <summary>The object this component sits on.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object");

    /// <summary>The scene of the object; null on a template.</summary>
    public Scene? Scene => owner?.Scene;

    /// <summary>The running engine; only for components in a scene.</summary>
    public Runtime Runtime => Scene?.Runtime ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene");

    public bool Exists => owner is { Exists: true };

    /// <summary>The life of the object it sits on.</summary>
    public int Life => owner?.Life ?? 0;

    public bool ExistsIn(int life) => owner is not null && owner.ExistsIn(life);

    /// <summary>Exists in the runtime being played on this thread (see <see cref="Runtime.Current"/>).</summary>
    public bool InPlay => Exists && Runtime == Runtime.Current;

    internal bool Created { get; set; }

    internal bool Started { get; set; }

    /// <summary>Lower runs first on one object, in start, in every step and for every message.</summary>
    public virtual int RunOrder => 0;

    internal void Attach(SceneObject o) => owner = o;

    /// <summary>Which steps this component's type has a body of its own for (bits by <see cref="Scene.Step"/>): a step phase calls no other.</summary>
    internal int StepKinds;

    /// <summary>Runs once when the object is created, before anyone else can touch it.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once, before the first step of the object; its creator has written its fields by then.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Runs when the destruction is carried out at the end of the frame, or when the scene unloads.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>A shallow copy for a template's deep copy; the copier fixes the references.</summary>
    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.Created = false;
        copy.Started = false;
        return copy;
    }

    /// <summary>
    /// Sets a kept component back to what a fresh copy of <paramref name="origin"/>, its template's component, would
    /// hold, on the same object, not yet created.
    /// </summary>
    internal virtual void SetBack(Component origin, Reuse reuse)
    {
        FieldReset.Apply(this, origin, reuse);
        Created = false;
        Started = false;
    }

    // Timed calls, by the method they call. Pass a cached delegate where the call is made every frame.

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds.</summary>
    public void Invoke(Action action, float delay, TimeBase time = TimeBase.Real) =>
        Runtime.Timers.Schedule(this, action, delay, -1f, time);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="interval"/> seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float interval, TimeBase time = TimeBase.Real) =>
        Runtime.Timers.Schedule(this, action, delay, Math.Max(interval, 0f), time);

    public bool IsInvoking(Action action) => Scene is not null && Runtime.Timers.IsPending(this, action);

    public bool IsInvoking() => Scene is not null && Runtime.Timers.IsPending(this, null);

    public void CancelInvoke(Action action)
    {
        if (Scene is not null)
            Runtime.Timers.Cancel(this, action);
    }

    public void CancelInvoke()
    {
        if (Scene is not null)
            Runtime.Timers.Cancel(this, null);
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name}:{GetType().Name}";
}
