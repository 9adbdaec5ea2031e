namespace Hedgerow.Game;

/// <summary>The kind of blow a hit is; each is resisted by its own fields. The numbers are stored and compared, so they are fixed.</summary>
public enum 伤害_攻击类型
{
    /// <summary>Cutting.</summary>
    切割 = 0,

    /// <summary>Piercing.</summary>
    刺穿 = 1,

    /// <summary>Blunt.</summary>
    钝伤 = 2,

    /// <summary>Explosion.</summary>
    爆炸 = 3,

    /// <summary>Elemental.</summary>
    元素 = 4,
}
