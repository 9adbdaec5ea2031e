namespace Hedgerow.Platform;

/// <summary>
/// A layer's loudness over time, in seconds from the layer's start: it rises to full over <see cref="Attack"/>, stays
/// there for <see cref="Hold"/>, falls to <see cref="Sustain"/> over <see cref="Decay"/>, and fades to silence over
/// <see cref="Release"/> so that the fade ends with the layer.
/// </summary>
public sealed class Envelope
{
    public float Attack = 0.002f;
    public float Hold;
    public float Decay = 0.2f;

    /// <summary>The level held after the decay, 0 to 1.</summary>
    public float Sustain;

    public float Release = 0.02f;

    // Even a zero release gets this much, so that a layer never ends on a click.
    private const double ShortestRelease = 0.002;

    /// <summary>The level at <paramref name="t"/> seconds into a layer that lasts <paramref name="span"/> seconds.</summary>
    public double Level(double t, double span)
    {
        if (t < 0 || t >= span)
            return 0;
        double level;
        if (t < Attack)
            level = t / Attack;
        else if (t < Attack + Hold)
            level = 1;
        else if (t < Attack + Hold + Decay)
        {
            // A curved fall, quick at first, as struck things die away.
            double left = 1 - (t - Attack - Hold) / Decay;
            level = Sustain + (1 - Sustain) * left * left;
        }
        else
            level = Sustain;
        double release = Math.Max(Release, ShortestRelease);
        double tail = (span - t) / release;
        return tail < 1 ? level * tail * tail : level;
    }
}
