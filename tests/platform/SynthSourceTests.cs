using Hedgerow.Platform;
using YamlDotNet.Serialization;

namespace Hedgerow.Tests;

public sealed class SynthSourceTests
{
    [Fact]
    public void Each_take_is_a_clip_of_its_own_with_its_length_known_before_rendering()
    {
        var knock = SynthTests.Recipe(0.25f, new SoundLayer { Wave = Waveform.Noise });
        knock.Variants = 3;
        var bell = SynthTests.Recipe(0.5f, new SoundLayer());
        bell.Variants = 1;
        var source = new RecipeSoundSource([new("敲", knock), new("铃", bell)]);

        Assert.Equal(["敲", "敲#1", "敲#2", "铃"], source.Names);
        Assert.True(source.TryGet("敲#2", out var take));
        Assert.Equal(0.25f, take.Length);
        Assert.Equal(Synth.Render(knock, 2), take.Samples);
        Assert.Same(take.Samples, take.Samples);
        Assert.Equal(["敲", "敲#1", "敲#2"], source.Variants("敲").Select(c => c.Name));
        Assert.False(source.TryGet("敲#3", out _));
        Assert.False(source.TryGet("钟", out _));
    }

    [Theory]
    [InlineData("甲#1", 0.2f, 1)]
    [InlineData("", 0.2f, 1)]
    [InlineData("甲", 0f, 1)]
    [InlineData("甲", 0.2f, 0)]
    public void A_recipe_that_cannot_make_clips_is_refused_by_name(string name, float length, int variants)
    {
        var recipe = new SoundRecipe { Length = length, Variants = variants };

        Assert.Throws<ArgumentException>(() => new RecipeSoundSource([new(name, recipe)]));
    }

    [Fact]
    public void Every_sound_in_the_content_renders_loud_enough_within_its_gain_with_distinct_takes()
    {
        var deserializer = new DeserializerBuilder().Build();
        int sounds = 0;
        foreach (string file in Directory.GetFiles(ContentFolder("sounds"), "*.yaml"))
        {
            var book = deserializer.Deserialize<SoundBook>(File.ReadAllText(file));
            var source = new RecipeSoundSource(book.Sounds);
            foreach (var (name, recipe) in book.Sounds)
            {
                var takes = source.Variants(name).Select(c => c.Samples).ToList();
                foreach (var samples in takes)
                {
                    Assert.Equal(Synth.SampleCount(recipe), samples.Length);
                    Assert.InRange(samples.Max(MathF.Abs), 0.99f * recipe.Gain, recipe.Gain);
                }

                for (int i = 1; i < takes.Count; i++)
                    Assert.NotEqual(takes[0], takes[i]);
                sounds++;
            }
        }

        Assert.True(sounds > 0, "no sound recipes found");
    }

    private static string ContentFolder(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string path = Path.Combine(dir.FullName, "content", name);
            if (Directory.Exists(path))
                return path;
        }

        throw new DirectoryNotFoundException($"content/{name} not found above {AppContext.BaseDirectory}");
    }

    private sealed class SoundBook
    {
        public Dictionary<string, SoundRecipe> Sounds = [];
    }
}
