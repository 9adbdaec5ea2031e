namespace Hedgerow.Platform;

/// <summary>A sound, rendered on first use; mono, at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip : IAsset
{
    public const int SampleRate = 48000;

    private readonly Func<float[]> render;
    private float[]? samples;

    public AudioClip(string name, float length, Func<float[]> render)
    {
        Name = name;
        Length = length;
        this.render = render;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public float[] Samples => samples ??= render();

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
