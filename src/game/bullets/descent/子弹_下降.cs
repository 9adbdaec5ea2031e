using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What the brass boss's missile and gun shot share: a drawn height that falls at a constant rate, with no gravity,
/// until it reaches the ground; a window of height in which a unit can be struck; and the drawing turned toward
/// a point.
/// </summary>
public static class 子弹_下降
{
    /// <summary>A difference this short or shorter has no direction.</summary>
    public const float 零长度 = 0.00001f;

    /// <summary>
    /// Lowers the drawn height by its rate over one step at the game speed; at the ground the shot lands. A shot that
    /// can never come down lands at once: one launched at the very point it aims at is given a rate divided by that
    /// zero distance (infinite, or not a number), and one that neither moves nor falls would hang in the air for
    /// ever.
    /// </summary>
    public static void 下降(Data_子弹主属性 r)
    {
        if (无从下降(r))
        {
            落地(r);
            return;
        }
        r.判断_高度 += r.移动_高度速度 * r.Runtime.Clock.FixedDeltaTime * Data_子弹主属性.游戏速度;
        if (r.判断_高度 <= 0f)
            落地(r);
    }

    private static bool 无从下降(Data_子弹主属性 r) =>
        !float.IsFinite(r.移动_高度速度) || !float.IsFinite(r.判断_高度)
        || (r.移动_高度速度 >= 0f && (r.移动_移动速度 == 0f || r.移动_方向 == Vector2.Zero));

    private static void 落地(Data_子弹主属性 r)
    {
        r.生命值_当前值 = 0f;
        r.判断_高度 = 0f;
    }

    /// <summary>The shot's height lies between the unit's feet and its top, raised by the kind's margin.</summary>
    public static bool 高度内(Data_子弹主属性 r, Data_单位主属性 u, float 余量) =>
        r.判断_高度 >= u.判断_高度 && r.判断_高度 <= u.判断_高度 + u.判断_身高 * u.属性修正_尺寸 + 余量;

    /// <summary>The direction from one point to another, unit length over all three axes, or none when they meet.</summary>
    public static Vector3 单位向量(Vector3 from, Vector3 to)
    {
        var d = to - from;
        float length = d.Length();
        return length <= 零长度 ? Vector3.Zero : d / length;
    }

    /// <summary>
    /// Turns the drawing so that its nose (its +x, as every drawing faces) points from where it is drawn, at its
    /// height above the shot's point, toward a world point. Under a mirrored shot a local turn runs the other way.
    /// </summary>
    public static void 朝向(Data_子弹主属性 r, Vector3 目标)
    {
        if (r.Data_Arm?.Object is not { } drawing)
            return;
        var at = r.Object.Position + new Vector3(0f, r.判断_高度, 0f);
        var v = 单位向量(at, 目标);
        if (v == Vector3.Zero)
            return;
        float degrees = MathF.Atan2(v.Y, v.X) * (180f / MathF.PI);
        drawing.LocalRotation = r.Object.Scale.X < 0f ? 180f - degrees : degrees;
    }
}
