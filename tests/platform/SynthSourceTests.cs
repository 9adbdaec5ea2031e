using Hedgerow.Platform;
using YamlDotNet.Serialization;

namespace Hedgerow.Tests;

public sealed class SynthSourceTests
{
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
        Assert.Equal(0.25f, clip.Length);
        Assert.Equal(3, clip.Takes);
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
                Assert.True(source.TryGet(name, out var clip));
                var takes = Enumerable.Range(0, clip.Takes).Select(clip.Take).ToList();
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
