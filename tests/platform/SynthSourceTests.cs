/*
 * Checks the sound source that turns named recipes into clips, and holds the recipes in the
 * content folder to rules on loudness, variety and spectrum. The content tests share one lazily
 * loaded list of recipes, render them through Synth, and compare SoundPrint values where sounds
 * must differ. A separate test tries the print on known sounds with the same two limits, so that a
 * change to the print or the limits shows up there as well.
 */
using Hedgerow.Platform;
using YamlDotNet.Serialization;

namespace Hedgerow.Tests;

public sealed class SynthSourceTests
{
    // The most of a sound's energy that may lie above 12 kHz, and how far apart two sounds' prints must lie.
    private const double MostAbove12K = 0.05, LeastApart = 0.25;

    [Fact]
    public void A_recipe_is_one_clip_with_its_takes_and_its_length_known_before_rendering()
    {
        var knock = SynthTests.Recipe(0.25f, new SoundLayer { Wave = Waveform.Noise });
        knock.Variants = 3;
        var bell = SynthTests.Recipe(0.5f, new SoundLayer());
        bell.Variants = 1;
        var source = new RecipeSoundSource([new("敲", knock), new("铃", bell)]);

        Assert.Equal(["敲", "铃"], source.Names);
        Assert.True(source.TryGet("敲", out var clip));
        // Length and takes are read before any take is asked for, so they have to come from the
        // recipe and not from samples.
        Assert.Equal(0.25f, clip.Length);
        Assert.Equal(3, clip.Takes);
        // Takes count from 0, so 2 is the last of the three. The second request must return the
        // very same array, not an equal one rendered again.
        Assert.Equal(Synth.Render(knock, 2), clip.Take(2));
        Assert.Same(clip.Take(2), clip.Take(2));
        Assert.False(source.TryGet("钟", out _));
    }

    [Theory]
    [InlineData("", 0.2f, 1)]
    [InlineData("甲", 0f, 1)]
    [InlineData("甲", 0.2f, 0)]
    public void A_recipe_that_cannot_make_clips_is_refused_by_name(string name, float length, int variants)
    {
        // Each row spoils one value: the name, the length or the number of variants. The
        // constructor itself must throw, before any clip is looked up.
        var recipe = new SoundRecipe { Length = length, Variants = variants };

        Assert.Throws<ArgumentException>(() => new RecipeSoundSource([new(name, recipe)]));
    }

    [Fact]
    public void Every_sound_in_the_content_renders_loud_enough_within_its_gain_with_distinct_takes()
    {
        foreach (var (name, recipe) in ContentRecipes.Value)
        {
            var source = new RecipeSoundSource([new(name, recipe)]);
            Assert.True(source.TryGet(name, out var clip));
            var takes = Enumerable.Range(0, clip.Takes).Select(clip.Take).ToList();
            foreach (var samples in takes)
            {
                Assert.Equal(Synth.SampleCount(recipe), samples.Length);
                // The loudest sample must come within 1% of the recipe's gain and not exceed it; a
                // gain of 0.5 allows peaks from 0.495 to 0.5.
                Assert.InRange(samples.Max(MathF.Abs), 0.99f * recipe.Gain, recipe.Gain);
            }

            for (int i = 1; i < takes.Count; i++)
                Assert.NotEqual(takes[0], takes[i]);
        }

        // With no recipes the loop above would check nothing and pass, so an empty list has to
        // fail here.
        Assert.True(ContentRecipes.Value.Count > 0, "no sound recipes found");
    }

    /// <summary>
    /// Nearly everything plays beside everything else in a battle, so no two sounds may share both their spectrum
    /// (octave bands as heard and as measured) and their envelope: that is one thump heard twice. Nor may a sound
    /// spend its energy in hiss above 12 kHz, which is thin to the ear and harsh on small speakers.
    /// </summary>
    [Fact]
    public void Every_sound_in_the_content_keeps_to_the_audible_band_and_is_told_apart_from_every_other()
    {
        var prints = ContentRecipes.Value.Select(p => (p.Key, Print: new SoundPrint(Synth.Render(p.Value)))).ToList();
        var faults = new List<string>();
        foreach (var (name, print) in prints)
        {
            if (print.Above12K > MostAbove12K)
                faults.Add($"{name}: {print.Above12K:P0} of its energy above 12 kHz");
        }

        // The inner loop starts past i, so each pair is compared once and no sound with itself.
        // Faults are gathered rather than asserted one by one, so a failing run names them
        // together.
        for (int i = 0; i < prints.Count; i++)
        {
            for (int j = i + 1; j < prints.Count; j++)
            {
                double apart = prints[i].Print.Distance(prints[j].Print);
                if (apart < LeastApart)
                    faults.Add($"{prints[i].Key} and {prints[j].Key} are {apart:0.00} apart");
            }
        }

        Assert.True(prints.Count > 1, "no sound recipes found");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_sound_print_tells_a_thump_from_a_pop_and_finds_hiss()
    {
        static SoundPrint Print(SoundLayer layer) => new(Synth.Render(SynthTests.Recipe(0.2f, layer)));
        var thump = new SoundLayer { Freq = 150, FreqEnd = 80, Envelope = new Envelope { Decay = 0.12f } };
        var thumpAgain = new SoundLayer { Freq = 160, FreqEnd = 85, Envelope = new Envelope { Decay = 0.11f } };
        var pop = new SoundLayer { Freq = 1100, FreqEnd = 400, Length = 0.06f, Envelope = new Envelope { Decay = 0.04f } };
        var hiss = new SoundLayer { Wave = Waveform.Noise, Filter = new SoundFilter { Kind = FilterKind.HighPass, Freq = 12000 } };

        // Two near-equal thumps must fall within 0.25, the distance at which the content test
        // complains, and a thump and a pop must be over 0.5 apart. Hiss must have more than half
        // its power above 12 kHz, the pop less than 0.5%.
        Assert.InRange(Print(thump).Distance(Print(thumpAgain)), 0, LeastApart);
        Assert.True(Print(thump).Distance(Print(pop)) > 2 * LeastApart);
        Assert.True(Print(hiss).Above12K > 10 * MostAbove12K);
        Assert.True(Print(pop).Above12K < 0.1 * MostAbove12K);
    }

    /// <summary>Every recipe under the content folder, from every file whose top-level key is <c>Sounds:</c>.</summary>
    private static readonly Lazy<List<KeyValuePair<string, SoundRecipe>>> ContentRecipes = new(() =>
    {
        var deserializer = new DeserializerBuilder().Build();
        var recipes = new List<KeyValuePair<string, SoundRecipe>>();
        // Directory order differs between systems; the ordinal sort keeps the recipes, and so the
        // fault messages, in one order.
        var files = Directory.GetFiles(ContentPaths.Find(), "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        foreach (string file in files)
        {
            string text = File.ReadAllText(file);
            // The key counts only at the start of the text or of a line, so an indented one does
            // not match. Other YAML files are left out because the deserializer, as built here,
            // throws on keys that SoundBook lacks.
            if (text.StartsWith("Sounds:", StringComparison.Ordinal) || text.Contains("\nSounds:", StringComparison.Ordinal))
                recipes.AddRange(deserializer.Deserialize<SoundBook>(text).Sounds);
        }

        return recipes;
    });

    private sealed class SoundBook
    {
        /// <summary>
        /// No naming convention is set, so this name must match the YAML key letter for letter.
        /// </summary>
        public Dictionary<string, SoundRecipe> Sounds = [];
    }
}
