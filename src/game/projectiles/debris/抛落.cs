using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The throw shared by debris and floating captions: a jump under gravity, a sideways drift that dies away on real
/// time, two bounces, and a fade over the last of its life. Game time is frame time times the game speed.
/// </summary>
internal static class 抛落
{
    public const float 重力 = 16f;

    /// <summary>Life spent per game second.</summary>
    public const float 寿命流速 = 1.5f;

    /// <summary>Below this much life left the picture fades, its alpha the life itself.</summary>
    public const float 淡出寿命 = 1f;

    /// <summary>The share of the drift and the spin lost per second of real time.</summary>
    public const float 衰减率 = 3f;

    /// <summary>Thrown pieces draw over the units at their depth.</summary>
    public const int 层偏移 = 100;

    public const float 第一次反弹 = 3f;
    public const float 第二次反弹 = 1.5f;

    public static float 游戏速度 => Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;

    public static int 排序(float y) => (int)(-100f * y) + 层偏移;

    /// <summary>Moves a value toward 0 by the share the frame's real time takes off.</summary>
    public static float 衰减(float v, float dt) => v - v * Math.Clamp(衰减率 * dt, 0f, 1f);

    /// <summary>The speed of the bounce after the nth landing; from the third on the piece lies still.</summary>
    public static float 反弹速度(int 落地次数) => 落地次数 switch
    {
        1 => 第一次反弹,
        2 => 第二次反弹,
        _ => 0f,
    };

    /// <summary>The piece drifts, its picture rises or falls, gravity pulls and the drift dies away.</summary>
    public static void 飞行(SceneObject 物体, SceneObject 图, float 尺寸, ref float X速度, ref float Y速度, float dt, float gs)
    {
        var p = 物体.Position;
        p.X += X速度 * 尺寸 * dt * gs;
        物体.Position = p;
        var q = 图.LocalPosition;
        q.Y += Y速度 * 尺寸 * dt * gs;
        图.LocalPosition = q;
        Y速度 -= 重力 * dt * gs;
        X速度 = 衰减(X速度, dt);
    }

    /// <summary>Spends life; returns the alpha to show, or a negative value while the piece is not fading yet.</summary>
    public static float 消耗(ref float 生命周期, float dt, float gs)
    {
        生命周期 -= 寿命流速 * dt * gs;
        return 生命周期 <= 淡出寿命 ? MathF.Max(0f, 生命周期) : -1f;
    }

    /// <summary>When the picture has sunk below the floor, puts it on the floor and says so.</summary>
    public static bool 落地(SceneObject 图, float 地面)
    {
        var q = 图.Position;
        if (q.Y >= 地面)
            return false;
        图.Position = new(q.X, 地面, 0f);
        return true;
    }
}
