namespace Hedgerow.Platform;

/// <summary>Timed and repeating calls of components, on real or game time, and delayed destructions.</summary>
public sealed class Timers
{
    private sealed class Entry
    {
        public Component? Owner;
        public SceneObject? ToDestroy;
        public Action? Action;
        public double Due;
        public float Interval; // below 0: once
        public TimeBase Time;
        public long Order;
        public bool Done;
    }

    private readonly Runtime runtime;
    private readonly PriorityQueue<Entry, (double Due, long Order)> real = new();
    private readonly PriorityQueue<Entry, (double Due, long Order)> game = new();
    private readonly List<Entry> live = [];
    private long nextOrder;

    internal Timers(Runtime runtime) => this.runtime = runtime;

    /// <summary>Calls still waiting.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var e in live)
            {
                if (!e.Done)
                    n++;
            }
            return n;
        }
    }

    internal void Schedule(Component owner, Action action, float delay, float interval, TimeBase time) =>
        Add(new Entry
        {
            Owner = owner,
            Action = action,
            Due = runtime.Clock.Now(time) + Math.Max(delay, 0f),
            Interval = interval,
            Time = time,
        });

    internal void ScheduleDestroy(SceneObject target, float delay) =>
        Add(new Entry { ToDestroy = target, Due = runtime.Clock.RealTime + delay, Interval = -1f, Time = TimeBase.Real });

    private void Add(Entry e)
    {
        e.Order = nextOrder++;
        live.Add(e);
        Queue(e.Time).Enqueue(e, (e.Due, e.Order));
    }

    private PriorityQueue<Entry, (double, long)> Queue(TimeBase time) => time == TimeBase.Real ? real : game;

    internal bool IsPending(Component owner, Action? action)
    {
        foreach (var e in live)
        {
            if (!e.Done && e.Owner == owner && (action is null || e.Action == action))
                return true;
        }
        return false;
    }

    internal void Cancel(Component owner, Action? action)
    {
        foreach (var e in live)
        {
            if (e.Owner == owner && (action is null || e.Action == action))
                e.Done = true;
        }
    }

    /// <summary>
    /// Runs every call that is due, earliest first (ties in the order they were made), real-time calls before
    /// game-time ones. A repeating call that falls due again inside this frame runs again. Calls of components that
    /// no longer exist are dropped; those of inactive objects wait until the object is active again.
    /// </summary>
    internal void Run()
    {
        RunQueue(real, runtime.Clock.RealTime);
        RunQueue(game, runtime.Clock.GameTime);
        if (live.Count > 64 && live.Count > 2 * (real.Count + game.Count))
            live.RemoveAll(static e => e.Done);
    }

    private void RunQueue(PriorityQueue<Entry, (double, long)> queue, double now)
    {
        List<Entry>? waiting = null;
        while (queue.TryPeek(out var e, out var key) && key.Item1 <= now + 1e-9)
        {
            queue.Dequeue();
            if (e.Done)
                continue;
            if (e.ToDestroy is not null)
            {
                e.Done = true;
                e.ToDestroy.Destroy();
                continue;
            }
            var owner = e.Owner!;
            if (!owner.Exists)
            {
                e.Done = true;
                continue;
            }
            if (!owner.Object.ActiveInHierarchy)
            {
                (waiting ??= []).Add(e);
                continue;
            }
            if (e.Interval < 0f)
            {
                e.Done = true;
            }
            else
            {
                e.Due += Math.Max(e.Interval, 1e-4f);
                queue.Enqueue(e, (e.Due, e.Order));
            }
            runtime.StartPending();
            try
            {
                e.Action!();
            }
            catch (Exception ex)
            {
                runtime.ReportFault(owner, ex);
            }
        }
        if (waiting is not null)
        {
            foreach (var e in waiting)
                queue.Enqueue(e, (now + Clock.FrameTime * 0.5, e.Order));
        }
    }

    /// <summary>Forgets every call that belongs to a scene being unloaded.</summary>
    internal void DropScene(Scene scene)
    {
        foreach (var e in live)
        {
            var o = e.Owner?.Object ?? e.ToDestroy;
            if (o is null || (o.Scene == scene && !o.KeepOnLoad))
                e.Done = true;
        }
    }
}
