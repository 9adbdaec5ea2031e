namespace Hedgerow.Desktop;

/// <summary>A reason the game cannot start, with a message for the player that says what to do.</summary>
public sealed class HostStartupException(string message) : Exception(message)
{
}
