/*
 * Separates a slot's mixed keys into display steps and colour keys, each a pair of arrays matched
 * by index. Displays are read straight from the arrays, colours through ColourAt.
 */
using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>One slot's keys in one animation, split into its display steps and its colour ramp.</summary>
internal sealed class SlotTrack
{
    public readonly int Slot;

    /// <summary>The track's place in its animation's list.</summary>
    public readonly int Index;
    public readonly float[] DisplayTimes;
    public readonly int[] Displays;
    private readonly float[] colourTimes;
    private readonly Vector4[] colours;

    public SlotTrack(int slot, int index, List<SlotKey> keys)
    {
        Slot = slot;
        Index = index;
        var dt = new List<float>();
        var dv = new List<int>();
        var ct = new List<float>();
        var cv = new List<Vector4>();
        foreach (var k in keys)
        {
            // A key may feed both lists, one or neither. Keys at 0 (display 1), 0.5 (colour only)
            // and 1 (display -1) give DisplayTimes 0 and 1.
            if (k.Display is { } d)
            {
                dt.Add(k.T);
                dv.Add(d);
            }
            if (k.Colour is { } c)
            {
                ct.Add(k.T);
                cv.Add(c);
            }
        }
        DisplayTimes = [.. dt];
        Displays = [.. dv];
        colourTimes = [.. ct];
        colours = [.. cv];
    }

    public bool HasDisplays => Displays.Length > 0;

    public bool HasColours => colours.Length > 0;

    /// <summary>
    /// Call only when HasColours is true, as an empty array has no element to return.
    /// </summary>
    public Vector4 ColourAt(float t)
    {
        KeyTimes.Segment(colourTimes, t, out int i, out float u);
        // At u 0 the next colour is not read, so i may be the last index.
        return u == 0f ? colours[i] : Vector4.Lerp(colours[i], colours[i + 1], u);
    }
}
