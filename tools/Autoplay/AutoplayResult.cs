namespace Hedgerow.Tools;

/// <summary>How a level went: "won", "lost" or "timeout", after so many seconds of game time.</summary>
public sealed record AutoplayResult(AutoplayLevel Level, string Result, double GameSeconds)
{
    public const string Won = "won";
    public const string Lost = "lost";
    public const string Timeout = "timeout";
}
