namespace Hedgerow.Game;

/// <summary>How a hit is delivered. The numbers are stored and compared, so they are fixed.</summary>
public enum 伤害_弹药类型
{
    /// <summary>A bite: the only delivery that marks a kill.</summary>
    啃食近战 = 0,

    /// <summary>An ordinary melee blow.</summary>
    常规近战 = 1,

    /// <summary>A straight projectile.</summary>
    直线弹药 = 2,

    /// <summary>A lobbed projectile: never counts as a hit from behind on front-only armour.</summary>
    投掷弹药 = 3,

    /// <summary>A special projectile.</summary>
    特殊弹药 = 4,

    /// <summary>Area damage: never counts as a hit from behind on front-only armour.</summary>
    范围伤害 = 5,
}
