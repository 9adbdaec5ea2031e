using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The squash: a heavy gourd that sits in its cell until an enemy comes close on either side, turns to it, leaps, and
/// follows it through the air, untouchable from the moment it crouches. Where it lands it flattens everything in its
/// row close around it, through any front armour, and is spent. Landing in water, it sinks.
/// </summary>
public sealed class AI_窝瓜ai : 植物模板, INeedsSkeleton
{
    public const string 事件_准备 = "ZB";
    public const string 事件_起跳 = "WALK1";
    public const string 事件_停住 = "WALK0";

    /// <summary>The crush reaches this many size units from the landing point, thickness aside.</summary>
    public const float 压扁半径 = 2f;

    /// <summary>Small walkers (body size 0 or 1) are flattened harder.</summary>
    public const float 小体型倍数 = 1.5f;

    public const int 小体型上限 = 1;

    public const float 落地震动 = 0.2f;

    /// <summary>Once in the air it is drawn over the row below it.</summary>
    public const int 腾空层偏移 = 100;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0", "attack0"],
        Slots = [槽_头部],
        Events = [new EventNeed("attack0", [事件_准备, 事件_起跳, 事件_停住, 事件_攻击, 事件_死亡], InOrder: true)],
    };

    /// <summary>The crouch before the leap.</summary>
    public RandomList<AudioClip> 音效_准备攻击 = [];

    /// <summary>The landing on dry ground.</summary>
    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The dust thrown up where it lands on dry ground.</summary>
    public Template? 物体_落地;

    /// <summary>Where the leap flies to: the target's place, followed every frame it is held.</summary>
    public Vector2 位置;

    /// <summary>In flight.</summary>
    public bool 移动;

    /// <summary>The leap has begun: the facing is frozen from here on.</summary>
    public bool 攻击中;

    private static readonly int 可压掩码 = 默认掩码 | (1 << (int)单位_碰撞类型.伏地) | (1 << (int)单位_碰撞类型.飞行);

    /// <summary>The row as it stood when the squash came down.</summary>
    private readonly List<Link<Data_单位主属性>> 波及 = [];

    // The squash scans on its own clock, from its first frame, rather than taking a turn in the shared stagger.
    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override void Start()
    {
        var r = 找记录("a squash");
        if (r.无尽创建)
            Object.Position = new Vector3(r.初始位置, Object.Position.Z);
        位置 = new Vector2(Object.Position.X, Object.Position.Y);
        base.Start();
        if (Mannger_游戏管理器.GetMannger is { } game)
            InvokeRepeating(行动_目标集判断, 0f, game.检测_时间间隔);
    }

    /// <summary>With a full gauge it walks the whole row: each unit taken is strictly nearer than the one before.</summary>
    public override void 行动_目标集判断()
    {
        var r = 记录;
        if (r.判断_行 == 0 || r.攻击_间隔 < r.攻击_间隔上限)
            return;
        if (Mannger_游戏管理器.GetMannger?.行视图_获取(r.判断_行) is not { } row)
            return;
        int camp = r.判断_阵营;
        for (int i = 0; i < row.数量; i++)
        {
            if (row.阵营之(i) != camp && row[i].TryGet(out var d) && 判断_目标判断(d))
                r.判断_当前目标 = d;
        }
    }

    /// <summary>An enemy above its last stand, seen, not underground, within reach by its edge on either side, in the row, and nearer than the one held.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (!可压(d))
            return false;
        float gap = 边距(d);
        if (gap > r.攻击_范围 * r.属性修正_尺寸)
            return false;
        return !r.判断_当前目标.TryGet(out var held) || held == d || gap < 边距(held);
    }

    /// <summary>What the landing flattens: an enemy it can crush within twice its size of the landing point.</summary>
    public new bool 判断_目标判断_范围(Data_单位主属性 d) =>
        可压(d) && 距离(d) <= 压扁半径 * 记录.属性修正_尺寸;

    private bool 可压(Data_单位主属性 d) =>
        d.生命值_当前值 > d.生命值_临界值 && d.判断_阵营 != 记录.判断_阵营 && !d.特性_无法被单位检测
        && (可压掩码 & (1 << (int)d.判断_碰撞类型)) != 0 && d.判断_行 == 记录.判断_行;

    private float 距离(Data_单位主属性 d) =>
        Vector2.Distance(new Vector2(d.Object.Position.X, d.Object.Position.Y), new Vector2(Object.Position.X, Object.Position.Y));

    private float 边距(Data_单位主属性 d) => 距离(d) - d.判断_厚度;

    protected override void 行动_生命值检测()
    {
        // Once it has crouched it ends only by landing (or sinking), whatever is done to it.
        if (记录.状态机_状态 == 站立)
            base.行动_生命值检测();
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var held) && !判断_目标判断(held))
            r.判断_当前目标 = default;
        bool hasTarget = r.判断_当前目标.TryGet(out var target);
        if (!攻击中)
            r.判断_当前方向 = !hasTarget ? r.判断_前进方向 : Object.Position.X > target!.Object.Position.X ? -1f : 1f;

        if (!r.特征_无法攻击 && r.状态机_状态 == 站立 && hasTarget)
            进入(攻击状态);

        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += 游戏速度 * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度;

        if (r.状态机_状态 != 攻击状态)
            return;
        r.特征_无敌 = true;
        if (移动)
            飞向();
        if (hasTarget)
            位置 = new Vector2(target!.Object.Position.X, target.Object.Position.Y);
    }

    private void 飞向()
    {
        var here = new Vector2(Object.Position.X, Object.Position.Y);
        float step = 记录.移动_移动速度 * 帧时间 * 游戏速度;
        var to = 位置 - here;
        float left = to.Length();
        var next = left <= step ? 位置 : here + to / left * step;
        Object.Position = new Vector3(next, Object.Position.Z);
    }

    protected override void 其他事件(string name)
    {
        var r = 记录;
        switch (name)
        {
            case 事件_准备:
                播放(音效_准备攻击);
                break;
            case 事件_起跳:
                r.判断_碰撞类型 = 单位_碰撞类型.飞行;
                移动 = true;
                攻击中 = true;
                break;
            case 事件_停住:
                移动 = false;
                break;
        }
    }

    /// <summary>The landing: the squash is spent, and everything it can crush close around it is flattened.</summary>
    protected override void 攻击()
    {
        var r = 记录;
        r.生命值_当前值 = 0f;
        波及.Clear();
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is { } list)
            波及.AddRange(list);
        foreach (var link in 波及)
        {
            if (!link.TryGet(out var d) || !判断_目标判断_范围(d))
                continue;
            float damage = d.判断_体型 <= 小体型上限 ? r.攻击_伤害值 * 小体型倍数 : r.攻击_伤害值;
            输出.输出_伤害(Object, d.Object, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, d.防具_特性_仅前端保护);
            输出.输出_状态(d.Object, 受伤状态, 受伤秒数);
        }
        波及.Clear();
        r.判断_碰撞类型 = 单位_碰撞类型.地面;
        if (r.判断_在水中)
        {
            r.特性_可下水 = false;
            return;
        }
        Mannger_镜头管理器.GetMannger?.震动(落地震动);
        播放(音效_攻击);
        if (物体_落地 is { } dust && Scene is { } scene)
        {
            float size = r.属性修正_尺寸;
            scene.Instantiate(dust, Object.Position).LocalScale = new Vector3(size, size, size);
        }
    }

    protected override void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 攻击中 ? 腾空层偏移 : 0);
    }
}
