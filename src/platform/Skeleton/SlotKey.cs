using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>A slot's display and colour at one time; what a key leaves out, it leaves alone.</summary>
public sealed class SlotKey
{
    public float T;

    /// <summary>Steps to this display index (-1 hides) when the key is reached.</summary>
    public int? Display;

    /// <summary>RGBA; moves linearly towards the next key's colour.</summary>
    public Vector4? Colour;
}
