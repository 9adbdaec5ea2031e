using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The target test and the row scan.</summary>
public abstract partial class 僵尸模板
{
    /// <summary>Walkers bite what stands on the ground, low things and low fliers.</summary>
    public const int 目标掩码 = (1 << (int)单位_碰撞类型.地面) | (1 << (int)单位_碰撞类型.低矮) | (1 << (int)单位_碰撞类型.低空);

    /// <summary>The kinds of ground a walker can strike: a kind that never bites low things takes fewer.</summary>
    protected virtual int 目标类型 => 目标掩码;

    /// <summary>Alive, of the other camp, seen, of a kind it can bite, ahead, within reach, in its row, and strictly nearer than the one it holds.</summary>
    public virtual bool 判断_目标判断(Data_单位主属性 d) => 目标判断(d, 够距倍数);

    /// <summary>How many times its plain reach the walker reaches now (a gunner without its cover shoots from afar).</summary>
    protected virtual float 够距倍数 => 1f;

    /// <summary>
    /// Whether a candidate counts as ahead while any of its thickness is: a walker's does; a machine that fires or
    /// strikes straight out of its front counts only what stands ahead of its own middle.
    /// </summary>
    protected virtual bool 前方含厚度 => true;

    /// <summary>
    /// Whether a new target must be strictly nearer than the one held, so the scan ends on the nearest; a kind that
    /// takes the last passing unit of its row list says no.
    /// </summary>
    protected virtual bool 取最近 => true;

    /// <summary>A kind's own refusal of a candidate that passes every other test (a kind it never bites).</summary>
    protected virtual bool 可作目标(Data_单位主属性 d) => true;

    /// <summary>The target test with the reach taken so many times over.</summary>
    protected bool 目标判断(Data_单位主属性 d, float 倍数)
    {
        var test = new 目标条件(this, 够距(倍数));
        if (!test.可咬(d, out float gap))
            return false;
        if (取最近 && 记录.判断_当前目标.TryGet(out var held) && !ReferenceEquals(held, d) && !(gap < test.距离(held)))
            return false;
        return true;
    }

    /// <summary>The target test with the reach taken so many times over, whatever it holds already (a strike on all ahead).</summary>
    protected bool 可及(Data_单位主属性 d, float 倍数) => 可及于(d, 够距(倍数));

    /// <summary>The target test out to a reach given outright, whatever it holds already (a strike that reaches past its bite).</summary>
    protected bool 可及于(Data_单位主属性 d, float range) => new 目标条件(this, range).可咬(d, out _);

    /// <summary>The walker's plain reach taken so many times over, at its size.</summary>
    private float 够距(float 倍数) => 记录.攻击_范围 * 倍数 * 记录.属性修正_尺寸;

    /// <summary>What a walker's target test reads of the walker itself, read once for a whole row.</summary>
    private readonly struct 目标条件(僵尸模板 walker, float range)
    {
        private readonly 僵尸模板 self = walker;
        private readonly Vector3 me = walker.Object.Position;
        private readonly int camp = walker.记录.判断_阵营;
        private readonly int row = walker.记录.判断_行;
        private readonly int facing = walker.记录.判断_当前方向 > 0 ? 1 : -1;
        private readonly float reach = range;
        private readonly int mask = walker.目标类型;
        private readonly bool withThickness = walker.前方含厚度;
        private readonly bool nearest = walker.取最近;

        /// <summary>Whether a new target must be strictly nearer than the one held.</summary>
        public bool 取最近 => nearest;

        public int 阵营 => camp;

        /// <summary>Where the walker stands along the row, and how far it reaches.</summary>
        public float 位置X => me.X;

        public float 够距 => reach;

        /// <summary>Every part of the test but the comparison with the target held; <paramref name="gap"/> is its distance.</summary>
        public bool 可咬(Data_单位主属性 d, out float gap)
        {
            gap = 0f;
            // Where it stands first: most of a crowded row is out of reach, and that is told from its object and
            // thickness before the rest of its record is read. The gap is never less than the distance along the
            // row, so a unit out of reach along the row is out of reach.
            var at = d.Object.Position;
            float thickness = d.判断_厚度;
            float behind = withThickness ? thickness : 0f;
            if (facing > 0 ? at.X < me.X - behind : at.X > me.X + behind)
                return false;
            if (MathF.Abs(at.X - me.X) - thickness > reach)
                return false;
            if (d.生命值_当前值 <= 0 || d.判断_阵营 == camp || d.特性_无法被单位检测)
                return false;
            if ((mask & (1 << (int)d.判断_碰撞类型)) == 0)
                return false;
            gap = 距离(d);
            return !(gap > reach || d.判断_行 != row) && self.可作目标(d);
        }

        /// <summary>Planar distance to a candidate less its thickness; the walker's own thickness never counts.</summary>
        public float 距离(Data_单位主属性 d)
        {
            var b = d.Object.Position;
            float dx = b.X - me.X;
            float dy = b.Y - me.Y;
            return MathF.Sqrt(dx * dx + dy * dy) - d.判断_厚度;
        }
    }

    /// <summary>
    /// Walks the row in list order; because a new target must be strictly nearer, it ends on the nearest. Most of a
    /// crowded row is the walker's own camp, so the row's view passes over those by the camp it holds for each entry,
    /// before anything else of theirs is read; what the test reads of the walker and of the target it holds is read
    /// once, not once an entry. Where the row's view knows where the other camps' entries stand, only those within
    /// the walker's reach are walked, still in list order.
    /// </summary>
    public virtual void 行动_目标集判断()
    {
        var r = 记录;
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger?.行视图_获取(r.判断_行) is not { } row)
            return;
        var test = new 目标条件(this, 够距(够距倍数));
        var scan = new 扫描(r, test);
        if (row.附近条目(Scene!, test.阵营, test.位置X, test.够距, out var near))
        {
            foreach (int i in near)
                scan.看(row, i);
        }
        else
        {
            for (int i = 0; i < row.数量; i++)
                scan.看(row, i);
        }
    }

    /// <summary>One scan's state: the target held and its distance, carried from entry to entry in list order.</summary>
    private ref struct 扫描
    {
        private readonly Data_单位主属性 r;
        private readonly 目标条件 test;
        private readonly int camp;
        private bool holding;
        private Data_单位主属性? held;
        private float heldGap;

        public 扫描(Data_单位主属性 r, 目标条件 test)
        {
            this.r = r;
            this.test = test;
            camp = test.阵营;
            holding = r.判断_当前目标.TryGet(out held);
            heldGap = holding ? test.距离(held!) : 0f;
        }

        public void 看(行视图 row, int i)
        {
            if (row.阵营之(i) == camp || !row[i].TryGet(out var d) || !test.可咬(d, out float gap))
                return;
            if (test.取最近 && holding && !ReferenceEquals(held, d) && !(gap < heldGap))
                return;
            r.判断_当前目标 = d;
            if (!ReferenceEquals(held, d))
            {
                held = d;
                holding = true;
                heldGap = gap;
            }
        }
    }
}
