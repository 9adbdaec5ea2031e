using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A row's living entries in list order, each with the camp it stood in when read, so that a target scan passes over
/// its own camp without reaching into the records: one reading of a row serves every scan of it in a frame.
/// </summary>
public sealed class 行视图
{
    internal Link<Data_单位主属性>[] 单位 = new Link<Data_单位主属性>[16];
    internal int[] 阵营 = new int[16];

    /// <summary>How many entries of <see cref="单位"/> and <see cref="阵营"/> are in use.</summary>
    public int 数量;

    internal List<Link<Data_单位主属性>>? 列表;
    internal int 列表数量 = -1;
    internal long 帧 = -1;
    internal int 版本 = -1;

    public Link<Data_单位主属性> this[int i] => 单位[i];

    /// <summary>The camp entry <paramref name="i"/> stood in when the row was read.</summary>
    public int 阵营之(int i) => 阵营[i];

    internal void 读取(List<Link<Data_单位主属性>> row)
    {
        if (单位.Length < row.Count)
        {
            int size = Math.Max(row.Count, 单位.Length * 2);
            单位 = new Link<Data_单位主属性>[size];
            阵营 = new int[size];
        }
        int n = 0;
        for (int i = 0; i < row.Count; i++)
        {
            if (!row[i].TryGet(out var d))
                continue;
            单位[n] = row[i];
            阵营[n] = d.判断_阵营;
            n++;
        }
        // Entries past the count are cleared, so that no gone unit is kept from the collector by a stale view.
        Array.Clear(单位, n, 数量 > n ? 数量 - n : 0);
        数量 = n;
        列表 = row;
        列表数量 = row.Count;
        读数++;
    }

    // Where the entries stand along the row, for the scans that look only near themselves. A walker bites only what is
    // within its reach along the row, so of a crowded row it need test only the few entries whose place, read here,
    // lies within its reach and the thickest entry's thickness. The places hold while no object of the scene has
    // moved since they were read; they are read again at most a few times a frame, and a scan falls back on the
    // whole row when they cannot be.

    /// <summary>How many times the row was read into this view; places belong to one reading.</summary>
    private int 读数;

    private int 位置读数 = -1;
    private int 位置阵营;
    private Scene? 位置场景;
    private long 位置动数 = -1;
    private long 位置帧 = -1;
    private int 本帧读位置次数;

    /// <summary>Readings of the places in one frame, beyond which scans walk the whole row for the rest of the frame.</summary>
    private const int 每帧读位置上限 = 3;

    /// <summary>Entries with a finite place, by place along the row, and those places.</summary>
    private int[] 按位置 = new int[16];
    private float[] 位置 = new float[16];
    private int 有位置数;

    /// <summary>Entries whose place or thickness is not a finite number: every scan tests them.</summary>
    private int[] 无位置 = new int[4];
    private int 无位置数;

    private float 最厚;

    /// <summary>The entries a scan near a place tests, in list order.</summary>
    private int[] 附近 = new int[16];

    /// <summary>A place this much further out is still looked at, so that no rounding in the bound leaves a unit out.</summary>
    private const float 余量 = 0.01f;

    private const float 相对余量 = 1e-5f;

    /// <summary>
    /// The entries not of <paramref name="camp"/>, in list order, that may lie within <paramref name="reach"/> along
    /// the row of <paramref name="x"/> once each one's thickness is taken off (every entry further off cannot); false
    /// when the places cannot be had now, and the scan must walk the whole row.
    /// </summary>
    public bool 附近条目(Scene scene, int camp, float x, float reach, out ReadOnlySpan<int> entries)
    {
        entries = default;
        if (!float.IsFinite(x) || !float.IsFinite(reach) || !读位置(scene, camp))
            return false;
        // Rounding in the test's own sums is far below the margin, which grows with the numbers.
        float half = (reach + 最厚) * (1f + 相对余量) + MathF.Abs(x) * 相对余量 + 余量;
        if (!float.IsFinite(half))
            return false;
        float lo = x - half, hi = x + half;
        int from = 0, to = 有位置数;
        while (from < to)
        {
            int mid = (from + to) >>> 1;
            if (位置[mid] < lo)
                from = mid + 1;
            else
                to = mid;
        }
        int n = 0;
        for (int k = from; k < 有位置数 && 位置[k] <= hi; k++)
            附近[n++] = 按位置[k];
        for (int k = 0; k < 无位置数; k++)
            附近[n++] = 无位置[k];
        Array.Sort(附近, 0, n);
        entries = 附近.AsSpan(0, n);
        return true;
    }

    private bool 读位置(Scene scene, int camp)
    {
        if (位置读数 == 读数 && 位置阵营 == camp && ReferenceEquals(位置场景, scene) && 位置动数 == scene.TransformChanges)
            return true;
        long frame = scene.Runtime.Clock.Frame;
        if (位置帧 != frame)
        {
            位置帧 = frame;
            本帧读位置次数 = 0;
        }
        if (本帧读位置次数 >= 每帧读位置上限)
            return false;
        本帧读位置次数++;
        if (按位置.Length < 数量)
        {
            int size = Math.Max(数量, 按位置.Length * 2);
            按位置 = new int[size];
            位置 = new float[size];
            附近 = new int[size];
        }
        有位置数 = 0;
        无位置数 = 0;
        最厚 = 0f;
        for (int i = 0; i < 数量; i++)
        {
            // The asking camp's own entries are passed over by its scans; one gone since the row was read fails
            // every scan's test of whether it lives.
            if (阵营[i] == camp || !单位[i].TryGet(out var d))
                continue;
            float at = d.Object.Position.X;
            float thickness = d.判断_厚度;
            if (!float.IsFinite(at) || !float.IsFinite(thickness))
            {
                if (无位置数 == 无位置.Length)
                    Array.Resize(ref 无位置, 无位置.Length * 2);
                无位置[无位置数++] = i;
                continue;
            }
            最厚 = MathF.Max(最厚, thickness);
            按位置[有位置数] = i;
            位置[有位置数] = at;
            有位置数++;
        }
        Array.Sort(位置, 按位置, 0, 有位置数);
        位置读数 = 读数;
        位置阵营 = camp;
        位置场景 = scene;
        位置动数 = scene.TransformChanges;
        return true;
    }
}

public sealed partial class Mannger_游戏管理器
{
    /// <summary>Each row's view, kept apart from the manager's fields so that copies and dumps never see it.</summary>
    [ThreadStatic]
    private static 行视图[]? 行视图集;

    /// <summary>Moves on whenever a row list gains or loses an entry, so that a view read earlier in the frame is read again.</summary>
    [ThreadStatic]
    private static int 行版本;

    /// <summary>
    /// The view of row <paramref name="i"/> as it stands: read again once a frame, and whenever the row has gained or
    /// lost an entry since. A unit dead when the row was read never lives again, so it is left out; one that dies
    /// later in the frame is still in, and a scan asks each entry whether it lives. A unit's camp is set before it
    /// first enters a row and is never changed in the middle of a frame, so the camp read holds for the frame.
    /// </summary>
    public 行视图? 行视图_获取(int i)
    {
        var row = 单位集_获取(i);
        if (row is null)
            return null;
        var views = 行视图集 ??= new 行视图[行数上限 + 1];
        var view = views[i] ??= new 行视图();
        long frame = Runtime.Clock.Frame;
        if (view.帧 != frame || view.版本 != 行版本 || !ReferenceEquals(view.列表, row) || view.列表数量 != row.Count)
        {
            view.读取(row);
            view.帧 = frame;
            view.版本 = 行版本;
        }
        return view;
    }
}
