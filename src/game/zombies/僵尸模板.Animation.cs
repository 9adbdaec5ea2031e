using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The animation update and the draw order.</summary>
public abstract partial class 僵尸模板
{
    /// <summary>The cross-fade between two states' animations, in seconds of animation time.</summary>
    public const float 过渡时间 = 0.2f;

    /// <summary>Every frame each unit's animation speed is nudged by a fresh factor in this range, so a crowd never moves in step.</summary>
    public const float 随机速度下限 = 0.8f;
    public const float 随机速度上限 = 1.2f;

    /// <summary>A kind that keeps a variant of the state (a door carrier's "_zl") swaps it in here, before the animation starts.</summary>
    protected virtual void 换动画状态() => 持门状态();

    protected virtual void 行动_动画更新()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        float size = r.属性修正_尺寸;
        Object.LocalScale = new Vector3(size * r.判断_当前方向, size, size);
        if (r.Data_Arm is not { } arm)
            return;
        arm.Object.LocalPosition = new Vector3(0f, r.判断_高度, 0f);

        if (r.状态机_状态 != 状态机_当前动画)
        {
            换动画状态();
            状态机_当前动画 = r.状态机_状态 ?? "";
            string name = 动画名(状态机_当前动画);
            if (arm.HasAnimation(name))
                arm.FadeIn(name, 过渡时间, 0);
        }

        float gs = 游戏速度;
        float jitter = Runtime.Random.Range(随机速度下限, 随机速度上限);
        switch (原状态(r.状态机_状态))
        {
            case 站立:
                arm.TimeScale = r.属性修正_全局速度 * r.属性修正_移动速度 * gs * jitter;
                break;
            case 行走:
                arm.TimeScale = r.属性修正_全局速度 * r.属性修正_移动速度 * gs / size * jitter;
                break;
            case 攻击:
                arm.TimeScale = r.属性修正_全局速度 * r.属性修正_攻击速度 * gs * jitter;
                break;
            case 死亡:
                arm.TimeScale = r.属性修正_全局速度 * gs * jitter;
                break;
        }
    }

    protected virtual void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y);
    }

    /// <summary>The animation of a state: its name and "0". The names are kept, so no frame builds a string.</summary>
    protected static string 动画名(string state) => state switch
    {
        站立 => "stand0",
        行走 => "walk0",
        攻击 => "attack0",
        死亡 => "death0",
        门_站立 => "stand_zl0",
        门_行走 => "walk_zl0",
        门_攻击 => "attack_zl0",
        _ => 其他动画名.GetOrAdd(state, static s => s + "0"),
    };

    /// <summary>The animation names of the less common states, built once each.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> 其他动画名 = new(StringComparer.Ordinal);
}
