namespace Hedgerow.Tools;

/// <summary>A sound device that plays nothing and keeps nothing, so that a bench times the game and not a log of clips.</summary>
public sealed class SilentAudio : IAudio
{
    private int nextVoice;

    public void PlayOneShot(AudioClip clip, float volume) { }

    public int StartVoice(AudioClip clip, float volume, bool loop) => ++nextVoice;

    public void SetVoiceVolume(int voice, float volume) { }

    public void StopVoice(int voice) { }
}
