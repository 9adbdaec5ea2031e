namespace Hedgerow.Platform;

/// <summary>A two-pole filter over a layer; its corner can glide from <see cref="Freq"/> to <see cref="FreqEnd"/>.</summary>
public sealed class SoundFilter
{
    public FilterKind Kind = FilterKind.LowPass;

    /// <summary>The corner (or, for a band pass, the centre) in hertz at the layer's start.</summary>
    public float Freq = 1000f;

    /// <summary>The corner at the layer's end; 0 keeps <see cref="Freq"/>.</summary>
    public float FreqEnd;

    /// <summary>Resonance: 0.707 is flat, higher rings at the corner, lower is gentler (and a wider band).</summary>
    public float Q = 0.707f;
}
