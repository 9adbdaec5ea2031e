namespace Hedgerow.Game;

/// <summary>
/// How a machine wears and breaks, as a table: the slots that change their look, the shares of the band above its
/// critical health at which each look comes, where its wreck throws its pieces, and what it does once wrecked.
/// </summary>
public sealed class 机器人阶梯
{
    /// <summary>The slots that all show look n (image n) at once.</summary>
    public required string[] 外观槽 { get; init; }

    /// <summary>Look n comes at this share of the band above the critical value, in falling order.</summary>
    public required float[] 外观比例 { get; init; }

    /// <summary>Each piece of the wreck: sideways (times its size and its way) and up (times its size), in the order of its debris.</summary>
    public required (float 侧移, float 高度)[] 碎片位置 { get; init; }

    /// <summary>Health lost per game second once wrecked: a machine held up by a jet comes down by itself.</summary>
    public float 残骸流失 { get; init; }

    /// <summary>A machine rebuilt from the endless save breaks in silence too.</summary>
    public bool 重建时无声 { get; init; }

    /// <summary>The health step it stands at once wrecked: one past its last look.</summary>
    public int 残骸阶段 => 外观比例.Length + 1;
}
