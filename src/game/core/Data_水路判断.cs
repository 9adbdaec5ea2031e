using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A water lane: a unit stands in water while it overlaps it. Drowning is the record's business.</summary>
public sealed class Data_水路判断 : Component, ITriggerReceiver
{
    /// <summary>The tag of water lanes, which mowers and planting look for.</summary>
    public const string 水路标签 = "水路";

    public void OnTriggerEnter(BoxCollider own, BoxCollider other)
    {
        if (other.Object.TryGet<Data_单位主属性>(out var unit))
            unit.判断_在水中 = true;
    }

    public void OnTriggerExit(BoxCollider own, BoxCollider other)
    {
        if (other.Object.TryGet<Data_单位主属性>(out var unit))
            unit.判断_在水中 = false;
    }

    /// <summary>Only units matter here; the shots crossing it go unheard.</summary>
    public Type? HearsOnly => typeof(Data_单位主属性);
}
