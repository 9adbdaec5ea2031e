namespace Hedgerow.Platform;

/// <summary>What a sound layer's oscillator makes.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,

    /// <summary>White noise: every frequency alike; ignores the layer's frequency.</summary>
    Noise,

    /// <summary>Noise that falls off towards the top, softer than white; ignores the layer's frequency.</summary>
    PinkNoise,

    /// <summary>
    /// Lone clicks of random size and sign at random moments, the layer's frequency of them a second on average:
    /// the snaps of a fire, grit under teeth, splinters. Filter it, as a bare click reaches every frequency.
    /// </summary>
    Crackle,
}
