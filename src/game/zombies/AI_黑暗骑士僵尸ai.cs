using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The dark knight: a walker in black plate with a sword. It cuts once on each swing's "ATTACK" frame, and about once
/// a game second it casts its ward over every living unit of its camp near it, in its own row and the rows above and
/// below, itself and those behind it included: the ward halves what physical blows do, and each warded unit wears
/// one shadow over it while it lasts. Its helmet wears in three pictures that healing takes back; when the head goes,
/// the plate bursts into pieces and the body drains fast. Its walk is a measured march that halts between strides.
/// </summary>
public sealed class AI_黑暗骑士僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 事件_攻击结束 = "ATTACK_END";

    public const string 守护状态 = "黑暗骑士守护";
    public const float 守护秒数 = 2f;

    /// <summary>Game seconds between two casts of the ward.</summary>
    public const float 守护间隔 = 1f;

    /// <summary>The ward reaches this many times the knight's reach, and into rows less than this far from its own.</summary>
    public const float 守护范围倍数 = 2.25f;
    public const int 守护行距 = 2;

    /// <summary>The shadow rides this share of its host's height above it.</summary>
    public const float 特效高度比例 = 0.25f;

    /// <summary>Where the plate's pieces, the body and the head leave from: sideways (times size and facing) and up (times size).</summary>
    private static readonly (float 侧移, float 高度)[] 碎片位置 = [(0.75f, 2.6f), (-0.75f, 3.2f), (-0.75f, 2.6f), (0.75f, 3.2f), (0f, 2.5f), (0f, 2.9f)];

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        事件: [new("attack0", [事件_攻击, 事件_攻击结束], InOrder: true)]);

    public Template? 掉落物_碎片1;

    public Template? 掉落物_碎片2;

    public Template? 掉落物_碎片3;

    public Template? 掉落物_碎片4;

    public Template? 掉落物_身体;

    /// <summary>The ward's shadow, a status visual.</summary>
    public Template? 物体_BUFF;

    /// <summary>Game seconds until the ward may be cast again.</summary>
    public float 间隔 = 守护间隔;

    protected override float 流失速率 => 60f;

    protected override void 行动_生命值检测() => 三图头部阶梯();

    protected override void 掉头()
    {
        Template?[] pieces = [掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_身体, 掉落物_头部];
        float side = 记录.属性修正_尺寸 * 记录.判断_当前方向;
        for (int i = 0; i < pieces.Length; i++)
            抛出(pieces[i], side * 碎片位置[i].侧移, 碎片位置[i].高度);
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (间隔 > 0)
            间隔 -= 帧时间 * r.属性修正_全局速度 * r.属性修正_攻击速度 * 游戏速度;
        base.行动_状态机();
    }

    /// <summary>No bite: the cuts are the animation's, and only its end lets a lost target go.</summary>
    protected override bool 按动画出击 => true;

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                if (r.生命值_临界状态 <= 2)
                    挥剑();
                break;
            case 事件_攻击结束:
                r.状态机_状态 = 站立;
                break;
            case 事件_迈步:
                移动速率 = 迈步速率;
                break;
            case 事件_收步:
                移动速率 = 0f;
                break;
            case 事件_倒地 or 事件_死亡:
                base.响应_事件响应(type, e);
                break;
        }
    }

    /// <summary>The sword sings on every swing; it cuts only what it holds.</summary>
    private void 挥剑()
    {
        播放(音效_攻击);
        if (记录.判断_当前目标.TryGet(out var target))
            一击(target, 一击伤害, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
    }

    /// <summary>The row scan, then the ward once its time has come.</summary>
    public override void 行动_目标集判断()
    {
        var r = 记录;
        if (r.判断_行 == 0)
            return;
        base.行动_目标集判断();
        if (间隔 > 0 || Mannger_游戏管理器.GetMannger is not { } game)
            return;
        间隔 = 守护间隔;
        守护(game.单位集_获取(r.判断_行));
        守护(game.单位集_获取(r.判断_行 + 1));
        守护(game.单位集_获取(r.判断_行 - 1));
    }

    private void 守护(List<Link<Data_单位主属性>>? row)
    {
        if (row is null || 物体_BUFF is not { } visual)
            return;
        for (int i = 0; i < row.Count; i++)
        {
            if (!row[i].TryGet(out var d) || !判断_目标判断_范围(d))
                continue;
            TX_状态Buff.挂上(visual, d, d.判断_身高 * d.属性修正_尺寸 * 特效高度比例, 守护秒数);
        }
    }

    /// <summary>Alive, of its own camp, seen and solid, within the ward's reach, and in its row or one beside it.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 != r.判断_阵营 || d.特性_无法被单位检测 || d.特性_非实体单位)
            return false;
        if (Math.Abs(d.判断_行 - r.判断_行) >= 守护行距)
            return false;
        var a = Object.Position;
        var b = d.Object.Position;
        float dx = b.X - a.X;
        float dy = b.Y - a.Y;
        return MathF.Sqrt(dx * dx + dy * dy) - d.判断_厚度 <= r.攻击_范围 * 守护范围倍数 * r.属性修正_尺寸;
    }
}
