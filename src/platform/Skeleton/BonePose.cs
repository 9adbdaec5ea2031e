using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hedgerow.Platform;

/// <summary>A bone's animated channels at one moment.</summary>
internal struct BonePose
{
    public float Rotate;
    public float X;
    public float Y;
    public float ScaleX;
    public float ScaleY;

    public static BonePose Rest => new() { ScaleX = 1f, ScaleY = 1f };

    public static BonePose Of(BoneKey k) => new() { Rotate = k.Rotate, X = k.X, Y = k.Y, ScaleX = k.ScaleX, ScaleY = k.ScaleY };

    /// <summary>
    /// The bone's own matrix in SVG px, T(-pivot) S R T(pivot + offset), written out: every bone of every unit is
    /// posed each frame drawn, and three full matrix products a bone cost more than the rest of the pose.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Matrix3x2 Local(Vector2 pivot)
    {
        var turn = Matrix3x2.CreateRotation(Rotate * (MathF.PI / 180f));
        float c = turn.M11, sn = turn.M12;
        float ax = -pivot.X * ScaleX, ay = -pivot.Y * ScaleY;
        return new Matrix3x2(
            ScaleX * c, ScaleX * sn,
            -ScaleY * sn, ScaleY * c,
            ax * c - ay * sn + (pivot.X + X), ax * sn + ay * c + (pivot.Y + Y));
    }

    public static BonePose Lerp(in BonePose a, in BonePose b, float w) => new()
    {
        Rotate = a.Rotate + (b.Rotate - a.Rotate) * w,
        X = a.X + (b.X - a.X) * w,
        Y = a.Y + (b.Y - a.Y) * w,
        ScaleX = a.ScaleX + (b.ScaleX - a.ScaleX) * w,
        ScaleY = a.ScaleY + (b.ScaleY - a.ScaleY) * w,
    };
}
