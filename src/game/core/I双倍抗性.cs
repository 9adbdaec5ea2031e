namespace Hedgerow.Game;

/// <summary>
/// A bullet whose hits meet every resistance twice over. The record looks this up on the attacker's object; an
/// attacker without it meets them once.
/// </summary>
public interface I双倍抗性
{
    bool 特性_双倍抗性 { get; }
}
