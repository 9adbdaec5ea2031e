using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The tools' own bare bullet: nothing but the flag that makes its hits meet every resistance twice over, so that a
/// script can name it as the attacker of a hit.
/// </summary>
public sealed class TestBullet : Component, I双倍抗性
{
    public bool 特性_双倍抗性 { get; set; } = true;
}
