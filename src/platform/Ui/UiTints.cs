using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>Colour multipliers an interactive widget lays over its target image, by state.</summary>
public readonly record struct UiTints(Vector4 Normal, Vector4 Hover, Vector4 Pressed, Vector4 Disabled)
{
    /// <summary>Hover lifts above 1 (the host brightens), a press darkens, disabled greys out and fades.</summary>
    public static UiTints Default { get; } = new(
        Vector4.One,
        new Vector4(1.12f, 1.12f, 1.08f, 1f),
        new Vector4(0.78f, 0.76f, 0.74f, 1f),
        new Vector4(0.55f, 0.55f, 0.58f, 0.75f));
}
