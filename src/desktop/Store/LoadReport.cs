namespace Hedgerow.Desktop;

/// <summary>
/// How the store was read. <see cref="Message"/>, when there is one, is for the player; <see cref="Detail"/> for the
/// log. <see cref="SetRight"/> lists the entries dropped, cut or bounded on the way in, a line each.
/// </summary>
public sealed record LoadReport(LoadOutcome Outcome, string? Message, string Detail, IReadOnlyList<string> SetAside, IReadOnlyList<string> SetRight);
