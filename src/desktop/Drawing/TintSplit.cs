using System.Numerics;

namespace Hedgerow.Desktop;

/// <summary>
/// How a tint is drawn: a multiplier of at most 1 a channel, drawn with the picture's normal blend, and a wash added on
/// top in a second pass, scaled by the picture's own colour, so that the dark outline stays dark and the two-tone
/// shading still shows. A tint of at most 1 in every channel only multiplies. Above 1, the excess that every channel
/// shares brightens the drawing, and the rest colours it: the channels it leaves out are darkened only part of the way
/// to what the tint names, and the channels it raises gain a little, so that a tint that names only blue (a chill) is a
/// cold cast over the drawing and never fills it with flat blue. Both passes clamp to 1, so the GL and the software
/// renderers draw it alike.
/// </summary>
internal readonly record struct TintSplit(Vector3 Multiplier, Vector3 Wash)
{
    /// <summary>The share of a channel's own colour that a coloured excess of 1 or more elsewhere brings back.</summary>
    public const float Keep = 0.55f;

    /// <summary>
    /// The most that excess shared by every channel brightens, as a share of the picture's own colour; an excess of 1
    /// brings half of it. It eases off as the excess grows, so that the light parts of a flashing unit do not all
    /// whiten into one.
    /// </summary>
    public const float BrightenMost = 0.6f;

    /// <summary>The gain of a raised channel for each unit of its own excess beyond the shared one.</summary>
    public const float ColourGain = 0.1f;

    public static TintSplit Of(Vector3 tint)
    {
        tint = Vector3.Max(tint, Vector3.Zero);
        var multiplier = Vector3.Min(tint, Vector3.One);
        var excess = tint - multiplier;
        float shared = MathF.Min(excess.X, MathF.Min(excess.Y, excess.Z));
        var colour = excess - new Vector3(shared);
        float most = MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z));
        if (shared <= 0f && most <= 0f)
            return new TintSplit(multiplier, Vector3.Zero);
        float keep = Keep * MathF.Min(most, 1f);
        return new TintSplit(multiplier + (Vector3.One - multiplier) * keep, new Vector3(BrightenMost * shared / (1f + shared)) + colour * ColourGain);
    }
}
