using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The lobbers' way of choosing and throwing, written once for every plant that lobs: two target tests (the nearest
/// ordinary enemy in reach, and only when there is none the nearest obstacle), a scan that walks its rows to the end,
/// and the recipe that fills a shell so that it comes down at its aim point whatever its time factor.
/// </summary>
public abstract partial class 植物模板
{
    /// <summary>A shell goes over what stands between, so a lobber sees fliers too.</summary>
    public const int 投掷掩码 = 默认掩码 | (1 << (int)单位_碰撞类型.飞行);

    /// <summary>Half the rising speed a shell leaves with, and what it falls back from, under the shells' gravity.</summary>
    public const float 投掷升速 = 30f;

    /// <summary>A shell comes down this share of the way to its aim point.</summary>
    public const float 投掷落点比例 = 0.95f;

    public const float 投掷倍率下限 = 0.8f;
    public const float 投掷倍率上限 = 1.2f;

    /// <summary>After a throw the gauge restarts a little further off zero than a shooter's.</summary>
    public const float 投掷间隔抖动 = 0.2f;

    /// <summary>With nothing held, a lobber still throws this far ahead along its row.</summary>
    public const float 盲投距离 = 10f;

    /// <summary>The kind lobs: it chooses its targets by the two tests below and keeps one that passes either.</summary>
    protected virtual bool 投掷 => false;

    /// <summary>How many rows either side of its own a lobber looks over.</summary>
    protected virtual int 投掷行距 => 0;

    /// <summary>Alive, of the other camp, seen, on or above the ground, ahead, within reach, and in a row it covers.</summary>
    private bool 投掷共同判断(Data_单位主属性 d) => 可打(d, 投掷掩码, 投掷行距);

    /// <summary>How far the unit's near edge stands from the lobber.</summary>
    private float 投掷间距(Data_单位主属性 d)
    {
        var me = Object.Position;
        var at = d.Object.Position;
        return Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(me.X, me.Y)) - d.判断_厚度;
    }

    /// <summary>An ordinary enemy: it replaces an obstacle held, or an enemy held farther off.</summary>
    private bool 投掷_普通判断(Data_单位主属性 d)
    {
        if (!投掷共同判断(d) || d.判断_障碍物)
            return false;
        if (!记录.判断_当前目标.TryGet(out var held) || held.判断_障碍物 || held == d)
            return true;
        return 投掷间距(d) < 投掷间距(held);
    }

    /// <summary>An obstacle: it is taken when nothing is held, or in place of an obstacle held farther off.</summary>
    public bool 判断_目标判断_障碍物(Data_单位主属性 d)
    {
        if (!投掷共同判断(d) || !d.判断_障碍物)
            return false;
        if (!记录.判断_当前目标.TryGet(out var held) || held == d)
            return true;
        return 投掷间距(d) < 投掷间距(held);
    }

    /// <summary>Every unit of the rows covered is asked in turn; no early stop, so the nearest one is held at the end.</summary>
    private void 投掷扫描()
    {
        var r = 记录;
        if (r.判断_行 == 0 || r.攻击_间隔 < r.攻击_间隔上限 || Mannger_游戏管理器.GetMannger is not { } game)
            return;
        投掷扫描行(game, r.判断_行);
        for (int k = 1; k <= 投掷行距; k++)
        {
            投掷扫描行(game, r.判断_行 + k);
            投掷扫描行(game, r.判断_行 - k);
        }
    }

    private void 投掷扫描行(Mannger_游戏管理器 game, int row)
    {
        if (row < 1 || game.行视图_获取(row) is not { } view)
            return;
        var r = 记录;
        int camp = r.判断_阵营;
        for (int i = 0; i < view.数量; i++)
        {
            if (view.阵营之(i) == camp || !view[i].TryGet(out var d))
                continue;
            if (投掷_普通判断(d))
                r.判断_当前目标 = d;
            if ((!r.判断_当前目标.TryGet(out var held) || held.判断_障碍物) && 判断_目标判断_障碍物(d))
                r.判断_当前目标 = d;
        }
    }

    /// <summary>The gauge restarts and a throw sounds.</summary>
    protected void 投掷开始(RandomList<AudioClip> 音效)
    {
        记录.攻击_间隔 = Runtime.Random.Range(-投掷间隔抖动, 投掷间隔抖动);
        播放(音效);
    }

    /// <summary>
    /// The lobbed-shot recipe: a shell from the plant's own place, rising from <paramref name="抛高"/> times its size
    /// at 30 less that height, so that it is back on the ground after one game second over its time factor; its ground
    /// speed is set by the same factor, so that it lands 0.95 of the way to its aim whatever the factor drew. With a
    /// target held it aims at the target and tracks it; without one it aims ten units ahead and tracks nothing.
    /// </summary>
    protected Data_子弹主属性? 抛物发射(Template? shell, float 抛高)
    {
        if (shell is null)
            return null;
        var r = 记录;
        float facing = r.判断_当前方向;
        var at = Object.Position;
        var o = Scene!.Instantiate(shell, at);
        if (o.Get<Data_子弹主属性>() is not { } b)
            return null;
        b.判断_阵营 = r.判断_阵营;
        b.生命值_上限值 = b.生命值_当前值 = 1f;
        b.攻击_伤害值 = r.攻击_伤害值 * r.属性修正_伤害值;
        b.判断_当前方向 = facing;
        b.移动_方向 = new Vector2(facing, 0f);
        float aim = at.X + 盲投距离 * facing;
        if (r.判断_当前目标.TryGet(out var target))
        {
            aim = target.Object.Position.X;
            b.判断_当前目标 = target;
        }
        b.判断_行 = r.判断_行;
        b.判断_速度倍率 = Runtime.Random.Range(投掷倍率下限, 投掷倍率上限);
        b.判断_高度 = r.属性修正_尺寸 * 抛高;
        b.移动_高度速度 = 投掷升速 - b.判断_高度;
        b.移动_移动速度 = b.判断_速度倍率 * MathF.Abs(at.X - aim) * 投掷落点比例;
        b.碰撞_碰撞箱上位置 = at.X;
        float size = r.属性修正_尺寸;
        o.LocalScale = new Vector3(size * facing, size, size);
        return b;
    }
}
