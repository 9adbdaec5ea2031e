namespace Hedgerow.Game;

/// <summary>One factor of the resistance table, read off a unit.</summary>
public delegate float 抗性因子(Data_单位主属性 u);

/// <summary>
/// What an attack type asks of a unit: the body's factor on health, the armour's factor when a hit meets the armour,
/// and its factor under an armour-only hit.
/// </summary>
public readonly record struct 攻击类型抗性(抗性因子 生命, 抗性因子 防具, 抗性因子 仅防具);

/// <summary>
/// What an attribute asks of a unit. On health it acts at two places of the chain: the venom and magic factors early,
/// with the attack type, and the physical and fire factors last, after the melee factor; a physical hit from the front
/// meets the front factor before anything else.
/// </summary>
public readonly record struct 属性类型抗性(抗性因子 正面, 抗性因子 生命前, 抗性因子 生命后, 抗性因子 防具, 抗性因子 仅防具);

/// <summary>The resistance table: which multipliers each attack type and each attribute meets.</summary>
public static class 抗性表
{
    private static readonly 抗性因子 无 = static _ => 1f;

    /// <summary>By <see cref="伤害_攻击类型"/>, in its order.</summary>
    public static readonly 攻击类型抗性[] 按攻击类型 =
    [
        // 切割
        new(static u => u.属性修正_切割抗性 * u.状态_切割抗性, static u => u.防具_修正_切割抗性 * u.状态_切割抗性, static u => u.防具_修正_切割抗性),
        // 刺穿
        new(static u => u.属性修正_穿刺抗性 * u.状态_穿刺抗性, static u => u.防具_修正_穿刺抗性 * u.状态_穿刺抗性, static u => u.防具_修正_穿刺抗性),
        // 钝伤
        new(static u => u.属性修正_钝击抗性 * u.状态_钝击抗性, static u => u.防具_修正_钝击抗性 * u.状态_钝击抗性, static u => u.防具_修正_钝击抗性 * u.状态_钝击抗性),
        // 爆炸
        new(static u => u.属性修正_爆炸抗性 * u.状态_爆炸抗性, static u => u.防具_修正_爆炸抗性 * u.状态_爆炸抗性, static u => u.防具_修正_爆炸抗性 * u.状态_爆炸抗性),
        // 元素
        new(static u => u.属性修正_元素抗性, static u => u.防具_修正_元素抗性, static u => u.防具_修正_元素抗性),
    ];

    private static readonly 抗性因子 防具物理 = static u => u.防具_修正_物理抗性 * u.状态_物理抗性 * u.状态_防具物理抗性;

    /// <summary>By <see cref="伤害_属性类型"/>, in its order.</summary>
    public static readonly 属性类型抗性[] 按属性类型 =
    [
        // 能量
        new(无, 无, 无, 无, 无),
        // 音波
        new(无, 无, 无, 无, 无),
        // 物理
        new(static u => u.属性修正_正面物理抗性, 无, static u => u.属性修正_物理抗性 * u.状态_物理抗性, 防具物理, 防具物理),
        // 毒液
        new(无, static u => u.属性修正_毒液抗性 * u.状态_毒液抗性, 无, static u => u.状态_毒液抗性, static u => u.状态_毒液抗性),
        // 魔法
        new(无, static u => u.状态_魔法抗性, 无, static u => u.状态_魔法抗性, static u => u.状态_魔法抗性),
        // 火焰
        new(无, 无, static u => u.属性修正_火焰抗性 * u.状态_火焰抗性, static u => u.防具_修正_火焰抗性 * u.状态_火焰抗性, static u => u.状态_火焰抗性),
        // 闪电
        new(无, 无, 无, 无, 无),
        // 暗影
        new(无, 无, 无, 无, 无),
    ];
}
