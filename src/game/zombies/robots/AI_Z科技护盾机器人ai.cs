using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The shield robot: a brass walker that rolls up its row at a steady pace and, in front of an enemy, zaps it with its
/// emitter on every "ATTACK" of its attack, an elemental energy blow. It has no limbs to lose and no damaged looks;
/// it rings under every bullet, thrown thing and blow. When it falls, its emitter bursts once: every living ally of
/// its row within three times its size, other shield robots aside, is shielded for four seconds, and an ally that
/// carried no shield yet gets the shield's picture over it, sized to its build.
/// </summary>
public sealed class AI_Z科技护盾机器人ai : 僵尸模板, INeedsSkeleton
{
    public const string 护盾状态 = "Z护盾";
    public const float 护盾秒数 = 4f;

    /// <summary>The burst reaches this many times the robot's size.</summary>
    public const float 亡语范围倍数 = 3f;

    /// <summary>The shield's picture is the ally's build times this, and this more.</summary>
    public const float 护盾体型系数 = 0.4f;
    public const float 护盾基础尺寸 = 0.4f;

    /// <summary>Its own kind's label: a burst never shields another shield robot.</summary>
    public const string 护盾机器人标签 = "Z科技护盾机器人";

    /// <summary>Once its burst has gone off.</summary>
    public const int 已爆发 = 1;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0", "walk0", "attack0", "death0"],
        Events =
        [
            new("attack0", [事件_攻击]),
            new("death0", [事件_死亡]),
        ],
    };

    /// <summary>The shield's picture hung over each ally that had none (a status visual).</summary>
    public Template? 物体_护盾;

    /// <summary>Plays in the frame it falls.</summary>
    public RandomList<AudioClip> 音效_死亡 = [];

    /// <summary>Rings under every bullet, thrown thing and blow.</summary>
    public RandomList<AudioClip> 音效_铁桶 = [];

    // The row as the burst found it, kept between bursts and left empty after each.
    private readonly List<Data_单位主属性> 同行 = [];

    // Its first frame runs as it starts, before the rows have met its box: a robot rebuilt from the endless save
    // already at 0 holds its burst for its first update, when it knows its row.
    private bool 已入场;

    protected override void Start()
    {
        base.Start();
        已入场 = true;
    }

    /// <summary>No legs to mark a stride: it rolls on at its whole speed.</summary>
    protected override float 步速 => 1f;

    /// <summary>
    /// No limbs and no looks: at 0 health it falls, and the first frame of its fall in which it knows its row sets
    /// off the burst, once.
    /// </summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_当前值 > 0)
            return;
        r.状态机_状态 = 死亡;
        if (r.生命值_临界状态 >= 已爆发 || !已入场)
            return;
        r.生命值_临界状态 = 已爆发;
        播放(音效_死亡);
        亡语();
    }

    /// <summary>No bite: the zaps are the animation's, which repeats while it holds a target it may strike.</summary>
    protected override void 攻击帧(float gs)
    {
        var r = 记录;
        if (r.特征_无法攻击 || !r.判断_当前目标.Exists)
            r.状态机_状态 = 站立;
    }

    protected override void 受击(in 事件响应_伤害 hit) => 机器人叮当(hit, 音效_铁桶);

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                播放(音效_攻击);
                if (r.判断_当前目标.TryGet(out var target))
                {
                    输出.输出_状态(target.Object, 受伤状态, 受伤秒数);
                    输出.输出_伤害(Object, target.Object, 一击伤害, 伤害_攻击类型.元素, 伤害_属性类型.能量, 伤害_弹药类型.特殊弹药, false);
                }
                break;
            case 事件_死亡:
                Object.Destroy();
                break;
        }
    }

    /// <summary>Alive, of its own camp, no shield robot, seen, within three times its size, and in its row.</summary>
    public bool 判断_目标判断_亡语(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 != r.判断_阵营 || d.标签 == 护盾机器人标签 || d.特性_无法被单位检测)
            return false;
        var a = Object.Position;
        var b = d.Object.Position;
        float gap = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) - d.判断_厚度;
        return gap <= r.属性修正_尺寸 * 亡语范围倍数 && d.判断_行 == r.判断_行;
    }

    /// <summary>Shields every ally of its row that passes, in the row's order; outside any row it shields nobody.</summary>
    private void 亡语()
    {
        var r = 记录;
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row)
            return;
        foreach (var link in row)
        {
            if (link.TryGet(out var d))
                同行.Add(d);
        }
        foreach (var d in 同行)
        {
            if (d.Exists && 判断_目标判断_亡语(d))
                护住(d);
        }
        同行.Clear();
    }

    /// <summary>
    /// An ally with no shield yet gets the picture, sized to its build, at its feet; every ally gets the four seconds,
    /// so one already shielded has its timer raised and keeps the one picture it has.
    /// </summary>
    private void 护住(Data_单位主属性 d)
    {
        if (物体_护盾 is null)
        {
            输出.输出_状态(d.Object, 护盾状态, 护盾秒数);
            return;
        }
        if (TX_状态Buff.挂上(物体_护盾, d, 0f, 护盾秒数) is { } picture)
        {
            float s = d.判断_体型 * 护盾体型系数 + 护盾基础尺寸;
            picture.LocalScale = new Vector3(s, s, s);
        }
    }
}
