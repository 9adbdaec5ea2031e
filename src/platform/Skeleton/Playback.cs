namespace Hedgerow.Platform;

/// <summary>Where one playing animation has got to.</summary>
internal sealed class Playback
{
    public AnimationModel? Anim;

    /// <summary>0 loops forever.</summary>
    public int PlayTimes;

    /// <summary>Loops finished.</summary>
    public int Loop;

    /// <summary>Seconds into the current loop.</summary>
    public float Time;

    /// <summary>Has had its first step (which fires the events at time 0).</summary>
    public bool Begun;
    public bool Completed;

    /// <summary>The first event of this loop not fired yet.</summary>
    public int NextEvent;

    /// <summary>Per slot track: the display keys of this loop already reached.</summary>
    public readonly int[] DisplayCursor;

    public Playback(int maxSlotTracks) => DisplayCursor = new int[maxSlotTracks];

    public void Reset(AnimationModel? anim, int playTimes)
    {
        Anim = anim;
        PlayTimes = playTimes;
        Loop = 0;
        Time = 0f;
        Begun = false;
        Completed = false;
        StartLoop();
    }

    public void StartLoop()
    {
        NextEvent = 0;
        Array.Clear(DisplayCursor);
    }

    public void CopyFrom(Playback other)
    {
        Anim = other.Anim;
        PlayTimes = other.PlayTimes;
        Loop = other.Loop;
        Time = other.Time;
        Begun = other.Begun;
        Completed = other.Completed;
        NextEvent = other.NextEvent;
        Array.Copy(other.DisplayCursor, DisplayCursor, Math.Min(DisplayCursor.Length, other.DisplayCursor.Length));
    }

    /// <summary>Moves on without firing anything: for an animation that is fading out.</summary>
    public void AdvanceSilently(float step)
    {
        if (Anim is null || Completed)
            return;
        Begun = true;
        float d = Anim.Duration;
        Time += step;
        if (Time < d)
            return;
        float wraps = d > 0f ? MathF.Floor(Time / d) : 1f;
        if (PlayTimes > 0 && Loop + wraps >= PlayTimes)
        {
            Loop = PlayTimes;
            Time = d;
            Completed = true;
            return;
        }
        Loop += (int)Math.Min(wraps, 1_000_000f);
        Time = d > 0f ? Math.Clamp(Time - wraps * d, 0f, d) : 0f;
    }
}
