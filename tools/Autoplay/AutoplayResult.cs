namespace Hedgerow.Tools;

/// <summary>How a level went: "won", "lost" or "timeout", after so many seconds of game time, and how many mowers it took.</summary>
public sealed record AutoplayResult(AutoplayLevel Level, string Result, double GameSeconds, int MowersUsed)
{
    public const string Won = "won";
    public const string Lost = "lost";
    public const string Timeout = "timeout";
}
