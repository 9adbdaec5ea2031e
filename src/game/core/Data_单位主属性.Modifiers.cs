using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The unit record: modifiers, traits and colour.</summary>
public sealed partial class Data_单位主属性
{
    /// <summary>Walking-speed factor this frame.</summary>
    public float 属性修正_移动速度 = 1;

    /// <summary>Attack-speed factor this frame.</summary>
    public float 属性修正_攻击速度 = 1;

    /// <summary>Factor on everything the unit does this frame; 0 freezes it.</summary>
    public float 属性修正_全局速度 = 1;

    /// <summary>Factor on the damage the unit deals this frame.</summary>
    public float 属性修正_伤害值 = 1;

    public float 属性修正_尺寸 = 1;

    /// <summary>Height of the box collider before scaling.</summary>
    public float 属性修正_Y碰撞体 = 1;

    /// <summary>Factor on all damage received; reset every frame.</summary>
    public float 属性修正_受到伤害 = 1;

    public float 属性修正_穿刺抗性 = 1;

    public float 属性修正_钝击抗性 = 1;

    public float 属性修正_爆炸抗性 = 1;

    public float 属性修正_切割抗性 = 1;

    public float 属性修正_物理抗性 = 1;

    public float 属性修正_近战抗性 = 1;

    public float 属性修正_毒液抗性 = 1;

    public float 属性修正_火焰抗性 = 1;

    public float 属性修正_元素抗性 = 1;

    public float 属性修正_正面物理抗性 = 1;

    // Traits

    public bool 特征_无法移动;

    public bool 特征_无法攻击;

    public bool 特征_无敌;

    public bool 特性_天生可下水;

    public bool 特性_可下水;

    public bool 特性_非实体单位;

    public bool 特性_可被大蒜换行;

    public bool 特性_使用咖啡豆;

    public bool 特性_穿透抵挡;

    public bool 特性_跨越阻挡;

    public bool 特性_无法被单位检测;

    public bool 特性_无法被子弹检测;

    public bool 特性_子弹穿透;

    public bool 特性_免疫冰冻;

    public bool 特性_免疫黏糊;

    public bool 特性_免疫食物中毒;

    public bool 特性_免疫碾压秒杀;

    public bool 特性_免疫负面效果;

    public bool 特性_投掷阻挡;

    public bool 特性_扎破轮胎;

    public bool 特性_金属;

    public bool 特性_金属绑定物;

    public bool 特性_点燃豌豆;

    public bool 特性_不能被铲掉;

    public bool 特性_不受友方伤害;

    // Colour

    /// <summary>Alpha this frame.</summary>
    public float 颜色_透明度 = 1;

    /// <summary>The tint the statuses ask for this frame.</summary>
    public Vector4 颜色_当前颜色 = Vector4.One;

    /// <summary>The tint shown, easing toward the asked one.</summary>
    public Vector4 颜色_显示颜色 = Vector4.One;
}
