namespace Hedgerow.Platform;

/// <summary>One voice of a sound: an oscillator or noise, shaped by an envelope and an optional filter.</summary>
public sealed class SoundLayer
{
    public Waveform Wave = Waveform.Sine;

    /// <summary>Hertz at the layer's start.</summary>
    public float Freq = 440f;

    /// <summary>Hertz at the end of the sweep; 0 keeps <see cref="Freq"/>.</summary>
    public float FreqEnd;

    public SweepCurve Sweep = SweepCurve.Exponential;

    /// <summary>Seconds the pitch takes to reach <see cref="FreqEnd"/>, then stays; 0 sweeps over the whole layer.</summary>
    public float SweepTime;

    /// <summary>Seconds from the sound's start to the layer's start.</summary>
    public float Start;

    /// <summary>Seconds the layer lasts, release included; 0 lasts to the end of the sound.</summary>
    public float Length;

    public Envelope Envelope = new();

    public SoundFilter? Filter;

    /// <summary>This layer's share of the mix, before the sound is brought to its own level.</summary>
    public float Gain = 1f;

    /// <summary>Pitch wobble: times a second, and how far as a fraction of the frequency.</summary>
    public float VibratoRate;
    public float VibratoDepth;

    /// <summary>Loudness wobble: times a second, and how deep from 0 to 1.</summary>
    public float TremoloRate;
    public float TremoloDepth;

    /// <summary>Starts this layer's noise; layers with the same seed make the same noise.</summary>
    public int Seed = 1;
}
