using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The unit record: movement, attack and the judgement fields.</summary>
public sealed partial class Data_单位主属性
{
    /// <summary>Walking speed; 0 marks a unit that stands.</summary>
    public float 移动_移动速度;

    /// <summary>x direction of a knock-back, +1 or -1.</summary>
    public float 击退_击退方向;

    /// <summary>Knock-back strength left.</summary>
    public float 击退_击退距离;

    public float 攻击_范围;

    /// <summary>Damage per attack this frame: the base plus status bonuses.</summary>
    public float 攻击_伤害值;

    /// <summary>The base: the damage as it was when the unit started.</summary>
    public float 攻击_初始伤害值;

    /// <summary>The attack gauge.</summary>
    public float 攻击_间隔;

    public float 攻击_间隔上限;

    public Link<Data_单位主属性> 判断_当前目标;

    /// <summary>Heading along x, +1 or -1.</summary>
    public float 判断_前进方向;

    /// <summary>Facing along x: decides which side is behind.</summary>
    public float 判断_当前方向;

    /// <summary>1 plants, 2 zombies.</summary>
    public int 判断_阵营;

    /// <summary>Row 1 to 6; 0 while in no row list.</summary>
    public int 判断_行;

    public int 判断_体型 = 1;

    /// <summary>Set when a bite kills the unit.</summary>
    public bool 判断_已死亡;

    /// <summary>Height of the feet above the ground (on a water base, say).</summary>
    public float 判断_高度;

    public float 判断_身高;

    /// <summary>Thickness along x, taken off x distances in reach tests.</summary>
    public float 判断_厚度;

    public bool 判断_障碍物;

    /// <summary>Occupies a grid cell (planted units).</summary>
    public bool 判断_占据格子;

    public bool 判断_外层植物;

    /// <summary>Only moving units are killed by the mower.</summary>
    public bool 判断_移动型单位;

    public bool 判断_在水中;

    public bool 判断_轮胎;

    public bool 判断_履带;

    public bool 判断_Boss;

    public bool 判断_雄性 = true;

    public bool 判断_雌性;

    public bool 判断_生物 = true;

    public bool 判断_机械;

    public bool 判断_近战;

    public 单位_碰撞类型 判断_碰撞类型 = 单位_碰撞类型.地面;

    /// <summary>A water base that other plants stand on.</summary>
    public bool 底座_水承载;

    // Planting layers

    public bool 种植判断_普通;

    public bool 种植判断_外壳;

    public bool 种植判断_底座;

    public bool 种植判断_咖啡豆;

    public bool 种植判断_宇宙豆;

    public bool 种植判断_不能种植在水承载;
}
