using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>A box in world units, y up, that grows to take in what is drawn; empty until something is.</summary>
public readonly record struct WorldBox(Vector2 Min, Vector2 Max)
{
    public static WorldBox Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    public Vector2 Size => IsEmpty ? Vector2.Zero : Max - Min;

    /// <summary>Takes in a rectangle of some other space, through the matrix that carries it into the world.</summary>
    public WorldBox Include(Vector2 min, Vector2 max, in Matrix3x2 toWorld)
    {
        var box = this;
        box = box.Include(Vector2.Transform(min, toWorld));
        box = box.Include(Vector2.Transform(new Vector2(max.X, min.Y), toWorld));
        box = box.Include(Vector2.Transform(max, toWorld));
        return box.Include(Vector2.Transform(new Vector2(min.X, max.Y), toWorld));
    }

    public WorldBox Include(Vector2 p) => new(Vector2.Min(Min, p), Vector2.Max(Max, p));

    public WorldBox Union(WorldBox other) => other.IsEmpty ? this : IsEmpty ? other : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// The largest scale, in px a world unit and no more than <paramref name="most"/>, at which the box fits a room of
    /// that many px; <paramref name="most"/> for an empty box.
    /// </summary>
    public float ScaleToFit(Vector2 room, float most)
    {
        if (IsEmpty)
            return most;
        var size = Vector2.Max(Size, new Vector2(1e-3f));
        return MathF.Min(most, MathF.Min(room.X / size.X, room.Y / size.Y));
    }
}
