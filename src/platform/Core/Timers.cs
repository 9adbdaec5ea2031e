namespace Hedgerow.Platform;

/// <summary>Timed and repeating calls of components, on real or game time, and delayed destructions.</summary>
public sealed class Timers
{
    private sealed class Entry
    {
        public Component? Owner;
        public SceneObject? ToDestroy;

        /// <summary>The life of the owner's or target's object when the call was made: a kept object handed out again has none of its old calls.</summary>
        public int Life;
        public Action? Action;
        public double Due;
        public float Interval; // below 0: once
        public TimeBase Time;
        public long Order;
        public bool Done;

        /// <summary>Still in its queue, and still in the list of live calls: an entry is used again only once out of both.</summary>
        public bool Queued, Listed;
    }

    /// <summary>Entries out of both the queue and the list, for the next calls: a battle makes several a second.</summary>
    private readonly Stack<Entry> free = new();

    /// <summary>Calls of inactive objects put back after this frame's run.</summary>
    private readonly List<Entry> waiting = [];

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

    internal void Schedule(Component owner, Action action, float delay, float interval, TimeBase time)
    {
        var e = NewEntry();
        e.Owner = owner;
        e.Life = owner.Life;
        e.Action = action;
        e.Due = runtime.Clock.Now(time) + Math.Max(delay, 0f);
        e.Interval = interval;
        e.Time = time;
        Add(e);
    }

    internal void ScheduleDestroy(SceneObject target, float delay)
    {
        var e = NewEntry();
        e.ToDestroy = target;
        e.Life = target.Life;
        e.Due = runtime.Clock.RealTime + delay;
        e.Interval = -1f;
        e.Time = TimeBase.Real;
        Add(e);
    }

    private Entry NewEntry() => free.Count > 0 ? free.Pop() : new Entry();

    private void Add(Entry e)
    {
        e.Order = nextOrder++;
        e.Done = false;
        e.Listed = true;
        live.Add(e);
        Enqueue(Queue(e.Time), e, e.Due);
    }

    private static void Enqueue(PriorityQueue<Entry, (double, long)> queue, Entry e, double due)
    {
        e.Queued = true;
        queue.Enqueue(e, (due, e.Order));
    }

    /// <summary>Marks a call done; once enough are, the list lets go of them and their entries serve new calls.</summary>
    private void Finish(Entry e)
    {
        if (e.Done)
            return;
        e.Done = true;
        finished++;
    }

    /// <summary>Done calls still in the list of live ones.</summary>
    private int finished;

    private void Release(Entry e)
    {
        e.Owner = null;
        e.ToDestroy = null;
        e.Action = null;
        free.Push(e);
    }

    private PriorityQueue<Entry, (double, long)> Queue(TimeBase time) => time == TimeBase.Real ? real : game;

    internal bool IsPending(Component owner, Action? action)
    {
        foreach (var e in live)
        {
            if (!e.Done && e.Owner == owner && e.Life == owner.Life && (action is null || e.Action == action))
                return true;
        }
        return false;
    }

    internal void Cancel(Component owner, Action? action)
    {
        foreach (var e in live)
        {
            if (e.Owner == owner && e.Life == owner.Life && (action is null || e.Action == action))
                Finish(e);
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
        if (finished >= 64 && (finished >= live.Count / 8 || free.Count == 0))
            Prune();
    }

    private void Prune()
    {
        int kept = 0;
        for (int i = 0; i < live.Count; i++)
        {
            var e = live[i];
            if (!e.Done)
            {
                live[kept++] = e;
                continue;
            }
            e.Listed = false;
            if (!e.Queued)
                Release(e);
        }
        live.RemoveRange(kept, live.Count - kept);
        finished = 0;
    }

    private void RunQueue(PriorityQueue<Entry, (double, long)> queue, double now)
    {
        waiting.Clear();
        while (queue.TryPeek(out var e, out var key) && key.Item1 <= now + 1e-9)
        {
            queue.Dequeue();
            e.Queued = false;
            if (e.Done)
            {
                if (!e.Listed)
                    Release(e);
                continue;
            }
            if (e.ToDestroy is not null)
            {
                Finish(e);
                if (e.ToDestroy.Life == e.Life)
                    e.ToDestroy.Destroy();
                continue;
            }
            var owner = e.Owner!;
            if (!owner.ExistsIn(e.Life))
            {
                Finish(e);
                continue;
            }
            if (!owner.Object.ActiveInHierarchy)
            {
                waiting.Add(e);
                continue;
            }
            if (e.Interval < 0f)
            {
                Finish(e);
            }
            else
            {
                e.Due += Math.Max(e.Interval, 1e-4f);
                Enqueue(queue, e, e.Due);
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
        foreach (var e in waiting)
            Enqueue(queue, e, now + Clock.FrameTime * 0.5);
        waiting.Clear();
    }

    /// <summary>Forgets every call that belongs to a scene being unloaded.</summary>
    internal void DropScene(Scene scene)
    {
        foreach (var e in live)
        {
            var o = e.Owner?.Object ?? e.ToDestroy;
            if (o is null || (o.Scene == scene && !o.KeepOnLoad))
                Finish(e);
        }
    }
}
