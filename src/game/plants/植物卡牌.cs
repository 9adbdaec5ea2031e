using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A plant's card as its template gives it: what planting costs and how long the card then rests. Only data; the card reads it from the stored template.</summary>
public sealed class 植物卡牌 : Component
{
    public int 价格;

    /// <summary>Seconds of game time before the card may be played again.</summary>
    public float 冷却;

    /// <summary>An upgrade card, played on the plant it replaces.</summary>
    public bool 紫卡;
}
