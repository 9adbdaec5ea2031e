using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>An axis-aligned box in world units, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    /// <summary>How far outside its edges a query still counts a point or box as touching.</summary>
    public const float QueryTolerance = 0.01f;

    public static Box FromCentre(Vector2 centre, Vector2 size)
    {
        var half = Vector2.Abs(size) * 0.5f;
        return new Box(centre - half, centre + half);
    }

    public Vector2 Centre => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    /// <summary>Whether the interiors overlap: boxes that only touch at an edge do not.</summary>
    public bool Overlaps(in Box other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>Whether the point lies inside or on the edges, within <see cref="QueryTolerance"/>.</summary>
    public bool Touches(Vector2 p) =>
        p.X >= Min.X - QueryTolerance && p.X <= Max.X + QueryTolerance
        && p.Y >= Min.Y - QueryTolerance && p.Y <= Max.Y + QueryTolerance;

    /// <summary>Whether the boxes overlap or meet at an edge, within <see cref="QueryTolerance"/>; either may be flat.</summary>
    public bool Touches(in Box other) =>
        Min.X <= other.Max.X + QueryTolerance && other.Min.X <= Max.X + QueryTolerance
        && Min.Y <= other.Max.Y + QueryTolerance && other.Min.Y <= Max.Y + QueryTolerance;
}
