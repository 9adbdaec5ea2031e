using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The lily pad: a base that carries plants on water. A plant that starts on it joins its list (the unit record does
/// that); the pad shows whether it carries something small or big, drops a rider that has left it, and when it goes,
/// whatever it carried that cannot swim by nature sinks.
/// </summary>
public sealed class AI_睡莲ai : 植物模板, INeedsSkeleton
{
    public const string 承载 = "cz";
    public const string 承载大 = "cz_fz";
    public const string 承载动画 = "cz0";
    public const string 承载大动画 = "cz_fz0";
    public const int 层偏移 = -25;

    /// <summary>A rider further than this from the pad has left it.</summary>
    public const float 离开距离 = 1f;

    public const float 空厚度 = 0.5f;
    public const float 载厚度 = -0.5f;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0", 承载动画, 承载大动画],
    };

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override string? 本类动画(string state) => state switch
    {
        承载 => 承载动画,
        承载大 => 承载大动画,
        _ => null,
    };

    protected override string? 速度依据(string? state) => state is 承载 or 承载大 ? 站立 : state;

    /// <summary>No state machine: the riders decide the state, in the animation update.</summary>
    protected override void 行动_状态机()
    {
    }

    protected override void 行动_动画更新()
    {
        var r = 记录;
        var riders = r.承载单位;
        var at = Object.Position;
        for (int i = 0; i < riders.Count; i++)
        {
            if (riders[i].Get() is not { } u)
            {
                riders.RemoveAt(i);
                continue;
            }
            var p = u.Object.Position;
            if (Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(p.X, p.Y)) > 离开距离)
            {
                u.判断_高度 = 0f;
                riders.RemoveAt(i);
                continue;
            }
            string state = u.判断_体型 > 1 ? 承载大 : 承载;
            if (r.状态机_状态 != state)
                r.状态机_状态 = state;
        }
        if (riders.Count == 0)
        {
            r.状态机_状态 = 站立;
            r.判断_厚度 = 空厚度;
        }
        else
        {
            r.判断_厚度 = 载厚度;
        }
        r.判断_当前方向 = r.判断_前进方向;
        base.行动_动画更新();
    }

    protected override void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 层偏移);
    }

    /// <summary>What the pad carried loses its footing on the water; the record drowns it where it stands.</summary>
    protected override void OnDestroy()
    {
        foreach (var link in 记录.承载单位)
        {
            if (link.Get() is { 特性_天生可下水: false } u)
                u.特性_可下水 = false;
        }
        base.OnDestroy();
    }
}
