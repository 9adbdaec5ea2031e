namespace Hedgerow.Tools;

/// <summary>A failure with a plain message for the person at the terminal: no stack trace needed.</summary>
public sealed class ToolFailure(string message) : Exception(message)
{
    /// <summary>The failure of a piece of the engine that a tool needs and that is not part of it yet.</summary>
    public static ToolFailure Missing(string what) => new($"{what} is not wired into the tools yet");
}
