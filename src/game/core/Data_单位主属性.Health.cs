using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The unit record: health, cosmic energy and armour.</summary>
public sealed partial class Data_单位主属性
{
    public float 生命值_上限值;

    public float 生命值_当前值;

    /// <summary>At or below it the unit is dying.</summary>
    public float 生命值_临界值;

    /// <summary>Which damage look the behaviour already shows.</summary>
    public int 生命值_临界状态;

    /// <summary>Above 0 the unit takes part in the cosmic family.</summary>
    public int 宇宙能量_上限值;

    /// <summary>Clamped to the capacity every frame.</summary>
    public int 宇宙能量_当前值;

    /// <summary>Armour protects only while it has a name.</summary>
    public string? 防具_名称;

    public float 防具_上限值;

    public float 防具_当前值;

    /// <summary>Which armour look the behaviour already shows.</summary>
    public int 防具_临界状态;

    public float 防具_修正_穿刺抗性 = 1;

    public float 防具_修正_钝击抗性 = 1;

    public float 防具_修正_爆炸抗性 = 1;

    public float 防具_修正_切割抗性 = 1;

    public float 防具_修正_物理抗性 = 1;

    public float 防具_修正_元素抗性 = 1;

    public float 防具_修正_火焰抗性 = 1;

    /// <summary>The armour stops piercing and splash bullets.</summary>
    public bool 防具_特性_穿透抵挡;

    /// <summary>The armour keeps freezing bullets from freezing.</summary>
    public bool 防具_特性_免疫冰冻;

    /// <summary>Covers part of the body: bullets hit it with armour damage first.</summary>
    public bool 防具_特性_仅局部保护;

    /// <summary>Covers the front only: hits from behind pass it.</summary>
    public bool 防具_特性_仅前端保护;

    public bool 防具_特性_金属;

    /// <summary>When it breaks, the rest of the hit is lost instead of reaching health.</summary>
    public bool 防具_特性_吸收多余伤害;
}
