namespace Hedgerow.Game;

/// <summary>
/// A second set of a walker's plain states, drawn in their place while the kind holds it: a door carrier's "_zl" set,
/// a swimmer's "_xs" set. The template's steps keep working on the plain states; the set swaps them in before an
/// animation is chosen, and reads them back as the plain ones wherever a step asks.
/// </summary>
public sealed record 状态变体(string 站立态, string 行走态, string 攻击态, string? 死亡态 = null)
{
    /// <summary>The set's own state for a plain one; any other state as it is.</summary>
    public string? 换上(string? state) => state switch
    {
        僵尸模板.站立 => 站立态,
        僵尸模板.行走 => 行走态,
        僵尸模板.攻击 => 攻击态,
        僵尸模板.死亡 when 死亡态 is { } fall => fall,
        _ => state,
    };

    /// <summary>The plain state one of the set's stands for; any other state as it is.</summary>
    public string? 原(string? state) =>
        state == 站立态 ? 僵尸模板.站立
        : state == 行走态 ? 僵尸模板.行走
        : state == 攻击态 ? 僵尸模板.攻击
        : 死亡态 is not null && state == 死亡态 ? 僵尸模板.死亡
        : state;
}
