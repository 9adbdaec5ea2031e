using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The potato mine: it digs itself in and arms over its gauge, comes up, and waits. The first enemy of its row that
/// treads close enough sets it off, and the blast reaches twice that far along the row, armour and body each taking
/// the full blast, burrowers too, fliers never. Killed while it is armed, it goes off where it lies; killed before,
/// it is simply gone.
/// </summary>
public sealed class AI_土豆地雷ai : 植物模板, INeedsSkeleton
{
    public const string 出土 = "tz";
    public const string 待爆 = "stand_tz";
    public const string 事件_出土 = "TZ";

    /// <summary>The blast's reach is this many times the trigger's.</summary>
    public const float 爆炸倍数 = 2f;

    /// <summary>The mine in its blast is drawn over the units below it.</summary>
    public const int 爆炸层偏移 = 100;

    /// <summary>What treads on it or lies under it; never what flies.</summary>
    public const int 地雷掩码 = (1 << (int)单位_碰撞类型.地面) | (1 << (int)单位_碰撞类型.低矮)
        | (1 << (int)单位_碰撞类型.伏地) | (1 << (int)单位_碰撞类型.地底);

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0", "tz0", "stand_tz0", "attack0"],
        Slots = [槽_头部],
        Events = [new("tz0", [事件_出土]), new("attack0", [事件_死亡])],
    };

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>Plays as it comes up armed.</summary>
    public RandomList<AudioClip> 音效_出土 = [];

    /// <summary>The blast drawn where it went off.</summary>
    public Template? 物体_爆炸;

    protected override 扫描门 扫描方式 => 扫描门.仅行;

    protected override 朝向条件 朝向 => 朝向条件.两侧;

    private bool 已装填 => 记录.攻击_间隔 >= 记录.攻击_间隔上限;

    /// <summary>Killed unarmed, or unable to go off, it is gone at once; armed, it stays at 0 to go off.</summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_当前值 <= 0 && (!已装填 || r.特征_无法攻击) && !Object.DestroyAsked)
            Object.Destroy();
    }

    protected override bool 已结束 => Object.DestroyAsked;

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var held) && !判断_目标判断(held))
            r.判断_当前目标 = default;
        string? state = r.状态机_状态;
        r.判断_当前方向 = r.判断_前进方向;
        if (!r.特征_无法攻击 && state == 待爆)
            状态改变_引爆();
        if (state == 站立 && 已装填)
        {
            r.状态机_状态 = 出土;
            播放(音效_出土);
        }
        if (!已装填)
            r.攻击_间隔 += 游戏速度 * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度;
        if (r.状态机_状态 == 攻击状态 && r.特征_无法攻击)
        {
            状态机_当前动画 = "";
            r.状态机_状态 = 站立;
        }
    }

    /// <summary>Armed, with a foe on it or its own health gone: it goes off over its own row.</summary>
    public void 状态改变_引爆()
    {
        var r = 记录;
        if (r.状态机_状态 != 待爆 || (!r.判断_当前目标.Exists && r.生命值_当前值 > 0))
            return;
        r.状态机_状态 = 攻击状态;
        r.生命值_当前值 = 0;
        播放(音效_攻击);
        if (物体_爆炸 is { } blast && Scene is { } scene)
            scene.Instantiate(blast, Object.Position);
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } units)
            return;
        for (int i = 0; i < units.Count; i++)
        {
            if (units[i].TryGet(out var u) && 判断_目标判断_范围伤害(u))
                炸弹模板.炸伤(Object, u, r.攻击_伤害值, armour: true);
        }
    }

    public override void 行动_目标集判断()
    {
        if (记录.状态机_状态 == 待爆)
            base.行动_目标集判断();
    }

    /// <summary>A foe above its threshold, treading or burrowing, close by in its own row.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) =>
        d.生命值_当前值 > d.生命值_临界值 && d.判断_行 == 记录.判断_行 && 够得着(d, 记录.攻击_范围 * 记录.属性修正_尺寸);

    /// <summary>Alive, a foe, treading or burrowing, within twice the trigger's reach.</summary>
    public bool 判断_目标判断_范围伤害(Data_单位主属性 d) =>
        d.生命值_当前值 > 0 && 够得着(d, 爆炸倍数 * 记录.攻击_范围 * 记录.属性修正_尺寸);

    private bool 够得着(Data_单位主属性 d, float reach)
    {
        if (d.判断_阵营 == 记录.判断_阵营 || d.特性_无法被单位检测 || (地雷掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        var gap = d.Object.Position - Object.Position;
        return MathF.Sqrt(gap.X * gap.X + gap.Y * gap.Y) - d.判断_厚度 <= reach;
    }

    protected override void 行动_动画更新()
    {
        var r = 记录;
        if (摆放骨架() is not { } arm)
            return;
        float pace = r.属性修正_全局速度 * 游戏速度 * 随机速度();
        arm.TimeScale = pace * (r.状态机_状态 == 攻击状态 ? r.属性修正_攻击速度 : r.属性修正_移动速度);
    }

    protected override string? 本类动画(string state) => state switch
    {
        出土 => "tz0",
        待爆 => "stand_tz0",
        _ => null,
    };

    protected override void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 记录.状态机_状态 == 攻击状态 ? 爆炸层偏移 : 0);
    }

    protected override void 其他事件(string name)
    {
        if (name == 事件_出土)
            记录.状态机_状态 = 待爆;
    }

    /// <summary>The blast has no "ATTACK" of its own: it goes off on the trigger.</summary>
    protected override void 攻击()
    {
    }
}
