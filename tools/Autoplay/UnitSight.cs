using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>A unit as it is drawn: the kind its picture shows, if the almanac has it, and where it stands.</summary>
public readonly record struct UnitSight(string? Label, Vector2 At);
