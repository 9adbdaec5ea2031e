using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The animation update and the draw order.</summary>
public abstract partial class 植物模板
{
    /// <summary>Which common state's pace a state runs at; null leaves the pace as it was.</summary>
    protected virtual string? 速度依据(string? state) => state;

    protected override void 行动_动画更新()
    {
        var r = 记录;
        if (摆放骨架() is not { } arm)
            return;
        float pace = r.属性修正_全局速度 * 游戏速度 * 随机速度();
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

    /// <summary>A plant's animation plays as often as the animation itself says.</summary>
    protected override int 动画次数 => -1;

    protected sealed override string 状态动画(string state) => 本类动画(state) ?? 动画名(state);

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
        成长 => "cz0",
        _ => 默认动画名(state),
    };
}
