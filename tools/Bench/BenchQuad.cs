using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>What a bench unit draws: one flat quad the size of a unit.</summary>
public sealed class BenchQuad : Component, IDrawable
{
    public static readonly Vector4 Colour = new(0.55f, 0.7f, 0.35f, 0.9f);

    public void Draw(DrawList list) =>
        list.Rect(DrawSpace.World, Matrix3x2.CreateScale(1f, 1.5f) * Object.WorldMatrix, Colour, 0);
}
