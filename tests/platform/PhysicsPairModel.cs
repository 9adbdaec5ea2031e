using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Keeps the pairs its object has been told of, and fails on a begin or end told twice.</summary>
internal sealed class PairModel : Component, ITriggerReceiver
{
    public HashSet<(BoxCollider, BoxCollider)> Told = [];

    public void OnTriggerEnter(BoxCollider own, BoxCollider other) => Assert.True(Told.Add((own, other)), "a begin told twice");

    public void OnTriggerExit(BoxCollider own, BoxCollider other) => Assert.True(Told.Remove((own, other)), "an end without a begin");
}
