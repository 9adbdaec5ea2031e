namespace Hedgerow.Game;

/// <summary>What a status-giving shot does at a unit that stops piercing shots.</summary>
public enum 附状态阻挡
{
    /// <summary>Gives the status all the same.</summary>
    无视,

    /// <summary>Gives nothing and flies on while hits are left.</summary>
    不附,

    /// <summary>Gives nothing and ends its flight there.</summary>
    停下,
}
