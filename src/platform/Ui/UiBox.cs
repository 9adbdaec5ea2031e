using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>A laid-out rectangle in canvas pixels: origin top left, y down.</summary>
public readonly record struct UiBox(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Bottom);

    public Vector2 Size => new(Width, Height);

    /// <summary>Edges included, so that a point on the seam of two tiles hits the later one.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;

    /// <summary>Canvas px to the unit square (0..1, y down) of this box.</summary>
    public Vector2 Normalise(Vector2 p) =>
        new(Width == 0f ? 0f : (p.X - X) / Width, Height == 0f ? 0f : (p.Y - Y) / Height);

    /// <summary>The unit square mapped onto this box.</summary>
    public Matrix3x2 UnitMatrix => Matrix3x2.CreateScale(Width, Height) * Matrix3x2.CreateTranslation(X, Y);

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
