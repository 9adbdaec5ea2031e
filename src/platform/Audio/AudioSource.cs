namespace Hedgerow.Platform;

/// <summary>A sound of an object's own: a one-shot or a loop, at a volume it may change while it plays.</summary>
public sealed class AudioSource : Component
{
    private int voice;
    private float volume = 1f;

    public AudioClip? Clip;

    public bool Loop;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice != 0 && Scene is not null)
                Runtime.Audio.SetVoiceVolume(voice, volume);
        }
    }

    public bool IsPlaying => voice != 0;

    public void Play()
    {
        Stop();
        if (Clip is not null && Scene is not null)
            voice = Runtime.Audio.StartVoice(Clip, volume, Loop);
    }

    public void Stop()
    {
        if (voice != 0 && Scene is not null)
            Runtime.Audio.StopVoice(voice);
        voice = 0;
    }

    protected internal override void OnDestroy() => Stop();
}
