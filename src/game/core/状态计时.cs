namespace Hedgerow.Game;

/// <summary>How the status step treats the value of one status.</summary>
public enum 状态计时
{
    /// <summary>A timer: it acts while above 0 and falls by game time as it acts.</summary>
    倒计时,

    /// <summary>A mark: it acts while above 0 and is never lowered here (permanent, or set and cleared by its owner).</summary>
    不计时,

    /// <summary>The chill: it acts and falls only while the unit is not frozen solid.</summary>
    冻结时停,

    /// <summary>A stack's timer: while above 0 it falls; once out, it clears its stack count.</summary>
    清层计时,

    /// <summary>A stack count written by its owner: each started stack is one round of the effect.</summary>
    层数,
}
