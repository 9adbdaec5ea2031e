using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>
/// The part of the unit square (y down) that a fill amount shows, as a fan around its first point. Horizontal fills
/// from the left, vertical from the bottom, radial clockwise from the top; "from the end" reverses each.
/// </summary>
internal static class FillShape
{
    /// <summary>Enough room for any shape.</summary>
    public const int MaxPoints = 8;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static int Build(FillMethod method, float amount, bool fromEnd, Span<Vector2> points)
    {
        if (method == FillMethod.None || amount >= 1f)
            return Box(points, 0f, 0f, 1f, 1f);
        if (!(amount > 0f))
            return 0;
        return method switch
        {
            FillMethod.Horizontal => fromEnd ? Box(points, 1f - amount, 0f, 1f, 1f) : Box(points, 0f, 0f, amount, 1f),
            FillMethod.Vertical => fromEnd ? Box(points, 0f, 0f, 1f, amount) : Box(points, 0f, 1f - amount, 1f, 1f),
            _ => Radial(amount, fromEnd, points),
        };
    }

    private static int Box(Span<Vector2> points, float x0, float y0, float x1, float y1)
    {
        points[0] = new Vector2(x0, y0);
        points[1] = new Vector2(x1, y0);
        points[2] = new Vector2(x1, y1);
        points[3] = new Vector2(x0, y1);
        return 4;
    }

    private static int Radial(float amount, bool fromEnd, Span<Vector2> points)
    {
        float end = amount * 360f;
        int n = 0;
        points[n++] = Centre;
        points[n++] = OnEdge(0f);
        for (float corner = 45f; corner < end; corner += 90f)
            points[n++] = OnEdge(corner);
        points[n++] = OnEdge(end);
        if (fromEnd)
        {
            for (int i = 0; i < n; i++)
                points[i].X = 1f - points[i].X;
        }
        return n;
    }

    /// <summary>Where a ray from the centre, <paramref name="degrees"/> clockwise from straight up, leaves the square.</summary>
    private static Vector2 OnEdge(float degrees)
    {
        float r = degrees * (MathF.PI / 180f);
        var direction = new Vector2(MathF.Sin(r), -MathF.Cos(r));
        float reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return Centre + direction * reach;
    }
}
