/*
 * A test spawns this component in a scene and, once the script has run, reads its lists, which
 * Update fills frame by frame.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Records where the pointer went down and came up, in world space, and which keys went down.</summary>
public sealed class PointerProbe : Component
{
    public readonly List<Vector2> Presses = [];
    public readonly List<Vector2> Releases = [];
    public readonly List<(long Frame, string What)> Keys = [];

    protected internal override void Update()
    {
        var input = Runtime.Input;
        // The scene must have a camera; points are converted with its view in the frame the event
        // came in.
        var camera = Camera.Of(Scene!)!;
        foreach (var e in input.PointerEvents)
        {
            if (e.Phase == PointerPhase.Press)
                Presses.Add(camera.ScreenToWorld(e.Screen));
            else if (e.Phase == PointerPhase.Release)
                Releases.Add(camera.ScreenToWorld(e.Screen));
        }
        if (input.KeyDown(Key.Escape))
            Keys.Add((Runtime.Clock.Frame, "down"));
        if (input.KeyUp(Key.Escape))
            Keys.Add((Runtime.Clock.Frame, "up"));
    }
}
