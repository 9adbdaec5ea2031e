using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A card slot: which unit it plants, at what price, and whether it may be used. The card screen fills in the rest.</summary>
public sealed partial class Data_卡槽 : Component
{
    /// <summary>The unit the card plants.</summary>
    public Template? 资源_单位;

    /// <summary>Locked: the card cannot be played yet.</summary>
    public bool 无法使用;

    public float 资源_初始价格;

    /// <summary>The card's picture, and the one it takes when it unlocks.</summary>
    public Sprite? 资源_图像;

    public Sprite? 资源_图像2;
}
