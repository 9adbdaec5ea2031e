using System.Numerics;
using Hedgerow.Desktop;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class FillShapeTests
{
    private static (float Area, Vector2 Centroid) Measure(FillMethod method, float amount, bool fromEnd)
    {
        var points = new Vector2[FillShape.MaxPoints];
        int n = FillShape.Build(method, amount, fromEnd, points);
        float area = 0f;
        var centroid = Vector2.Zero;
        for (int i = 1; i < n - 1; i++)
        {
            var a = points[0];
            var b = points[i];
            var c = points[i + 1];
            float t = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
            area += t;
            centroid += (a + b + c) / 3f * t;
        }
        return (area, area > 0f ? centroid / area : Vector2.Zero);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, false, -1, 0)] // grows from the left
    [InlineData(FillMethod.Horizontal, true, 1, 0)]
    [InlineData(FillMethod.Vertical, false, 0, 1)] // from the bottom (y down)
    [InlineData(FillMethod.Vertical, true, 0, -1)]
    [InlineData(FillMethod.Radial, false, 1, -1)] // clockwise from the top: its first quarter is top right
    [InlineData(FillMethod.Radial, true, -1, -1)]
    public void ShowsTheAmountOfTheSquareFromItsStart(FillMethod method, bool fromEnd, int sideX, int sideY)
    {
        // A radial fill sweeps an angle, so its area matches the amount only at each eighth of a turn.
        float[] amounts = method == FillMethod.Radial ? [0f, 0.125f, 0.25f, 0.5f, 0.625f, 0.875f, 1f] : [0f, 0.1f, 0.3f, 0.5f, 0.62f, 0.99f, 1f];
        foreach (float amount in amounts)
            Assert.Equal(amount, Measure(method, amount, fromEnd).Area, 4);
        for (float a = 0.01f; a < 1f; a += 0.01f)
            Assert.True(Measure(method, a, fromEnd).Area < Measure(method, a + 0.01f, fromEnd).Area);

        var (_, centroid) = Measure(method, 0.25f, fromEnd);
        Assert.Equal(sideX, Math.Sign(MathF.Round(centroid.X - 0.5f, 3)));
        Assert.Equal(sideY, Math.Sign(MathF.Round(centroid.Y - 0.5f, 3)));
    }
}
