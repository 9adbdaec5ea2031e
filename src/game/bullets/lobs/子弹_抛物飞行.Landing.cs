using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The tests a shell makes of a unit, and its landing: the direct hit, then the splash over three rows.</summary>
public sealed partial class 子弹_抛物飞行
{
    public const float 碰撞距离 = 1.5f;
    public const float 溅射距离 = 2.5f;

    /// <summary>The splash's share of the direct hit's damage.</summary>
    public const float 溅射比例 = 0.4f;

    /// <summary>The height window reaches this far above a unit's head.</summary>
    public const float 身高余量 = 1f;

    /// <summary>The shell falls into the unit: a living enemy whose height window holds the shell, close along x.</summary>
    public bool 判断_目标判断_碰撞(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != record.判断_阵营 && 在高度窗内(record, u) && !u.特性_无法被子弹检测
        && 可落类型(u.判断_碰撞类型) && 距离(u) <= 碰撞距离;

    /// <summary>A tracked target is kept while it lives, stays an enemy, stays visible and keeps a type the kind tracks.</summary>
    public bool 判断_目标判断_存活(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != record.判断_阵营 && !u.特性_无法被子弹检测 && 追踪类型.Contains(u.判断_碰撞类型);

    /// <summary>The splash reaches a living enemy near the landing in the shell's row or one beside it, the target aside.</summary>
    public bool 判断_目标判断(Data_单位主属性 u, bool 含目标 = false) =>
        u.生命值_当前值 > 0f && (含目标 || !record.判断_当前目标.Is(u)) && u.判断_阵营 != record.判断_阵营
        && !u.特性_无法被子弹检测 && 追踪类型.Contains(u.判断_碰撞类型) && 距离(u) <= 溅射距离
        && Math.Abs(u.判断_行 - record.判断_行) < 2;

    /// <summary>Anything on, near or above the ground; nothing under it and nothing without a body.</summary>
    public static bool 可落类型(单位_碰撞类型 t) => t <= 单位_碰撞类型.飞行 && t != 单位_碰撞类型.地底;

    public static bool 在高度窗内(Data_子弹主属性 b, Data_单位主属性 u) =>
        b.判断_高度 >= u.判断_高度 && b.判断_高度 <= u.判断_高度 + u.判断_身高 * u.属性修正_尺寸 + 身高余量;

    /// <summary>Distance along x from the shell to the unit's edge.</summary>
    public float 距离(Data_单位主属性 u) => MathF.Abs(Object.Position.X - u.Object.Position.X) - u.判断_厚度;

    /// <summary>
    /// The height window lets a shell come down onto a unit while still up to <see cref="身高余量"/> above its head;
    /// it bursts on the unit, so it is drawn no higher than the top of the body it struck.
    /// </summary>
    public static float 落点高度(Data_子弹主属性 b, Data_单位主属性 u) =>
        MathF.Min(b.判断_高度, u.判断_高度 + u.判断_身高 * u.属性修正_尺寸);

    private void 落地()
    {
        命中 = true;
        if (record.Data_Arm is { } arm && arm.HasAnimation(死亡动画))
            arm.Play(死亡动画);
        播放(音效_攻击);
        if (record.判断_当前目标.TryGet(out var target) && 判断_目标判断_碰撞(target))
        {
            record.判断_高度 = 落点高度(record, target);
            record.摆放骨架(层偏移);
            if (target.特性_投掷阻挡)
                投掷阻挡 = true;
            bool through = 先伤防具(target, record.攻击_伤害值, 伤害_弹药类型.投掷弹药);
            子弹_直线飞行.受伤(target);
            rule?.命中后(this, target, true, through);
        }
        if (!投掷阻挡)
            落地溅射();
    }

    private void 落地溅射()
    {
        bool hurts = rule?.溅射伤害 ?? true;
        溅射.收集(splash, record.判断_行, true);
        foreach (var entry in splash)
        {
            if (!entry.TryGet(out var u) || !判断_目标判断(u, !hurts))
                continue;
            bool through = false;
            if (hurts)
            {
                through = 先伤防具(u, 溅射比例 * record.攻击_伤害值, 伤害_弹药类型.范围伤害);
                子弹_直线飞行.受伤(u);
            }
            rule?.命中后(this, u, false, through);
            if (u.特性_投掷阻挡)
                break;
        }
    }

    /// <summary>
    /// Front-only armour takes the blow first, and the hit then goes past it; any other armour meets the hit as usual.
    /// Returns whether the hit went past the armour.
    /// </summary>
    public bool 先伤防具(Data_单位主属性 u, float amount, 伤害_弹药类型 弹药)
    {
        bool through = u.防具_特性_仅前端保护;
        if (through)
            输出.输出_防具伤害(Object, u.Object, amount, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 弹药);
        输出.输出_伤害(Object, u.Object, amount, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 弹药, through);
        return through;
    }

    public void 播放(RandomList<AudioClip> 音效) => 输出.输出_音效(Scene!, 音效.Pick(Runtime.Random));
}
