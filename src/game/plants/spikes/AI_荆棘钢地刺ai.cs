using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The steel spikes: thorns sheathed in iron. Their armour wears down in three stages, the spikes shown blunter at
/// each, and only then does the plant below take harm. What they stab loses its hide against piercing for a while,
/// wheels and tracks alike are burst without the spikes giving way, and a walker that strikes at them with a weapon
/// is answered twenty-five times over.
/// </summary>
public sealed class AI_荆棘钢地刺ai : 地刺模板, INeedsSkeleton
{
    public const string 槽_左刺 = "左刺1";
    public const string 槽_中刺 = "中刺1";
    public const string 槽_右刺 = "右刺1";

    public const string 钢地刺状态 = "钢地刺BUFF";

    public const float 削弱秒数 = 5f;

    /// <summary>A melee blow comes back this many times the spike's stab.</summary>
    public const float 反击倍数 = 25f;

    /// <summary>The armour's stage thresholds, as shares of its full armour.</summary>
    public const float 第一磨损 = 0.66f;
    public const float 第二磨损 = 0.33f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(槽: [槽_左刺, 槽_中刺, 槽_右刺]);

    /// <summary>The status visual laid over what the spikes weaken.</summary>
    public Template? 物体_BUFF;

    private ArmatureSlot? 左刺, 中刺, 右刺;

    protected override void Start()
    {
        base.Start();
        if (记录.Data_Arm is { } arm)
        {
            左刺 = arm.GetSlot(槽_左刺);
            中刺 = arm.GetSlot(槽_中刺);
            右刺 = arm.GetSlot(槽_右刺);
        }
    }

    protected override void 行动_生命值检测()
    {
        var r = 记录;
        float full = r.防具_上限值;
        if (r.防具_临界状态 == 0 && r.防具_当前值 <= 第一磨损 * full)
            r.防具_临界状态 = 1;
        if (r.防具_临界状态 == 1 && r.防具_当前值 <= 第二磨损 * full)
            r.防具_临界状态 = 2;
        if (r.防具_临界状态 == 2 && r.防具_当前值 <= 0f)
            r.防具_临界状态 = 3;
        // The caps are shown at their stage every frame, so that no animation's fade brings a worn cap back.
        int look = r.防具_临界状态 >= 3 ? -1 : r.防具_临界状态;
        显示(左刺, look);
        显示(中刺, look);
        显示(右刺, look);
        base.行动_生命值检测();
    }

    private static void 显示(ArmatureSlot? slot, int look)
    {
        if (slot is null || slot.DisplayIndex == look)
            return;
        slot.DisplayIndex = look;
        slot.DisplayController = ArmatureSlot.NoAnimation;
    }

    /// <summary>The stab weakens what it reaches, unless it shrugs off ill effects, and bursts wheels and tracks; the spikes stand.</summary>
    protected override bool 刺中(Data_单位主属性 d)
    {
        if (d.特性_免疫负面效果)
            return true;
        if (物体_BUFF is { } visual)
            TX_状态Buff.挂上(visual, d, d.判断_身高 * d.属性修正_尺寸, 削弱秒数);
        else
            输出.输出_状态(d.Object, 钢地刺状态, 削弱秒数);
        if ((d.判断_轮胎 || d.判断_履带) && !d.状态_无法移动)
            d.状态机_状态 = 爆胎;
        return true;
    }

    protected override void 受击反应(in 事件响应_伤害 hit, Data_单位主属性 attacker)
    {
        if (hit.弹药类型 != 伤害_弹药类型.常规近战)
            return;
        var r = 记录;
        输出.输出_伤害(Object, attacker.Object, r.攻击_伤害值 * r.属性修正_伤害值 * 反击倍数, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
        输出.输出_状态(attacker.Object, 受伤状态, 受伤秒数);
    }

    /// <summary>Steel gives way to no tyre.</summary>
    protected override void 被轮胎压过()
    {
    }
}
