using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A receiver that runs before the others on its object, as a unit's record does.</summary>
internal sealed class EarlyTriggerLog : Component, ITriggerReceiver
{
    public List<string> Log = [];

    public override int RunOrder => -1;

    public void OnTriggerEnter(BoxCollider own, BoxCollider other) => Log.Add($"early+{own.Object.Name}");

    public void OnTriggerExit(BoxCollider own, BoxCollider other) => Log.Add($"early-{own.Object.Name}");
}
