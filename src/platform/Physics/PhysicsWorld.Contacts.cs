using System.Runtime.InteropServices;

namespace Hedgerow.Platform;

/// <summary>
/// The contact phase. A sort-and-sweep along x finds the boxes that overlap; the set of pairs from the last phase
/// tells which are new and which have gone. The begins and ends are all collected first and delivered after, so
/// that callbacks may create, move, switch off or destroy colliders. A pair neither of whose objects has a trigger
/// receiver is not kept at all: nobody would hear of it, and a crowd of units pressed together makes thousands of them.
/// Nor is a pair whose listening sides hear only of kinds of object the other is not (see
/// <see cref="ITriggerReceiver.HearsOnly"/>): a crowd of shots flying past each other makes thousands more. An object
/// that gains a receiver, or a component some receiver hears of, while it overlaps others begins those pairs at the
/// next phase.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>The registered colliders by the left edge of their box; those sitting out are at the end.</summary>
    private readonly List<BoxCollider> sweep = [];

    private readonly Dictionary<PairKey, Pair> pairs = [];
    private readonly List<ContactEvent> events = [];
    private readonly uint[] meets = new uint[LayerRules.LayerCount];
    private long phase;

    /// <summary>The number of pairs that overlap as of the last contact phase (those with a side that listens).</summary>
    public int ContactCount => pairs.Count;

    /// <summary>
    /// The contact phase. An object whose destruction was asked for before its pair is delivered takes no part in it;
    /// once a pair is being delivered, each side is told while its own object exists.
    /// </summary>
    internal void Step()
    {
        phase++;
        events.Clear();
        Rules.FillMasks(meets);
        if (removedAny)
            DropRemoved();
        Refresh();
        SortSweep();
        FindOverlaps();
        FindEnds();
        SortEvents();
        Deliver();
        events.Clear();
    }

    /// <summary>
    /// One box as this phase's sweep reads it. The boxes are read once a phase into an array that stays in the sweep's
    /// order: the sort and the inner loops run over plain numbers in a row, far cheaper to walk than the colliders.
    /// </summary>
    private struct SweepBox
    {
        /// <summary>Infinite when the collider sits out this phase.</summary>
        public float MinX;
        public float MaxX, MinY, MaxY;
        public int Layer;

        /// <summary>Whether the object has a component to tell of its contacts.</summary>
        public bool Listens;

        /// <summary>The kinds the object hears of and the contact kinds it carries: a pair is kept when one side hears the other.</summary>
        public uint Hears, Kinds;

        /// <summary>The collider's id and epoch, so that a pair found again is looked up without reading either collider.</summary>
        public int Id, Epoch;
    }

    /// <summary>Entry i is the box of <see cref="sweep"/>[i].</summary>
    private SweepBox[] boxes = new SweepBox[64];

    private void Refresh()
    {
        int n = sweep.Count;
        if (boxes.Length < n)
            boxes = new SweepBox[Math.Max(n, boxes.Length * 2)];
        for (int i = 0; i < n; i++)
        {
            var c = sweep[i];
            ref var b = ref boxes[i];
            b.MinX = float.PositiveInfinity;
            if (!c.Live)
                continue;
            var box = c.WorldBox;
            // A box gone to NaN would break the sort order for everyone else, so it sits out.
            if (!float.IsFinite(box.Min.X) || !float.IsFinite(box.Max.X) || !float.IsFinite(box.Min.Y) || !float.IsFinite(box.Max.Y))
                continue;
            var o = c.Object;
            b.MinX = box.Min.X;
            b.MaxX = box.Max.X;
            b.MinY = box.Min.Y;
            b.MaxY = box.Max.Y;
            b.Layer = o.Layer;
            b.Listens = o.TriggerReceivers > 0;
            b.Hears = o.Hears;
            b.Kinds = o.Kinds;
            b.Id = c.Id;
            b.Epoch = c.Epoch;
        }
    }

    /// <summary>Insertion sort of the colliders and their boxes together by left edge: from one phase to the next the order barely changes.</summary>
    private void SortSweep()
    {
        for (int i = 1; i < sweep.Count; i++)
        {
            float key = boxes[i].MinX;
            if (!(boxes[i - 1].MinX > key))
                continue;
            var box = boxes[i];
            var c = sweep[i];
            int j = i - 1;
            while (j >= 0 && boxes[j].MinX > key)
            {
                boxes[j + 1] = boxes[j];
                sweep[j + 1] = sweep[j];
                j--;
            }
            boxes[j + 1] = box;
            sweep[j + 1] = c;
        }
    }

    private void FindOverlaps()
    {
        int live = 0;
        while (live < sweep.Count && !float.IsPositiveInfinity(boxes[live].MinX))
            live++;
        FillBands(live);
        for (int b = 0; b < Bands; b++)
        {
            SweepBand(heard[b], heardCounts[b]);
            SweepAcross(heard[b], heardCounts[b], quiet[b], quietCounts[b]);
        }
    }

    /// <summary>
    /// Boxes are swept band by band, each band a strip of the field one lawn row high with its edges between rows:
    /// a crowded field then compares a box only with the boxes of its own row, not with every box at the same x. A box
    /// goes into every band it touches, so a pair that shares two bands is found twice, which <see cref="Found"/>
    /// takes as once. Each band keeps the boxes whose objects listen apart from the quiet ones, so that a crowd of
    /// quiet units pressed together is never compared with itself.
    /// </summary>
    public const float BandHeight = 2.5f;

    public const float BandOrigin = 1.25f;

    /// <summary>Bands over y from -20 to 20; a box beyond them falls in the outermost band.</summary>
    public const int Bands = 16;

    private readonly int[][] heard = NewBands();
    private readonly int[] heardCounts = new int[Bands];
    private readonly int[][] quiet = NewBands();
    private readonly int[] quietCounts = new int[Bands];

    private static int[][] NewBands()
    {
        var bands = new int[Bands][];
        for (int b = 0; b < Bands; b++)
            bands[b] = new int[64];
        return bands;
    }

    private static int BandOf(float y) =>
        Math.Clamp((int)MathF.Floor((y - BandOrigin) / BandHeight) + Bands / 2, 0, Bands - 1);

    /// <summary>Each band's boxes, in the sweep's order along x.</summary>
    private void FillBands(int live)
    {
        Array.Clear(heardCounts);
        Array.Clear(quietCounts);
        for (int i = 0; i < live; i++)
        {
            var (lists, counts) = boxes[i].Listens ? (heard, heardCounts) : (quiet, quietCounts);
            int last = BandOf(boxes[i].MaxY);
            for (int b = BandOf(boxes[i].MinY); b <= last; b++)
            {
                ref var items = ref lists[b];
                if (counts[b] == items.Length)
                    Array.Resize(ref items, items.Length * 2);
                items[counts[b]++] = i;
            }
        }
    }

    /// <summary>The pairs of listening boxes within a band.</summary>
    private void SweepBand(int[] items, int count)
    {
        for (int ii = 0; ii < count; ii++)
            CheckAlong(items[ii], items, ii + 1, count);
    }

    /// <summary>
    /// The pairs of a listening box and a quiet one: the two lists are walked together along x, and whichever box
    /// starts first is compared with the boxes of the other list that start within it (a tie goes to the listener).
    /// </summary>
    private void SweepAcross(int[] heardItems, int heardCount, int[] quietItems, int quietCount)
    {
        int a = 0, q = 0;
        while (a < heardCount && q < quietCount)
        {
            int i = heardItems[a];
            int j = quietItems[q];
            if (boxes[i].MinX <= boxes[j].MinX)
            {
                CheckAlong(i, quietItems, q, quietCount);
                a++;
            }
            else
            {
                CheckAlong(j, heardItems, a, heardCount);
                q++;
            }
        }
    }

    /// <summary>
    /// Box <paramref name="i"/> against the boxes of a list sorted along x, from index <paramref name="from"/>, that
    /// start before its right edge.
    /// </summary>
    private void CheckAlong(int i, int[] items, int from, int count)
    {
        float right = boxes[i].MaxX;
        for (int k = from; k < count; k++)
        {
            int other = items[k];
            if (boxes[other].MinX >= right)
                break;
            Check(i, other);
        }
    }

    /// <summary>Boxes <paramref name="i"/> and <paramref name="j"/>, the first starting no later along x, that overlap in x up to its right edge.</summary>
    private void Check(int i, int j)
    {
        ref var a = ref boxes[i];
        ref var b = ref boxes[j];
        if ((meets[a.Layer] & (1u << b.Layer)) != 0 && a.MinY < b.MaxY && b.MinY < a.MaxY && a.MinX < b.MaxX
            && ((a.Hears & b.Kinds) | (b.Hears & a.Kinds)) != 0)
            Found(i, j);
    }

    /// <summary>Boxes <paramref name="i"/> and <paramref name="j"/> overlap: a pair not known yet begins.</summary>
    private void Found(int i, int j)
    {
        if (boxes[i].Id > boxes[j].Id)
            (i, j) = (j, i);
        var key = new PairKey(boxes[i].Id, boxes[i].Epoch, boxes[j].Id, boxes[j].Epoch);
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out bool known);
        if (!known)
        {
            pair.A = sweep[i];
            pair.B = sweep[j];
            events.Add(new ContactEvent(key, pair.A, pair.B, begins: true));
        }
        pair.Seen = phase;
    }

    /// <summary>Pairs not seen this phase have ended; those involving an object that no longer exists end unreported.</summary>
    private void FindEnds()
    {
        foreach (var (key, pair) in pairs)
        {
            if (pair.Seen == phase)
                continue;
            pairs.Remove(key);
            if (pair.A.Object.Exists && pair.B.Object.Exists)
                events.Add(new ContactEvent(key, pair.A, pair.B, begins: false));
        }
    }

    /// <summary>Each event's place in delivery order, and the packed key it is sorted by.</summary>
    private int[] eventOrder = new int[64];

    private ulong[] eventKeys = new ulong[64];

    /// <summary>
    /// Puts the events in <see cref="ContactEvent"/>'s order: a crowd of shots crossing units makes hundreds a phase,
    /// so they are sorted by one number holding whether it begins and both ids, and only events of the same two
    /// colliders (a box switched off and on) are told apart by their epochs afterwards.
    /// </summary>
    private void SortEvents()
    {
        int n = events.Count;
        if (eventKeys.Length < n)
        {
            int size = Math.Max(n, eventKeys.Length * 2);
            eventKeys = new ulong[size];
            eventOrder = new int[size];
        }
        for (int i = 0; i < n; i++)
        {
            var key = events[i].Key;
            // Ids are positive ints: 31 bits each.
            eventKeys[i] = (events[i].Begins ? 1UL << 62 : 0UL) | (ulong)(uint)key.A << 31 | (uint)key.B;
            eventOrder[i] = i;
        }
        Array.Sort(eventKeys, eventOrder, 0, n);
        for (int i = 1; i < n; i++)
        {
            if (eventKeys[i] != eventKeys[i - 1])
                continue;
            // The rare run of one pair's events: insertion sort by the full order.
            for (int j = i; j > 0 && eventKeys[j] == eventKeys[j - 1] && events[eventOrder[j]].CompareTo(events[eventOrder[j - 1]]) < 0; j--)
                (eventOrder[j], eventOrder[j - 1]) = (eventOrder[j - 1], eventOrder[j]);
        }
    }

    private void Deliver()
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[eventOrder[i]];
            if (!e.A.Object.Exists || !e.B.Object.Exists)
            {
                pairs.Remove(e.Key);
                continue;
            }
            // An earlier callback switched one side off: this begin never happened, and the next phase begins anew.
            if (e.Begins && (e.A.Epoch != e.Key.EpochA || e.B.Epoch != e.Key.EpochB))
            {
                pairs.Remove(e.Key);
                continue;
            }
            Tell(e.A, e.B, e.Begins);
            Tell(e.B, e.A, e.Begins);
        }
    }

    private void Tell(BoxCollider own, BoxCollider other, bool begins)
    {
        var o = own.Object;
        // Most pairs have one quiet side (a shot over a unit): its components need not be looked through.
        if (o.TriggerReceivers == 0)
            return;
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            if (!o.Exists)
                return;
            if (list[i] is not ITriggerReceiver receiver)
                continue;
            try
            {
                if (begins)
                    receiver.OnTriggerEnter(own, other);
                else
                    receiver.OnTriggerExit(own, other);
            }
            catch (Exception ex)
            {
                scene.Runtime.ReportFault(list[i], ex);
            }
        }
    }

    /// <summary>The overlapping pairs as of the last contact phase, the lower id first, in no particular order.</summary>
    internal void CopyPairs(List<(BoxCollider A, BoxCollider B)> into)
    {
        foreach (var pair in pairs.Values)
            into.Add((pair.A, pair.B));
    }
}
