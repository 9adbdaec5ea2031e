/*
 * Checks the software mixer by starting voices on generated clips and reading the samples that Mix
 * writes. Clips are mono at 48000 samples a second, while the output interleaves left and right,
 * so a buffer holds two floats per clip sample. Voices keep their position between Mix calls, and
 * the handle from Start is what SetVolume and Stop act on.
 */
using Hedgerow.Desktop;

namespace Hedgerow.Tests;

public sealed class MixerTests
{
    private static float[] Sine(float hz, float seconds, float amplitude = 1f) =>
        Enumerable.Range(0, (int)(48000 * seconds)).Select(i => amplitude * MathF.Sin(2f * MathF.PI * hz * i / 48000f)).ToArray();

    [Fact]
    public void AFullBattleNeverClipsYetStaysLoud()
    {
        var mixer = new Mixer();
        // Every voice is a full-amplitude sine at its own pitch, 37 Hz apart, so together they far
        // exceed the output range and the limiter has to act.
        for (int i = 0; i < Mixer.MaxVoices; i++)
            mixer.Start(Sine(110f + 37f * i, 0.5f), 1f, loop: true);
        var output = new float[48000];
        mixer.Mix(output);

        Assert.All(output, s => Assert.InRange(s, -0.901f, 0.901f));
        // The first 4000 floats, about 42 ms of stereo, are skipped so that loudness is judged
        // after the start.
        Assert.True(output.Skip(4000).Max() > 0.5f);
    }

    [Fact]
    public void AQuietSoundPassesUnchangedInBothChannels()
    {
        var clip = Sine(440f, 0.1f, 0.2f);
        // The peak here is 0.2 * 0.5 = 0.1, low enough to pass without limiting, and a master
        // volume of 1 leaves the voice's volume as the sole factor.
        var mixer = new Mixer { MasterVolume = 1f };
        mixer.Start(clip, 0.5f, loop: false);
        var output = new float[2 * clip.Length];
        mixer.Mix(output);

        for (int i = 0; i < clip.Length; i += 97)
        {
            Assert.Equal(clip[i] * 0.5f, output[2 * i], 5);
            Assert.Equal(output[2 * i], output[2 * i + 1]);
        }
    }

    [Fact]
    public void OneShotsEndLoopsWrapAndVoicesAnswerToTheirHandles()
    {
        var mixer = new Mixer { MasterVolume = 1f };
        float[] ones = [0.1f, 0.1f, 0.1f];
        mixer.Start(ones, 1f, loop: false);
        int loop = mixer.Start(ones, 1f, loop: true);
        var output = new float[2 * 6];
        mixer.Mix(output);
        // For three frames both voices add up to 0.2; then the one-shot ends while the loop wraps
        // round and goes on alone at 0.1.
        Assert.Equal([0.2f, 0.2f, 0.2f, 0.1f, 0.1f, 0.1f], Enumerable.Range(0, 6).Select(i => MathF.Round(output[2 * i], 4)));
        Assert.Equal(1, mixer.ActiveVoices);

        mixer.SetVolume(loop, 0.5f);
        mixer.Mix(output.AsSpan(0, 2));
        Assert.Equal(0.05f, output[0], 4);
        mixer.Stop(loop);
        mixer.Stop(loop); // twice is harmless
        Assert.Equal(0, mixer.ActiveVoices);
    }

    [Fact]
    public void ATooBusyMixerDropsTheNewSound()
    {
        var mixer = new Mixer();
        for (int i = 0; i < Mixer.MaxVoices; i++)
            Assert.NotEqual(0, mixer.Start([0f], 1f, loop: true));
        // A handle of 0 means that no voice was started.
        Assert.Equal(0, mixer.Start([0f], 1f, loop: false));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-2f)]
    public void AVolumeThatIsNoNumberOrOutOfRangeNeverSpoilsTheMixOrTheLimiter(float volume)
    {
        // The bad volume enters through both Start and SetVolume. The third voice is sound, and
        // the loudness check needs it to be heard despite the other two.
        var mixer = new Mixer();
        mixer.Start(Sine(220f, 0.1f), volume, loop: true);
        int changed = mixer.Start(Sine(330f, 0.1f), 1f, loop: true);
        mixer.SetVolume(changed, volume);
        mixer.Start(Sine(440f, 0.1f), 1f, loop: true);
        var output = new float[9600];
        mixer.Mix(output);

        Assert.All(output, s => Assert.InRange(s, -0.901f, 0.901f));
        Assert.True(output.Max() > 0.5f);
    }
}
