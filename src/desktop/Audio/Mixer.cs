namespace Hedgerow.Desktop;

/// <summary>
/// Sums mono voices into interleaved stereo at the clips' rate, then limits: a peak follower pulls the gain down at
/// once when many sounds stack up and lets it back slowly, so a full battle never clips. Not thread-safe: its owner locks.
/// </summary>
internal sealed class Mixer
{
    public const int MaxVoices = 48;

    private const float Threshold = 0.9f;

    private readonly Voice[] voices = new Voice[MaxVoices];
    private readonly float release;
    private int lastHandle;
    private float envelope;

    public Mixer(int sampleRate = Platform.AudioClip.SampleRate)
    {
        release = MathF.Exp(-1f / (0.25f * sampleRate));
    }

    /// <summary>Scales everything, before the limiter.</summary>
    public float MasterVolume { get; set; } = 0.7f;

    public int ActiveVoices
    {
        get
        {
            int n = 0;
            foreach (var v in voices)
                n += v.Samples is null ? 0 : 1;
            return n;
        }
    }

    /// <summary>Starts a voice; 0 when every voice is busy (the sound is dropped).</summary>
    public int Start(float[] samples, float volume, bool loop)
    {
        if (samples.Length == 0)
            return 0;
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Samples is null)
            {
                lastHandle = lastHandle == int.MaxValue ? 1 : lastHandle + 1;
                voices[i] = new Voice { Samples = samples, Volume = Audible(volume), Loop = loop, Handle = lastHandle };
                return lastHandle;
            }
        }
        return 0;
    }

    public void SetVolume(int handle, float volume)
    {
        int i = Find(handle);
        if (i >= 0)
            voices[i].Volume = Audible(volume);
    }

    /// <summary>A voice's volume from 0 to 1; one that is not a number is silence, so it cannot spoil the whole mix.</summary>
    private static float Audible(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    public void Stop(int handle)
    {
        int i = Find(handle);
        if (i >= 0)
            voices[i] = default;
    }

    /// <summary>Fills interleaved stereo frames.</summary>
    public void Mix(Span<float> stereo)
    {
        int frames = stereo.Length / 2;
        for (int f = 0; f < frames; f++)
        {
            float sum = 0f;
            for (int i = 0; i < voices.Length; i++)
            {
                ref var v = ref voices[i];
                if (v.Samples is null)
                    continue;
                sum += v.Samples[v.Position] * v.Volume;
                if (++v.Position >= v.Samples.Length)
                {
                    if (v.Loop)
                        v.Position = 0;
                    else
                        v = default;
                }
            }
            float s = Limit(sum * MasterVolume);
            stereo[2 * f] = s;
            stereo[2 * f + 1] = s;
        }
    }

    private float Limit(float x)
    {
        envelope = MathF.Max(MathF.Abs(x), envelope * release);
        return envelope > Threshold ? x * (Threshold / envelope) : x;
    }

    private int Find(int handle)
    {
        if (handle == 0)
            return -1;
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Handle == handle && voices[i].Samples is not null)
                return i;
        }
        return -1;
    }

    private struct Voice
    {
        public float[]? Samples;
        public int Position;
        public float Volume;
        public bool Loop;
        public int Handle;
    }
}
