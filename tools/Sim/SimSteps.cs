namespace Hedgerow.Tools;

// The steps of a sim script, one record a step kind; each knows the line it came from.

public abstract record SimStep(int Line);

public sealed record SeedStep(int Line, ulong Seed) : SimStep(Line);

public sealed record PrefStep(int Line, string Key, Literal Value) : SimStep(Line);

public sealed record SceneStep(int Line, string Name) : SimStep(Line);

/// <summary>A press and a release at a world point, or at the position of the named visible object.</summary>
public sealed record ClickStep(int Line, float X, float Y, string? ObjectName) : SimStep(Line);

public sealed record PointerStep(int Line, PointerPhase Phase, float X, float Y) : SimStep(Line);

public enum KeyAction
{
    /// <summary>Down in one frame, up in the next.</summary>
    Tap,
    Down,
    Up,
}

public sealed record KeyStep(int Line, KeyAction Action, Key Key) : SimStep(Line);

/// <summary>Whole frames: a wait in seconds is turned into frames when it is read.</summary>
public sealed record FramesStep(int Line, long Frames) : SimStep(Line);

public sealed record DumpStep(int Line) : SimStep(Line);

public sealed record ShotStep(int Line, string File) : SimStep(Line);

public sealed record SpawnStep(int Line, string Id, string Template, float X, float Y, IReadOnlyList<Assignment> Fields) : SimStep(Line);

public sealed record SetStep(int Line, SimRef Target, IReadOnlyList<Assignment> Fields) : SimStep(Line);

public sealed record StatusStep(int Line, SimRef Target, string Status, float Seconds) : SimStep(Line);

/// <summary>A hit, or with <see cref="ArmourOnly"/> a hit on the armour alone. The words name its kinds.</summary>
public sealed record HitStep(int Line, SimRef Target, float Amount, IReadOnlyList<string> Kinds, SimRef Attacker, bool Pierce, bool ArmourOnly) : SimStep(Line);

public sealed record SpeedStep(int Line, float Speed) : SimStep(Line);

/// <summary>Asks for an object's destruction, carried out at the end of the next frame, as the game's own would be.</summary>
public sealed record DestroyStep(int Line, SimRef Target) : SimStep(Line);

/// <summary>field=value, with the value typed by its spelling.</summary>
public sealed record Assignment(string Field, Literal Value)
{
    public override string ToString() => $"{Field}={Value}";
}

/// <summary>An object a step names: a spawned id, or one of the managers.</summary>
public sealed record SimRef(string Name, bool IsManager)
{
    public static readonly string[] Managers = ["game", "ui", "camera", "spawner", "almanac"];

    public override string ToString() => IsManager ? "@" + Name : Name;
}
