namespace Hedgerow.Platform;

/// <summary>
/// A short effect as data: layers mixed, then brought to <see cref="Gain"/> at the loudest sample, so that recipes
/// are levelled against each other by their gains alone and nothing clips.
/// </summary>
public sealed class SoundRecipe
{
    /// <summary>Seconds.</summary>
    public float Length = 0.3f;

    /// <summary>The loudest sample of the finished sound, 0 to 1.</summary>
    public float Gain = 0.8f;

    public List<SoundLayer> Layers = [];

    /// <summary>How many takes of the sound there are; frequent sounds have a few so that they never repeat exactly.</summary>
    public int Variants = 1;

    /// <summary>How far the takes stray in pitch, as a fraction: 0.04 is about two thirds of a semitone.</summary>
    public float PitchSpread = 0.04f;
}
