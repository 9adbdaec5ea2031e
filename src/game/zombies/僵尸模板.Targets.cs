using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The target test and the row scan.</summary>
public abstract partial class 僵尸模板
{
    /// <summary>Walkers bite what stands on the ground, low things and low fliers.</summary>
    public const int 目标掩码 = (1 << (int)单位_碰撞类型.地面) | (1 << (int)单位_碰撞类型.低矮) | (1 << (int)单位_碰撞类型.低空);

    /// <summary>Alive, of the other camp, seen, of a kind it can bite, ahead, within reach, in its row, and strictly nearer than the one it holds.</summary>
    public bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((目标掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        var me = Object.Position;
        var at = d.Object.Position;
        if (r.判断_当前方向 > 0 ? at.X < me.X - d.判断_厚度 : at.X > me.X + d.判断_厚度)
            return false;
        float gap = 距离(d);
        if (gap > r.攻击_范围 * r.属性修正_尺寸 || d.判断_行 != r.判断_行)
            return false;
        if (r.判断_当前目标.TryGet(out var held) && !ReferenceEquals(held, d) && !(gap < 距离(held)))
            return false;
        return true;
    }

    /// <summary>Planar distance to a candidate less its thickness; the walker's own thickness never counts.</summary>
    private float 距离(Data_单位主属性 d)
    {
        var a = Object.Position;
        var b = d.Object.Position;
        float dx = b.X - a.X;
        float dy = b.Y - a.Y;
        return MathF.Sqrt(dx * dx + dy * dy) - d.判断_厚度;
    }

    /// <summary>
    /// Walks the row in list order; because a new target must be strictly nearer, it ends on the nearest. Most of a
    /// crowded row is the walker's own camp, so those are passed over before anything else of theirs is read.
    /// </summary>
    public void 行动_目标集判断()
    {
        var r = 记录;
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row)
            return;
        int camp = r.判断_阵营;
        for (int i = 0; i < row.Count; i++)
        {
            if (row[i].TryGet(out var d) && d.判断_阵营 != camp && 判断_目标判断(d))
                r.判断_当前目标 = d;
        }
    }
}
