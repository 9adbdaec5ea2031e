using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The animation update and the draw order.</summary>
public abstract partial class 植物模板
{
    /// <summary>The cross-fade between two states' animations, in seconds of animation time.</summary>
    public const float 过渡时间 = 0.2f;

    /// <summary>Every frame the animation's pace is nudged by a fresh factor in this range, so a row never moves in step.</summary>
    public const float 随机速度下限 = 0.8f;
    public const float 随机速度上限 = 1.2f;

    /// <summary>Which common state's pace a state runs at; null leaves the pace as it was.</summary>
    protected virtual string? 速度依据(string? state) => state;

    protected virtual void 行动_动画更新()
    {
        var r = 记录;
        float size = r.属性修正_尺寸;
        Object.LocalScale = new Vector3(size * r.判断_当前方向, size, size);
        if (r.Data_Arm is not { } arm)
            return;
        arm.Object.LocalPosition = new Vector3(0f, r.判断_高度, 0f);

        if (r.状态机_状态 != 状态机_当前动画)
        {
            状态机_当前动画 = r.状态机_状态 ?? "";
            string name = 本类动画(状态机_当前动画) ?? 动画名(状态机_当前动画);
            if (arm.HasAnimation(name))
                arm.FadeIn(name, 过渡时间);
        }

        float jitter = Runtime.Random.Range(随机速度下限, 随机速度上限);
        float pace = r.属性修正_全局速度 * 游戏速度 * jitter;
        switch (速度依据(睡眠速度(r.状态机_状态)))
        {
            case 站立:
                arm.TimeScale = pace * r.属性修正_移动速度;
                break;
            case 攻击状态:
                arm.TimeScale = pace * r.属性修正_攻击速度;
                break;
            case 死亡:
                arm.TimeScale = pace;
                break;
        }
    }

    protected virtual void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y);
    }

    /// <summary>A kind's own states' animations, named once, so that entering them builds no string.</summary>
    protected virtual string? 本类动画(string state) => null;

    /// <summary>The animation of a state: its name and "0"; the common names are kept, so no frame builds a string.</summary>
    protected static string 动画名(string state) => state switch
    {
        站立 => "stand0",
        攻击状态 => "attack0",
        死亡 => "death0",
        睡眠 => "sj0",
        苏醒 => "xl0",
        _ => state + "0",
    };
}
