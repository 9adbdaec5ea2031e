using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Counts begins and ends into a shared cell, allocating nothing.</summary>
internal sealed class TriggerCount : Component, ITriggerReceiver
{
    public int[] Count = [0];

    public void OnTriggerEnter(BoxCollider own, BoxCollider other) => Count[0]++;

    public void OnTriggerExit(BoxCollider own, BoxCollider other) => Count[0]++;
}
