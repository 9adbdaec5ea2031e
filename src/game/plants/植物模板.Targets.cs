using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The shooter target test and the row scan, with the switches later kinds turn.</summary>
public abstract partial class 植物模板
{
    public enum 扫描门
    {
        /// <summary>Only with a full gauge and a row.</summary>
        满槽,

        /// <summary>Whenever the plant stands in a row.</summary>
        仅行,

        /// <summary>The plant takes its turn in the stagger but never scans.</summary>
        不扫描,
    }

    public enum 朝向条件
    {
        /// <summary>At or beyond the plant's x on its facing side.</summary>
        前方,

        /// <summary>At or behind the plant's x.</summary>
        后方,

        /// <summary>Ahead, counting the target's thickness.</summary>
        前方计厚度,

        /// <summary>Either side.</summary>
        两侧,
    }

    public enum 目标选择
    {
        /// <summary>The first passing unit of the row list, wherever it stands.</summary>
        列表首个,

        /// <summary>The strictly nearest passing unit.</summary>
        最近,
    }

    /// <summary>Shooters see what stands on the ground, low things and low fliers.</summary>
    public const int 默认掩码 = (1 << (int)单位_碰撞类型.地面) | (1 << (int)单位_碰撞类型.低矮) | (1 << (int)单位_碰撞类型.低空);

    protected virtual 扫描门 扫描方式 => 扫描门.满槽;

    protected virtual 朝向条件 朝向 => 朝向条件.前方;

    protected virtual 目标选择 选择 => 目标选择.列表首个;

    protected virtual int 目标掩码 => 默认掩码;

    /// <summary>Alive, of the other camp, seen, of a kind it can hit, on the right side, within reach and in its row.</summary>
    public virtual bool 判断_目标判断(Data_单位主属性 d)
    {
        if (投掷)
            return 投掷_普通判断(d);
        return 可打(d, 目标掩码, 0);
    }

    /// <summary>Alive, of the other camp, seen, of a kind in the mask, on the right side, within reach and at most so many rows off.</summary>
    protected bool 可打(Data_单位主属性 d, int mask, int rows)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((mask & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        var me = Object.Position;
        var at = d.Object.Position;
        if (!在一侧(at.X - me.X, d.判断_厚度))
            return false;
        float dx = at.X - me.X;
        float dy = at.Y - me.Y;
        float reach = r.攻击_范围 * r.属性修正_尺寸;
        return dx * dx + dy * dy <= reach * reach && Math.Abs(d.判断_行 - r.判断_行) <= rows;
    }

    private bool 在一侧(float dx, float thickness)
    {
        float ahead = 记录.判断_当前方向 > 0 ? dx : -dx;
        return 朝向 switch
        {
            朝向条件.后方 => ahead <= 0f,
            朝向条件.前方计厚度 => ahead >= -thickness,
            朝向条件.两侧 => true,
            _ => ahead >= 0f,
        };
    }

    public virtual void 行动_目标集判断()
    {
        if (投掷)
        {
            投掷扫描();
            return;
        }
        var r = 记录;
        if (r.判断_行 == 0 || (扫描方式 == 扫描门.满槽 && r.攻击_间隔 < r.攻击_间隔上限))
            return;
        if (Mannger_游戏管理器.GetMannger?.行视图_获取(r.判断_行) is not { } row)
            return;
        // Every kind's target test turns its own camp away, so the row's view passes over those entries unread.
        int camp = r.判断_阵营;
        Data_单位主属性? best = null;
        float bestGap = float.MaxValue;
        for (int i = 0; i < row.数量; i++)
        {
            if (row.阵营之(i) == camp || !row[i].TryGet(out var d) || !判断_目标判断(d))
                continue;
            if (选择 == 目标选择.列表首个)
            {
                best = d;
                break;
            }
            float gap = MathF.Abs(d.Object.Position.X - Object.Position.X);
            if (gap < bestGap)
            {
                best = d;
                bestGap = gap;
            }
        }
        if (best is not null)
            r.判断_当前目标 = best;
    }
}
