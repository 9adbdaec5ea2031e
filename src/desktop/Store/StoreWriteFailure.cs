namespace Hedgerow.Desktop;

/// <summary>A write of the store that did not happen. <see cref="Message"/> is for the player, <see cref="Detail"/> for the log.</summary>
public sealed record StoreWriteFailure(string Message, string Detail, int FailuresInRow);
