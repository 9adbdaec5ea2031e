namespace Hedgerow.Desktop;

/// <summary>How the store was read. <see cref="Message"/>, when there is one, is for the player; <see cref="Detail"/> for the log.</summary>
public sealed record LoadReport(LoadOutcome Outcome, string? Message, string Detail, IReadOnlyList<string> SetAside);
