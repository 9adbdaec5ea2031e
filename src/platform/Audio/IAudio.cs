namespace Hedgerow.Platform;

/// <summary>
/// A sound, rendered on first use; mono, at <see cref="SampleRate"/>. A frequent sound has several takes, slightly
/// different, so that it does not repeat exactly: the device picks one each time it plays the clip.
/// </summary>
public sealed class AudioClip : IAsset
{
    public const int SampleRate = 48000;

    private readonly Func<int, float[]> render;
    private readonly float[]?[] takes;

    public AudioClip(string name, float length, Func<int, float[]> render, int takes = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(takes, 1);
        Name = name;
        Length = length;
        this.render = render;
        this.takes = new float[takes][];
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Takes => takes.Length;

    /// <summary>The first take.</summary>
    public float[] Samples => Take(0);

    public float[] Take(int index) => takes[index] ??= render(index);

    public override string ToString() => Name;
}

/// <summary>What the game asks of the sound device.</summary>
public interface IAudio
{
    /// <summary>Plays a clip once at a volume from 0 to 1.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Starts a voice of its own (a unit's looping source); returns its handle.</summary>
    int StartVoice(AudioClip clip, float volume, bool loop);

    void SetVoiceVolume(int voice, float volume);

    void StopVoice(int voice);
}

/// <summary>Silent audio that remembers which clips were started, for the sim and the tests.</summary>
public sealed class RecordingAudio : IAudio
{
    private int nextVoice;

    public List<string> Started { get; } = [];

    public HashSet<int> Playing { get; } = [];

    public void PlayOneShot(AudioClip clip, float volume) => Started.Add(clip.Name);

    public int StartVoice(AudioClip clip, float volume, bool loop)
    {
        Started.Add(clip.Name);
        Playing.Add(++nextVoice);
        return nextVoice;
    }

    public void SetVoiceVolume(int voice, float volume)
    {
    }

    public void StopVoice(int voice) => Playing.Remove(voice);
}
