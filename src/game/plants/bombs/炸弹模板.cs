using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The one-shot bombs: plants that go off once on their attack's "ATTACK" and are gone. They never scan and never
/// charge; they start in their attack (a mushroom asleep by day first), and "ATTACK_END" hands them to a short death
/// drawn over everything. A kind says only what its blast does to the rows it names.
/// </summary>
public abstract class 炸弹模板 : 植物模板
{
    /// <summary>A dying bomb is drawn over the rows below it, so its last puff is not cut by their units.</summary>
    public const int 死亡层偏移 = 1000;

    /// <summary>The death plays a little quicker than a living state, and never in step.</summary>
    public const float 死亡速度下限 = 1.3f;
    public const float 死亡速度上限 = 1.4f;

    /// <summary>The row and the rows beside it.</summary>
    public static readonly int[] 三行 = [0, 1, -1];

    /// <summary>What every bomb's blast can reach: the ground, the low, the prone and the sky; never below the lawn.</summary>
    public const int 炸弹掩码 = 爆炸掩码;

    public static SkeletonNeeds 炸弹骨架(bool 睡眠 = false) => new()
    {
        Animations = 睡眠 ? ["attack0", "death0", "sj0", "xl0"] : ["attack0", "death0"],
        Events = 睡眠
            ? [new("attack0", [事件_攻击, 事件_攻击结束], InOrder: true), new("death0", [事件_死亡]), new("xl0", [事件_苏醒结束])]
            : [new("attack0", [事件_攻击, 事件_攻击结束], InOrder: true), new("death0", [事件_死亡])],
    };

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>How large the blast's drawing is beside the bomb, so the cloud covers what the blast reaches.</summary>
    public float 爆炸尺寸 = 1f;

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override string 初始状态 => 攻击状态;

    /// <summary>Killed asleep, a mushroom simply goes, with no blast and no death; awake, any bomb dies.</summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_当前值 > 0 || Object.DestroyAsked)
            return;
        if (r.状态机_状态 == 睡眠)
            Object.Destroy();
        else
            r.状态机_状态 = 死亡;
    }

    protected override bool 已结束 => Object.DestroyAsked;

    protected override void 行动_状态机() => 记录.判断_当前方向 = 记录.判断_前进方向;

    protected override void 行动_动画更新()
    {
        var r = 记录;
        if (摆放骨架() is not { } arm)
            return;
        float pace = r.属性修正_全局速度 * 游戏速度;
        arm.TimeScale = r.状态机_状态 switch
        {
            攻击状态 => pace * r.属性修正_攻击速度 * 随机速度(),
            死亡 => pace * Runtime.Random.Range(死亡速度下限, 死亡速度上限),
            _ => pace * r.属性修正_移动速度 * 随机速度(),
        };
    }

    protected override void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 记录.状态机_状态 == 死亡 ? 死亡层偏移 : 0);
    }

    protected override void 攻击结束() => 记录.状态机_状态 = 死亡;

    /// <summary>D: the bomb's damage by its factor.</summary>
    protected float 爆炸伤害值 => 记录.攻击_伤害值 * 记录.属性修正_伤害值;

    /// <summary>
    /// Visits the rows at these offsets from the bomb's own, in that order, skipping rows off the field and units gone,
    /// and hands each unit to <see cref="炸中"/> with the pass it belongs to.
    /// </summary>
    protected void 波及(int[] 行偏移, int 段)
    {
        if (Mannger_游戏管理器.GetMannger is not { } game)
            return;
        int row = 记录.判断_行;
        for (int k = 0; k < 行偏移.Length; k++)
        {
            if (game.单位集_获取(row + 行偏移[k]) is not { } units)
                continue;
            for (int i = 0; i < units.Count; i++)
            {
                if (units[i].TryGet(out var u))
                    炸中(u, 段);
            }
        }
    }

    /// <summary>What one pass of the blast does to a unit it visits; the kind tests it first.</summary>
    protected abstract void 炸中(Data_单位主属性 u, int 段);

    /// <summary>Alive, of the other camp, seen, above the lawn, and within <paramref name="reach"/> along x beyond its thickness.</summary>
    protected bool 可炸(Data_单位主属性 d, float reach) =>
        d.生命值_当前值 > 0 && d.判断_阵营 != 记录.判断_阵营 && 在波及范围(d, reach);

    /// <summary>Seen, above the lawn and within reach, whatever its camp.</summary>
    protected bool 在波及范围(Data_单位主属性 d, float reach) =>
        !d.特性_无法被单位检测
        && (炸弹掩码 & (1 << (int)d.判断_碰撞类型)) != 0
        && MathF.Abs(d.Object.Position.X - Object.Position.X) - d.判断_厚度 <= reach;

    /// <summary>The bomb's own reach: its range by its size.</summary>
    protected float 波及范围 => 记录.攻击_范围 * 记录.属性修正_尺寸;

    /// <summary>
    /// A blast's blow: armour and body each take the full amount, whatever the armour's flags, and the unit flinches.
    /// Without <paramref name="armour"/> the body alone is hit.
    /// </summary>
    public static void 炸伤(SceneObject bomb, Data_单位主属性 u, float damage, bool armour)
    {
        if (armour)
            输出.输出_防具伤害(bomb, u.Object, damage, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
        输出.输出_伤害(bomb, u.Object, damage, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);
        输出.输出_状态(u.Object, 受伤状态, 受伤秒数);
    }

    /// <summary>The drawing of the blast at the bomb's feet, at its own scale and facing.</summary>
    protected void 现出(Template? 特效)
    {
        if (特效 is null || Scene is not { } scene)
            return;
        var o = scene.Instantiate(特效, Object.Position);
        float size = 记录.属性修正_尺寸 * 爆炸尺寸;
        o.LocalScale = new System.Numerics.Vector3(size * 记录.判断_当前方向, size, size);
    }
}
