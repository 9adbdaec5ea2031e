using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The record every bullet carries: the numbers its shooter fills in before the bullet's first step (damage, hits,
/// camp, row, direction, speed, height, lifetime), and the back end of its swept box. The bullet copies what it needs,
/// so a bullet whose shooter is gone flies on unchanged.
/// </summary>
public sealed partial class Data_子弹主属性 : Component, I双倍抗性, IKeptForReuse
{
    /// <summary>The record goes first on its object, as a unit's does.</summary>
    public override int RunOrder => Data_单位主属性.RecordRunOrder;

    /// <summary>The bullet's skeleton, on a child object.</summary>
    public Armature? Data_Arm;

    /// <summary>The trigger box on the bullet object itself; looked up at start-up.</summary>
    public BoxCollider? Data_Col;

    /// <summary>The picture of this kind of ammunition, read from stored templates (the mortar's loaded shot).</summary>
    public Sprite? 图标;

    /// <summary>World x at the previous step: the back end of the swept box.</summary>
    public float 碰撞_碰撞箱上位置;

    /// <summary>The box's own width, before any stretching, in the bullet's own axes.</summary>
    public float 碰撞_碰撞箱厚度;

    /// <summary>Game seconds left; 0 or less at the start means no limit.</summary>
    public float 生命周期 = -1f;

    /// <summary>The hit budget the shooter gave; only the fire conversion reads it.</summary>
    public float 生命值_上限值 = 1f;

    /// <summary>Hits left: the bullet is alive while this is above 0.</summary>
    public float 生命值_当前值 = 1f;

    /// <summary>Direction of flight in world axes; the swept box stretches along x only.</summary>
    public Vector2 移动_方向 = Vector2.UnitX;

    /// <summary>World units a game second.</summary>
    public float 移动_移动速度;

    /// <summary>Rate of change of the drawn height, for lobbed and homing shots.</summary>
    public float 移动_高度速度;

    public float 攻击_伤害值;

    /// <summary>The aimed unit of lobbed and homing shots; straight shooters leave it empty.</summary>
    public Link<Data_单位主属性> 判断_当前目标;

    /// <summary>The shooter's facing sign.</summary>
    public float 判断_当前方向 = 1f;

    /// <summary>The skeleton is drawn this far above the bullet's point, which stays on its row's ground line.</summary>
    public float 判断_高度;

    /// <summary>Time factor of a lobbed flight.</summary>
    public float 判断_速度倍率 = 1f;

    /// <summary>1 plants, 2 zombies.</summary>
    public int 判断_阵营 = 1;

    /// <summary>Row 1 to 6; read only by bullets that look at row lists.</summary>
    public int 判断_行 = 1;

    /// <summary>Units hurt by this bullet meet their armour and resistance factors twice; set only by content.</summary>
    public bool 特性_双倍抗性 { get; set; }

    /// <summary>Alive: hits are left.</summary>
    public bool 存活 => 生命值_当前值 > 0f;
}
