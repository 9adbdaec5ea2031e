/*
 * Checks the synthesizer by measuring what it renders: length, repeatability, envelope, filters,
 * pitch, clicks, gain and takes. Tests build recipes with Recipe and Layer, render them, and read
 * the samples through Peak (loudest sample), Level (amplitude of one frequency) and Frequency
 * (pitch from zero crossings). Rendering scales the whole mix to the recipe's gain, so absolute
 * levels say little about a single layer; tests compare stretches or tones within one render
 * instead. Times are in seconds and become sample indexes through Rate.
 */
using CsCheck;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SynthTests
{
    private const int Rate = AudioClip.SampleRate;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3333f)]
    [InlineData(1f)]
    public void Renders_the_recipe_length_the_same_way_every_time(float length)
    {
        // The noise layer matters here: it shows that random samples also repeat for the same seed
        // and take.
        var recipe = Recipe(length, Layer(Waveform.Saw, 330), Layer(Waveform.Noise, 0, seed: 5));

        var first = Synth.Render(recipe);

        Assert.Equal((int)Math.Round(length * Rate), first.Length);
        Assert.Equal(first, Synth.Render(recipe));
        Assert.Equal(Synth.Render(recipe, 2), Synth.Render(recipe, 2));
    }

    [Fact]
    public void Envelope_is_silent_before_the_start_peaks_after_the_attack_and_settles_at_the_sustain()
    {
        var layer = Layer(Waveform.Sine, 1000);
        layer.Start = 0.1f;
        // The attack runs from 0.1 to 0.15 s, the decay to 0.25 s, and the release over the last
        // 0.05 s. The stretches measured below sit inside these phases. A 1000 Hz tone has a full
        // cycle each millisecond, so even a 5 ms stretch shows the envelope's height.
        layer.Envelope = new Envelope { Attack = 0.05f, Decay = 0.1f, Sustain = 0.3f, Release = 0.05f };
        var samples = Synth.Render(Recipe(0.5f, layer));

        Assert.All(samples[..(int)(0.1 * Rate)], s => Assert.Equal(0f, s));
        float peak = Peak(samples, 0, 0.5);
        Assert.Equal(0.8f, peak, 3);
        Assert.Equal(peak, Peak(samples, 0.145, 0.155), 2);
        // A straight attack is a fifth of the way up at 0.11 s, just under the quarter allowed.
        Assert.True(Peak(samples, 0.1, 0.11) < 0.25f * peak, "the attack rises gradually");
        Assert.Equal(0.3f * peak, Peak(samples, 0.3, 0.4), 2);
        Assert.True(Peak(samples, 0.495, 0.5) < 0.05f * peak, "the release fades out by the end");
    }

    /// <summary>
    /// The cut tones of the low-pass and high-pass rows lie ten times past the cutoff. A slope of
    /// 12 dB per octave leaves about 1% there, within the 2% allowed, while 6 dB would leave about
    /// 10% and fail.
    /// </summary>
    public static TheoryData<SoundFilter, float, float, float> FilterCases => new()
    {
        // Filter, the tone it gets, and the bounds on the tone's level beside an unfiltered one.
        { new SoundFilter { Kind = FilterKind.LowPass, Freq = 600 }, 6000, 0, 0.02f },
        { new SoundFilter { Kind = FilterKind.LowPass, Freq = 12000 }, 3000, 0.9f, 1.1f },
        { new SoundFilter { Kind = FilterKind.HighPass, Freq = 4000 }, 400, 0, 0.02f },
        { new SoundFilter { Kind = FilterKind.HighPass, Freq = 200 }, 4000, 0.9f, 1.1f },
        { new SoundFilter { Kind = FilterKind.BandPass, Freq = 2000, Q = 2 }, 2000, 0.9f, 1.1f },
        { new SoundFilter { Kind = FilterKind.BandPass, Freq = 2000, Q = 2 }, 12000, 0, 0.1f },
    };

    [Theory]
    [MemberData(nameof(FilterCases))]
    public void Filters_pass_or_cut_a_tone_by_a_measurable_amount(SoundFilter filter, float tone, float min, float max)
    {
        const float reference = 150;
        var sustained = new Envelope { Attack = 0, Decay = 0, Sustain = 1, Release = 0.01f };
        var plain = Layer(Waveform.Sine, reference);
        plain.Envelope = sustained;
        var filtered = Layer(Waveform.Sine, tone);
        filtered.Envelope = sustained;
        filtered.Filter = filter;
        // Both tones go into one render because scaling to the gain would hide a cut in a tone
        // rendered alone. The plain 150 Hz tone gets the same scaling, so the ratio keeps only the
        // filter's effect.
        var samples = Synth.Render(Recipe(0.4f, plain, filtered));

        // Measured after the filter has settled.
        float ratio = Level(samples, tone, 0.1, 0.3) / Level(samples, reference, 0.1, 0.3);

        Assert.InRange(ratio, min, max);
    }

    [Fact]
    public void A_gliding_filter_closes_over_the_layer()
    {
        var layer = Layer(Waveform.Sine, 3000);
        layer.Envelope = new Envelope { Attack = 0, Decay = 0, Sustain = 1, Release = 0.01f };
        layer.Filter = new SoundFilter { Kind = FilterKind.LowPass, Freq = 20000, FreqEnd = 300 };
        var samples = Synth.Render(Recipe(1f, layer));

        // The 3000 Hz tone starts far below the cutoff and ends ten times above it, so the same
        // layer passes early and nearly vanishes late.
        Assert.True(Peak(samples, 0.85, 0.95) < 0.1f * Peak(samples, 0.05, 0.15));
    }

    [Fact]
    public void Pitch_sweeps_to_the_end_frequency_in_the_sweep_time_then_holds()
    {
        var layer = Layer(Waveform.Sine, 200);
        layer.FreqEnd = 800;
        layer.SweepTime = 0.5f;
        layer.Envelope = new Envelope { Attack = 0, Decay = 0, Sustain = 1, Release = 0.01f };
        var samples = Synth.Render(Recipe(1f, layer));

        Assert.InRange(Frequency(samples, 0, 0.02), 180, 240);
        // Half way through the sweep the pitch is near 400 Hz, the geometric mean of 200 and 800,
        // and not 500: the sweep moves evenly in octaves.
        Assert.InRange(Frequency(samples, 0.25, 0.27), 380, 420);
        Assert.InRange(Frequency(samples, 0.6, 0.9), 790, 810);
    }

    [Fact]
    public void Crackle_clicks_as_often_as_its_frequency_asks_and_is_silent_between()
    {
        var steady = Layer(Waveform.Crackle, 400, seed: 9);
        steady.Envelope = new Envelope { Attack = 0, Decay = 0, Sustain = 1, Release = 0.001f };
        var thinning = Layer(Waveform.Crackle, 1600, seed: 9);
        thinning.FreqEnd = 25;
        thinning.Envelope = steady.Envelope;

        var clicks = Synth.Render(Recipe(1f, steady));
        var fading = Synth.Render(Recipe(1f, thinning));

        // At 400 Hz over one second about 400 samples are non-zero, so a click is one sample long.
        // The range allows 15% either way for random spacing.
        Assert.InRange(clicks.Count(s => s != 0), 340, 460);
        Assert.True(clicks.Count(s => s == 0) > 0.98 * Rate, "silence between the clicks");
        // The first and last quarters are compared. From 1600 to 25 Hz is six octaves; an even
        // fall in octaves over the second gives about 22 times as many clicks early, well over the
        // 8 asked for.
        int early = fading[..(Rate / 4)].Count(s => s != 0), late = fading[(3 * Rate / 4)..].Count(s => s != 0);
        Assert.True(early > 8 * late, $"a falling frequency thins the clicks: {early} early, {late} late");
    }

    [Fact]
    public void A_loud_stack_is_brought_to_the_recipe_gain_and_never_past_one()
    {
        var layers = new List<SoundLayer>();
        for (int i = 0; i < 8; i++)
        {
            var square = Layer(Waveform.Square, 60 + 17 * i);
            square.Gain = 5;
            square.Envelope = new Envelope { Attack = 0, Sustain = 1 };
            layers.Add(square);
        }

        var loud = Synth.Render(Recipe(0.3f, [.. layers]));
        var recipe = Recipe(0.3f, [.. layers]);
        recipe.Gain = 3;
        var overdriven = Synth.Render(recipe);

        // Eight squares at gain 5 could add up to 40, yet the peak is the helper's gain of 0.8. A
        // recipe gain of 3 is held to 1.
        Assert.Equal(0.8f, Peak(loud, 0, 0.3), 4);
        Assert.Equal(1f, Peak(overdriven, 0, 0.3), 4);
    }

    [Fact]
    public void Any_recipe_renders_finite_samples_within_its_gain()
    {
        // The ranges run past sensible values on purpose of the property: negative frequencies,
        // times, Q and gain, and sustain above 1, must still give finite samples.
        var wave = Gen.Enum<Waveform>();
        var freq = Gen.Float[-100f, 30000f];
        var time = Gen.Float[-0.05f, 0.2f];
        var filter = Gen.Select(Gen.Enum<FilterKind>(), freq, freq, Gen.Float[-1f, 20f])
            .Select((k, f, e, q) => new SoundFilter { Kind = k, Freq = f, FreqEnd = e, Q = q });
        var layer = Gen.Select(Gen.Select(wave, freq, freq, time, time), Gen.Select(time, time, Gen.Float[-0.5f, 2f]),
                Gen.Select(filter.Null(), Gen.Float[-2f, 10f], Gen.Float[0f, 0.5f], Gen.Int))
            .Select((a, e, b) => new SoundLayer
            {
                Wave = a.Item1,
                Freq = a.Item2,
                FreqEnd = a.Item3,
                Start = a.Item4,
                Length = a.Item5,
                Envelope = new Envelope { Attack = e.Item1, Decay = e.Item2, Sustain = e.Item3 },
                Filter = b.Item1,
                Gain = b.Item2,
                VibratoRate = 6,
                VibratoDepth = b.Item3,
                Seed = b.Item4,
            });
        // The gain stays within 0 to 1, below the cap, so it is itself the bound on each sample.
        // Takes 0 to 5 match the six variants.
        var recipe = Gen.Select(Gen.Float[0.01f, 0.12f], Gen.Float[0f, 1f], layer.List[1, 4], Gen.Int[0, 5])
            .Select((l, g, ls, v) => (new SoundRecipe { Length = l, Gain = g, Layers = ls, Variants = 6 }, v));

        // The small allowance covers float rounding in the scaling.
        recipe.Sample(
            r => Synth.Render(r.Item1, r.Item2).All(s => float.IsFinite(s) && MathF.Abs(s) <= r.Item1.Gain + 1e-6f),
            iter: 60);
    }

    [Fact]
    public void Takes_differ_in_pitch_and_noise_and_take_zero_is_the_recipe_as_written()
    {
        var tone = Recipe(0.5f, Layer(Waveform.Sine, 500));
        tone.Layers[0].Envelope = new Envelope { Attack = 0, Decay = 0, Sustain = 1 };
        var noise = Recipe(0.1f, Layer(Waveform.Noise, 0, seed: 3));

        var pitches = new[] { 0, 1, 2, 3 }.Select(v => Frequency(Synth.Render(tone, v), 0, 0.45)).ToArray();

        Assert.InRange(pitches[0], 495, 505);
        // Pitches are rounded to whole hertz, so takes must differ audibly and not just by
        // measuring error; the next check keeps each within 5% of 500 Hz.
        Assert.Equal(4, pitches.Select(p => Math.Round(p)).Distinct().Count());
        Assert.All(pitches, p => Assert.InRange(p, 500 * 0.95, 500 * 1.05));
        Assert.NotEqual(Synth.Render(noise, 0), Synth.Render(noise, 1));
    }

    /// <summary>
    /// Other tests rely on the gain of 0.8 as the expected peak and on four takes, numbered 0 to 3.
    /// SynthSourceTests uses this helper too.
    /// </summary>
    internal static SoundRecipe Recipe(float length, params SoundLayer[] layers) =>
        new() { Length = length, Gain = 0.8f, Layers = [.. layers], Variants = 4 };

    /// <summary>
    /// The envelope is left at its default, so a test that needs a steady tone must set its own.
    /// </summary>
    private static SoundLayer Layer(Waveform wave, float freq, int seed = 1) => new() { Wave = wave, Freq = freq, Seed = seed };

    private static float Peak(float[] samples, double from, double to)
    {
        float peak = 0;
        // The end is clamped to the samples, so a stretch may run past them; an empty stretch
        // gives 0.
        for (int i = (int)(from * Rate); i < Math.Min(samples.Length, (int)(to * Rate)); i++)
            peak = Math.Max(peak, Math.Abs(samples[i]));
        return peak;
    }

    /// <summary>The amplitude of one frequency over a stretch, by correlating with it.</summary>
    private static float Level(float[] samples, double freq, double from, double to)
    {
        double re = 0, im = 0;
        int a = (int)(from * Rate), b = (int)(to * Rate);
        for (int i = a; i < b; i++)
        {
            double w = 2 * Math.PI * freq * i / Rate;
            re += samples[i] * Math.Cos(w);
            im += samples[i] * Math.Sin(w);
        }

        // Using sine and cosine together makes the phase irrelevant. A tone of amplitude 0.8 over
        // 1000 samples sums to about 400, and 2 × 400 / 1000 gives 0.8 back. Other tones cancel
        // only when the stretch holds whole cycles, or very many.
        return (float)(2 * Math.Sqrt(re * re + im * im) / (b - a));
    }

    /// <summary>Hertz over a stretch, from the upward zero crossings.</summary>
    private static double Frequency(float[] samples, double from, double to)
    {
        int a = (int)(from * Rate), b = (int)(to * Rate);
        int firstCross = -1, lastCross = -1, crossings = 0;
        for (int i = a + 1; i < b; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                // The first crossing only opens the count, so crossings is the number of whole
                // periods between the first and the last.
                if (firstCross < 0)
                    firstCross = i;
                else
                    crossings++;
                lastCross = i;
            }
        }

        // Crossings at samples 0, 100 and 200 give 2 × Rate / 200. Fewer than two crossings give 0
        // / 0, which is NaN, so the stretch must hold at least one full period.
        return crossings * (double)Rate / (lastCross - firstCross);
    }
}
