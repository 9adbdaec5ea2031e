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
