namespace Hedgerow.Game;

/// <summary>Where a unit is, for target tests: on the ground, under it or in the air. The numbers are stored and compared, so they are fixed.</summary>
public enum 单位_碰撞类型
{
    /// <summary>On the ground.</summary>
    地面 = 0,

    /// <summary>Low.</summary>
    低矮 = 1,

    /// <summary>Lying flat on the ground.</summary>
    伏地 = 2,

    /// <summary>Under the ground.</summary>
    地底 = 3,

    /// <summary>Low in the air.</summary>
    低空 = 4,

    /// <summary>Flying.</summary>
    飞行 = 5,

    /// <summary>None.</summary>
    无 = 6,
}
