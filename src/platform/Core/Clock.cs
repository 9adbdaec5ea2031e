namespace Hedgerow.Platform;

/// <summary>Which clock a timed call follows.</summary>
public enum TimeBase
{
    /// <summary>The sum of the frames; goes on while the game is paused.</summary>
    Real,

    /// <summary>Real time multiplied by <see cref="Clock.GameSpeed"/>.</summary>
    Game,
}

/// <summary>The time of a run. Every frame is one fixed step of 1/60 s.</summary>
public sealed class Clock
{
    public const float FrameTime = 1f / 60f;

    /// <summary>Frame time, in seconds: the same every frame.</summary>
    public float DeltaTime => FrameTime;

    /// <summary>The fixed physics step; equal to the frame time.</summary>
    public float FixedDeltaTime => FrameTime;

    /// <summary>Seconds of real time since the run began.</summary>
    public double RealTime { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public double GameTime { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long Frame { get; private set; }

    /// <summary>
    /// The factor of game time over real time. The game sets it (0 paused, 1, 2); the engine only
    /// uses it for timed calls on <see cref="TimeBase.Game"/>.
    /// </summary>
    public float GameSpeed { get; set; } = 1f;

    public double Now(TimeBase time) => time == TimeBase.Real ? RealTime : GameTime;

    internal void Advance()
    {
        Frame++;
        RealTime = Frame * (double)FrameTime;
        GameTime += FrameTime * (double)GameSpeed;
    }
}
