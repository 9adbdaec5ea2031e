namespace Hedgerow.Platform;

/// <summary>One layer's wave, a sample at a time. Square and saw have their corners smoothed so high notes don't fizz.</summary>
internal struct Oscillator
{
    private readonly Waveform wave;
    private readonly Rng noise;
    private double phase;
    private double p0, p1, p2;

    public Oscillator(Waveform wave, int seed)
    {
        this.wave = wave;
        noise = new Rng((ulong)(uint)seed);
    }

    /// <summary>The next sample, the phase moving by <paramref name="step"/> cycles.</summary>
    public double Next(double step)
    {
        double p = phase;
        phase += step;
        phase -= Math.Floor(phase);
        switch (wave)
        {
            case Waveform.Square:
                {
                    double s = p < 0.5 ? 1 : -1;
                    s += Blep(p, step);
                    double half = p + 0.5;
                    return s - Blep(half - Math.Floor(half), step);
                }
            case Waveform.Saw:
                return 2 * p - 1 - Blep(p, step);
            case Waveform.Triangle:
                return 1 - 4 * Math.Abs(p - 0.5);
            case Waveform.Noise:
                return noise.Range(-1f, 1f);
            case Waveform.PinkNoise:
                {
                    // Three leaky sums of white noise, a cheap and close fit to a -3 dB per octave slope.
                    double white = noise.Range(-1f, 1f);
                    p0 = 0.99765 * p0 + white * 0.0990;
                    p1 = 0.96300 * p1 + white * 0.2965;
                    p2 = 0.57000 * p2 + white * 1.0526;
                    return (p0 + p1 + p2 + white * 0.1848) * 0.25;
                }
            case Waveform.Crackle:
                {
                    // A click this sample with the chance of one in the step; most are small, a few stand out.
                    if (noise.Value >= step)
                        return 0;
                    double size = noise.Range(0.15f, 1f);
                    return noise.Value < 0.5f ? -size * size : size * size;
                }
            default:
                return Math.Sin(2 * Math.PI * p);
        }
    }

    // The step's correction around a jump from +1 to -1 at phase 0, spread over the samples on either side.
    private static double Blep(double p, double step)
    {
        if (step <= 0)
            return 0;
        if (p < step)
        {
            double x = p / step;
            return x + x - x * x - 1;
        }

        if (p > 1 - step)
        {
            double x = (p - 1) / step;
            return x * x + x + x + 1;
        }

        return 0;
    }
}
