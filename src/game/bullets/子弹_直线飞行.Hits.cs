using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The hit rules the straight kinds share: the tests, the ordinary hit and its parts.</summary>
public sealed partial class 子弹_直线飞行
{
    public const string 受伤状态 = "受伤";
    public const float 受伤秒数 = 0.1f;

    /// <summary>A unit the bullet can hit: alive, of the other camp, visible to bullets, and of a type in the mask.</summary>
    public bool 判断_目标判断(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != record.判断_阵营 && !u.特性_无法被子弹检测 && 目标类型.Contains(u.判断_碰撞类型);

    /// <summary>A friendly lit unit that sets pea bullets alight.</summary>
    public bool 判断_目标判断_火焰附着(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 == record.判断_阵营 && !u.特性_无法被子弹检测
        && u.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低空 && u.特性_点燃豌豆;

    /// <summary>Spends a hit, sends the ordinary damage and the hit flash, and plays a hit sound.</summary>
    public void 普通命中(Data_单位主属性 u)
    {
        record.生命值_当前值 -= 1f;
        伤害(u, record.攻击_伤害值);
        受伤(u);
        播放(音效_攻击);
    }

    /// <summary>The bullet's damage triple at this amount.</summary>
    public void 伤害(Data_单位主属性 u, float 伤害值, bool 穿透防具 = false) =>
        输出.输出_伤害(Object, u.Object, 伤害值, 攻击类型, 属性类型, 弹药类型, 穿透防具);

    public static void 受伤(Data_单位主属性 u) => 输出.输出_状态(u.Object, 受伤状态, 受伤秒数);

    public void 播放(RandomList<AudioClip> 音效) => 输出.输出_音效(Scene!, 音效.Pick(Runtime.Random));

    /// <summary>Stops piercing and splash bullets: raised armour that stops them, or a body that does.</summary>
    public static bool 阻挡(Data_单位主属性 u) =>
        (u.防具_当前值 > 0f && !string.IsNullOrEmpty(u.防具_名称) && u.防具_特性_穿透抵挡) || u.特性_穿透抵挡;

    /// <summary>The bullet is on the back side of a unit whose armour covers its front only.</summary>
    public bool 背后(Data_单位主属性 u)
    {
        if (!u.防具_特性_仅前端保护)
            return false;
        float bx = Object.Position.X, ux = u.Object.Position.X;
        return (u.判断_当前方向 > 0f && bx <= ux) || (u.判断_当前方向 < 0f && bx >= ux);
    }

    /// <summary>A chill reaches the unit: no immunity, and no raised armour that keeps the cold out (unless from behind).</summary>
    public static bool 可冰冻(Data_单位主属性 u, bool 背后) =>
        !u.特性_免疫冰冻 && !u.特性_免疫负面效果
        && (u.防具_当前值 <= 0f || string.IsNullOrEmpty(u.防具_名称) || !u.防具_特性_免疫冰冻 || 背后);

    /// <summary>Fire and blasts clear a chill at once, on the record itself.</summary>
    public static void 解冻(Data_单位主属性 u)
    {
        if (u.状态_冰冻 > 0f)
            u.状态_冰冻 = 0f;
    }

    public void 扣除命中() => record.生命值_当前值 -= 1f;
}
