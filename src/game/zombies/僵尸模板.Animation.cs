using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The animation update and the draw order.</summary>
public abstract partial class 僵尸模板
{
    /// <summary>A kind that keeps a variant of the state (a door carrier's "_zl", a swimmer's "_xs") swaps it in here, before the animation starts.</summary>
    protected virtual void 换动画状态()
    {
        持门状态();
        水中状态();
    }

    protected sealed override void 换状态前() => 换动画状态();

    protected sealed override string 状态动画(string state) => 动画名(state);

    protected override void 行动_动画更新()
    {
        水中切换();
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        if (摆放骨架() is not { } arm)
            return;
        float size = r.属性修正_尺寸;
        float gs = 游戏速度;
        string? state = 动画原状态(r.状态机_状态);
        float jitter = 抖动(state);
        switch (state)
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

    /// <summary>
    /// The fresh factor a state's pace is nudged by this frame: one draw in the shared range, or a kind's own range
    /// (a machine's quick attack), or 1 for a kind that keeps step.
    /// </summary>
    protected virtual float 抖动(string? state) => 随机速度();

    /// <summary>The plain state whose pace a kind's own state takes (a collapse that of "death").</summary>
    protected virtual string? 动画原状态(string? state) => state is 下水 or 上岸 ? 站立 : 原状态(state);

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
        _ => 默认动画名(state),
    };
}
