namespace Hedgerow.Tools;

/// <summary>What sets one of the tools' own battle scenes apart from the others.</summary>
public sealed record FieldShape(string Name, int Rows, bool Night, IReadOnlyList<int> WaterRows);
