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

    public static BonePose Lerp(in BonePose a, in BonePose b, float w) => new()
    {
        Rotate = a.Rotate + (b.Rotate - a.Rotate) * w,
        X = a.X + (b.X - a.X) * w,
        Y = a.Y + (b.Y - a.Y) * w,
        ScaleX = a.ScaleX + (b.ScaleX - a.ScaleX) * w,
        ScaleY = a.ScaleY + (b.ScaleY - a.ScaleY) * w,
    };
}
