using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>What every flight does to its record each step: the skeleton's place and draw order, and the swept box.</summary>
public sealed partial class Data_子弹主属性
{
    /// <summary>The skeleton stands at the drawn height and draws by the bullet's ground line.</summary>
    public void 摆放骨架(int 层偏移)
    {
        if (Data_Arm is not { } arm)
            return;
        arm.Object.LocalPosition = new Vector3(0f, 判断_高度, 0f);
        arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 层偏移);
    }

    /// <summary>
    /// The box reaches back to where the bullet stood at the last step, so that a fast bullet cannot pass a thin unit
    /// between two steps. The box lives in the bullet's own axes, so the world distance is divided by the bullet's
    /// scale: a shrunken bullet still covers all the ground it flew over. <paramref name="原偏移X"/> is the box's
    /// offset in the template, before any stretching.
    /// </summary>
    public void 拉伸碰撞箱(float 原偏移X)
    {
        float x = Object.Position.X;
        if (Data_Col is { } box)
        {
            float scale = MathF.Abs(Object.Scale.X);
            float d = MathF.Abs(x - 碰撞_碰撞箱上位置) / (scale > 0f ? scale : 1f);
            box.Size = new Vector2(d + 碰撞_碰撞箱厚度, box.Size.Y);
            box.Offset = new Vector2(原偏移X - d / 2f, box.Offset.Y);
        }
        碰撞_碰撞箱上位置 = x;
    }

    /// <summary>Moves the bullet along its direction by its speed over one fixed step at the game speed.</summary>
    public void 前进()
    {
        float step = 移动_移动速度 * Runtime.Clock.FixedDeltaTime * 游戏速度;
        var p = Object.Position;
        Object.Position = new Vector3(p.X + 移动_方向.X * step, p.Y + 移动_方向.Y * step, p.Z);
    }

    /// <summary>The bullet record of a flight's object; a flight without one is a content fault.</summary>
    public static Data_子弹主属性 之于(SceneObject o) =>
        o.Get<Data_子弹主属性>() ?? throw new InvalidOperationException($"{o} has no bullet record");

    /// <summary>
    /// What every flight does first: finds its skeleton, starts the flight animation, and returns the box's own x
    /// offset, from which the swept box is stretched.
    /// </summary>
    public float 准备飞行(string 飞行动画)
    {
        Data_Arm ??= Object.GetInChildren<Armature>();
        if (Data_Arm is { } arm && arm.HasAnimation(飞行动画))
            arm.Play(飞行动画);
        return Data_Col?.Offset.X ?? 0f;
    }
}
