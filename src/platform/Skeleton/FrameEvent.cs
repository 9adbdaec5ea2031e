namespace Hedgerow.Platform;

/// <summary>Something an animation reached: a frame event by its name, or the end of a loop or of the whole play.</summary>
public readonly struct FrameEvent(string name, string type, string animation)
{
    /// <summary>A named event written in the animation.</summary>
    public const string FrameEventType = "frameEvent";

    /// <summary>A loop ended and another begins; <see cref="Name"/> is the animation's name.</summary>
    public const string LoopComplete = "loopComplete";

    /// <summary>The last play ended; <see cref="Name"/> is the animation's name.</summary>
    public const string Complete = "complete";

    public string Name { get; } = name;

    /// <summary><see cref="FrameEventType"/>, <see cref="LoopComplete"/> or <see cref="Complete"/>.</summary>
    public string Type { get; } = type;

    public string Animation { get; } = animation;

    public override string ToString() => $"{Animation}:{Type}:{Name}";
}
