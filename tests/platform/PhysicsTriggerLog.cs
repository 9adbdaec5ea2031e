/*
 * Keeps trigger begins and ends as text in the order they arrive, so that a test can compare the
 * whole sequence.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Writes "+own/other" for a begin and "-own/other" for an end.</summary>
internal sealed class TriggerLog : Component, ITriggerReceiver
{
    public List<string> Log = [];

    public Action<BoxCollider, BoxCollider>? OnEnter;

    public void OnTriggerEnter(BoxCollider own, BoxCollider other)
    {
        Log.Add($"+{own.Object.Name}/{other.Object.Name}");
        // Runs after the line is written, so whatever the handler sets off is logged later.
        OnEnter?.Invoke(own, other);
    }

    public void OnTriggerExit(BoxCollider own, BoxCollider other) => Log.Add($"-{own.Object.Name}/{other.Object.Name}");
}
