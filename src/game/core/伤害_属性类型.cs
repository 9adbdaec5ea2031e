namespace Hedgerow.Game;

/// <summary>What a hit is made of; some attributes are resisted, others pass every resistance. The numbers are stored and compared, so they are fixed.</summary>
public enum 伤害_属性类型
{
    /// <summary>Energy.</summary>
    能量 = 0,

    /// <summary>Sound wave.</summary>
    音波 = 1,

    /// <summary>Physical.</summary>
    物理 = 2,

    /// <summary>Venom.</summary>
    毒液 = 3,

    /// <summary>Magic.</summary>
    魔法 = 4,

    /// <summary>Fire.</summary>
    火焰 = 5,

    /// <summary>Lightning.</summary>
    闪电 = 6,

    /// <summary>Shadow.</summary>
    暗影 = 7,
}
