/*
 * Filters a signal one sample at a time: Tune sets the coefficients, and Process applies them to
 * the last two inputs and outputs, which a copy of the struct carries on separately.
 */
namespace Hedgerow.Platform;

/// <summary>A two-pole filter with its state, after the well-known audio-equaliser formulas; run in double precision.</summary>
internal struct Biquad
{
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    /// <summary>
    /// Leaves the sample history alone, so retuning mid-signal carries on from the same state.
    /// </summary>
    public void Tune(FilterKind kind, double freq, double q, double sampleRate)
    {
        // At 48000 the ceiling is 21600, under half the rate, so the sine below stays positive.
        freq = Math.Clamp(freq, 10, sampleRate * 0.45);
        q = Math.Max(q, 0.05);
        double w = 2 * Math.PI * freq / sampleRate;
        double cos = Math.Cos(w);
        double alpha = Math.Sin(w) / (2 * q);
        double a0 = 1 + alpha;
        switch (kind)
        {
            case FilterKind.HighPass:
                b0 = (1 + cos) / 2;
                b1 = -(1 + cos);
                b2 = b0;
                break;
            case FilterKind.BandPass:
                // Unity gain at the centre, whatever the width.
                b0 = alpha;
                b1 = 0;
                b2 = -alpha;
                break;
            default:
                b0 = (1 - cos) / 2;
                b1 = 1 - cos;
                b2 = b0;
                break;
        }

        b0 /= a0;
        b1 /= a0;
        b2 /= a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    public double Process(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older sample must shift before the newer one is overwritten.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }
}
