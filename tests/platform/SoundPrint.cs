using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>
/// A rough print of how a sound is heard: its power in octave bands, as measured and as weighted by the ear's
/// sensitivity, and its loudness over time in 10 ms steps. Two sounds whose prints lie close are one sound to a player.
/// </summary>
internal sealed class SoundPrint
{
    private const int Window = 1024;
    private const int Step = AudioClip.SampleRate / 100;

    // Octave bands up to the top of hearing; the last holds everything above 12 kHz.
    private static readonly double[] Edges = [0, 125, 250, 500, 1000, 2000, 4000, 8000, 12000, double.MaxValue];

    private readonly double[] measured;
    private readonly double[] heard;
    private readonly double[] envelope;

    public SoundPrint(float[] samples)
    {
        measured = new double[Edges.Length - 1];
        heard = new double[Edges.Length - 1];
        var re = new double[Window];
        var im = new double[Window];
        for (int start = 0; start < samples.Length; start += Window / 2)
        {
            for (int i = 0; i < Window; i++)
            {
                double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Window);
                re[i] = start + i < samples.Length ? samples[start + i] * hann : 0;
                im[i] = 0;
            }

            Fft(re, im);
            for (int k = 1; k < Window / 2; k++)
            {
                double f = k * (double)AudioClip.SampleRate / Window, power = re[k] * re[k] + im[k] * im[k];
                int band = Array.FindLastIndex(Edges, e => e <= f);
                measured[band] += power;
                heard[band] += power * AWeight(f);
            }
        }

        Normalise(measured);
        Normalise(heard);
        envelope = new double[(samples.Length + Step - 1) / Step];
        for (int i = 0; i < samples.Length; i++)
            envelope[i / Step] += samples[i] * samples[i];
        for (int i = 0; i < envelope.Length; i++)
            envelope[i] = Math.Sqrt(envelope[i] / Step);
        Normalise(envelope, envelope.Max());
    }

    /// <summary>The share of the measured power above 12 kHz.</summary>
    public double Above12K => measured[^1];

    /// <summary>0 for one sound; the band shares differ by up to 2 and the envelopes by up to 1.</summary>
    public double Distance(SoundPrint other)
    {
        double bands = 0;
        for (int b = 0; b < measured.Length; b++)
            bands += 0.5 * Math.Abs(measured[b] - other.measured[b]) + 0.5 * Math.Abs(heard[b] - other.heard[b]);
        int n = Math.Max(envelope.Length, other.envelope.Length);
        double shape = 0;
        for (int i = 0; i < n; i++)
            shape += Math.Abs(At(envelope, i) - At(other.envelope, i));
        return bands + shape / n;
    }

    private static double At(double[] values, int i) => i < values.Length ? values[i] : 0;

    private static void Normalise(double[] values) => Normalise(values, values.Sum());

    private static void Normalise(double[] values, double by)
    {
        if (by <= 0)
            return;
        for (int i = 0; i < values.Length; i++)
            values[i] /= by;
    }

    /// <summary>The ear's standard weighting curve, as a factor on power (1 at 1 kHz).</summary>
    private static double AWeight(double f)
    {
        double f2 = f * f;
        double r = 12194.0 * 12194 * f2 * f2
            / ((f2 + 20.6 * 20.6) * Math.Sqrt((f2 + 107.7 * 107.7) * (f2 + 737.9 * 737.9)) * (f2 + 12194.0 * 12194));
        return r * r * 1.585;
    }

    private static void Fft(double[] re, double[] im)
    {
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        for (int len = 2; len <= n; len <<= 1)
        {
            double angle = -2 * Math.PI / len;
            for (int i = 0; i < n; i += len)
            {
                for (int k = 0; k < len / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    int a = i + k, b = a + len / 2;
                    double xr = re[b] * wr - im[b] * wi, xi = re[b] * wi + im[b] * wr;
                    re[b] = re[a] - xr;
                    im[b] = im[a] - xi;
                    re[a] += xr;
                    im[a] += xi;
                }
            }
        }
    }
}
