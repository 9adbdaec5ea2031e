namespace Hedgerow.Platform;

/// <summary>Renders sound recipes to samples: mono, at <see cref="AudioClip.SampleRate"/>, the same every time.</summary>
public static class Synth
{
    private const double Rate = AudioClip.SampleRate;

    // Filter corners that glide are retuned this often, in samples: smooth to the ear and a fraction of the cost.
    private const int RetuneEvery = 16;

    public static int SampleCount(SoundRecipe recipe) => (int)Math.Round(recipe.Length * Rate);

    /// <summary>
    /// The samples of one take of a recipe. Take 0 is the recipe as written; the others shift its pitch a little and
    /// draw other noise. No sample lies outside -1 to 1.
    /// </summary>
    public static float[] Render(SoundRecipe recipe, int variant = 0)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        ArgumentOutOfRangeException.ThrowIfNegative(variant);
        int count = SampleCount(recipe);
        var mix = new double[count];
        double pitch = 1 + recipe.PitchSpread * VariantOffset(variant);
        foreach (var layer in recipe.Layers)
            AddLayer(layer, recipe.Length, pitch, layer.Seed + variant * 7919, mix);
        return Level(mix, Math.Clamp(recipe.Gain, 0f, 1f));
    }

    /// <summary>Takes 1, 2, 3, 4… sit at +1, -1, +1/2, -1/2… of the spread, so no two takes share a pitch.</summary>
    private static double VariantOffset(int variant)
    {
        if (variant == 0)
            return 0;
        double size = 1.0 / ((variant + 1) / 2);
        return variant % 2 == 1 ? size : -size;
    }

    private static void AddLayer(SoundLayer layer, float soundLength, double pitch, int seed, double[] mix)
    {
        double span = layer.Length > 0 ? layer.Length : soundLength - layer.Start;
        if (span <= 0)
            return;
        int first = Math.Max(0, (int)Math.Ceiling(layer.Start * Rate));
        int end = Math.Min(mix.Length, (int)Math.Ceiling((layer.Start + span) * Rate));

        double f0 = layer.Freq * pitch;
        double f1 = (layer.FreqEnd > 0 ? layer.FreqEnd : layer.Freq) * pitch;
        double sweepTime = layer.SweepTime > 0 ? layer.SweepTime : span;
        var oscillator = new Oscillator(layer.Wave, seed);
        var filter = default(Biquad);
        var shape = layer.Filter;
        double c0 = 0, c1 = 0;
        if (shape is not null)
        {
            c0 = shape.Freq * pitch;
            c1 = (shape.FreqEnd > 0 ? shape.FreqEnd : shape.Freq) * pitch;
            filter.Tune(shape.Kind, c0, shape.Q, Rate);
        }

        for (int i = first; i < end; i++)
        {
            double t = i / Rate - layer.Start;
            double freq = Glide(f0, f1, Math.Min(t / sweepTime, 1), layer.Sweep);
            if (layer.VibratoDepth > 0)
                freq *= 1 + layer.VibratoDepth * Math.Sin(2 * Math.PI * layer.VibratoRate * t);
            double s = oscillator.Next(freq / Rate);
            if (shape is not null)
            {
                if (c0 != c1 && (i - first) % RetuneEvery == 0)
                    filter.Tune(shape.Kind, Glide(c0, c1, t / span, SweepCurve.Exponential), shape.Q, Rate);
                s = filter.Process(s);
            }

            double level = layer.Envelope.Level(t, span) * layer.Gain;
            if (layer.TremoloDepth > 0)
                level *= 1 - layer.TremoloDepth * 0.5 * (1 - Math.Cos(2 * Math.PI * layer.TremoloRate * t));
            mix[i] += s * level;
        }
    }

    private static double Glide(double from, double to, double u, SweepCurve curve)
    {
        if (from == to)
            return from;
        if (curve == SweepCurve.Exponential && from > 0 && to > 0)
            return from * Math.Pow(to / from, u);
        return from + (to - from) * u;
    }

    private static float[] Level(double[] mix, float gain)
    {
        double peak = 0;
        foreach (double x in mix)
            peak = Math.Max(peak, Math.Abs(x));
        var samples = new float[mix.Length];
        if (peak < 1e-12)
            return samples;
        double scale = gain / peak;
        for (int i = 0; i < mix.Length; i++)
            samples[i] = Math.Clamp((float)(mix[i] * scale), -1f, 1f);
        return samples;
    }
}
