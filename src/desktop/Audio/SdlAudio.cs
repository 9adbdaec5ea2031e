using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hedgerow.Platform;
using SDL;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>
/// The sound device: a 48 kHz stereo float stream that SDL pulls from the mixer on its own thread. With no device
/// the dummy driver takes the sound, and the game plays on in silence.
/// </summary>
public sealed unsafe class SdlAudio : IAudio, IDisposable
{
    private const int ChunkFrames = 1024;

    private readonly Mixer mixer = new();
    private readonly Lock gate = new();
    private readonly float[] chunk = new float[ChunkFrames * 2];
    private GCHandle self;
    private SDL_AudioStream* stream;

    private SdlAudio()
    {
        self = GCHandle.Alloc(this);
    }

    /// <summary>The driver in use: a real one, "disk" when recording, "dummy" when silent, "none" if SDL had no audio at all.</summary>
    public string Driver { get; private set; } = "none";

    /// <summary>Opens the default playback device, or failing that, the silent one.</summary>
    public static SdlAudio Open()
    {
        var audio = new SdlAudio();
        if (!audio.TryOpen())
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            if (!audio.TryOpen())
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
        return audio;
    }

    private bool TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(self));
        if (stream is null)
            return false;
        SDL_ResumeAudioStreamDevice(stream);
        Driver = SDL_GetCurrentAudioDriver() ?? "?";
        return true;
    }

    private uint plays;

    public void PlayOneShot(AudioClip clip, float volume) => StartVoice(clip, volume, loop: false);

    public int StartVoice(AudioClip clip, float volume, bool loop)
    {
        // Render the clip here, on the game's thread, never inside the device's pull. Takes go round in turn.
        var samples = clip.Take(clip.Takes > 1 ? (int)(++plays % (uint)clip.Takes) : 0);
        lock (gate)
            return mixer.Start(samples, volume, loop);
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        lock (gate)
            mixer.SetVolume(voice, volume);
    }

    public void StopVoice(int voice)
    {
        lock (gate)
            mixer.Stop(voice);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (GCHandle.FromIntPtr(user).Target is SdlAudio audio)
            audio.Fill(stream, additional);
    }

    private void Fill(SDL_AudioStream* into, int bytes)
    {
        const int frameBytes = 2 * sizeof(float);
        int frames = (bytes + frameBytes - 1) / frameBytes;
        while (frames > 0)
        {
            int n = Math.Min(frames, ChunkFrames);
            lock (gate)
                mixer.Mix(chunk.AsSpan(0, n * 2));
            fixed (float* p = chunk)
                SDL_PutAudioStreamData(into, (IntPtr)p, n * frameBytes);
            frames -= n;
        }
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
        if (self.IsAllocated)
            self.Free();
    }
}
