using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The edge of the map: whatever enters it is gone (units, bullets, effects, mowers alike).</summary>
public sealed class Wj_边界 : Component, ITriggerReceiver
{
    public void OnTriggerEnter(BoxCollider own, BoxCollider other) => other.Object.Destroy();

    public void OnTriggerExit(BoxCollider own, BoxCollider other) { }
}
