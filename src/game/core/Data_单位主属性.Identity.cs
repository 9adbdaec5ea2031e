using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The unit record: identity, links and races.</summary>
public sealed partial class Data_单位主属性
{
    /// <summary>The unit's skeleton; the colour step tints it, behaviours play its animations.</summary>
    public Armature? Data_Arm;

    /// <summary>Units standing on this unit when it is a water base.</summary>
    public List<Link<Data_单位主属性>> 承载单位 = [];

    /// <summary>The behaviour's state: "stand", "walk", "attack", "death" and kind-specific ones.</summary>
    public string? 状态机_状态;

    /// <summary>While set, hits on this unit go to that unit instead (a guarding plant).</summary>
    public Link<Data_单位主属性> 替受伤害;

    /// <summary>On a boss's hit boxes: hits and statuses go on to the boss.</summary>
    public Link<Data_单位主属性> 替受伤害_判定点;

    /// <summary>Rebuilt from the endless save; true only until the end of the first frame.</summary>
    public bool 无尽创建;

    /// <summary>Set when the shovel removes the unit.</summary>
    public bool 铲除;

    /// <summary>Where the unit stood when it started.</summary>
    public Vector2 初始位置;

    /// <summary>The kind's label; the kind's template is "Obj_" + label.</summary>
    public string? 标签;

    /// <summary>Carried; read by no rule.</summary>
    public string? 种族;

    /// <summary>Comes from a green card; cell upgrades test it.</summary>
    public bool 绿卡 = true;

    // Races

    public bool 种族_火属性;

    public bool 种族_豌豆;

    public bool 种族_向日葵;

    public bool 种族_荆棘;

    /// <summary>A destroyed mushroom wakes the row's revenge mushrooms.</summary>
    public bool 种族_蘑菇;

    public bool 种族_迅猛萝;

    public bool 种族_种子;

    public bool 种族_骑士;

    public bool 种族_花朵;

    public bool 种族_动物;

    /// <summary>Receives the magic-book pulse.</summary>
    public bool 种族_魔法;

    public bool 种族_燃爆;
}
