using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A road cone left standing on the lawn: it soaks up shots, dents twice and is gone, with no sound and no pieces.</summary>
public sealed class AI_路障ai : 单位行为, INeedsSkeleton
{
    public const string 槽 = "路障";
    public const string 站立 = "stand";

    public static SkeletonNeeds SkeletonNeeds { get; } = new() { Animations = ["stand0"], Slots = [槽] };

    protected override void Start()
    {
        找记录("a cone");
        记录.状态机_状态 = 站立;
        每帧();
    }

    /// <summary>Once it is gone, the rest of its frame is not run.</summary>
    protected override bool 已结束 => !Object.Exists;

    /// <summary>Dents that stay dented, then gone.</summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        float band = r.生命值_上限值 - r.生命值_临界值;
        if (r.生命值_临界状态 == 0 && r.生命值_当前值 <= r.生命值_临界值 + band * 立物模板.第一磨损)
            显示磨损(1);
        if (r.生命值_临界状态 == 1 && r.生命值_当前值 <= r.生命值_临界值 + band * 立物模板.第二磨损)
            显示磨损(2);
        if (r.生命值_当前值 > 0)
            return;
        Object.Destroy();
    }

    private void 显示磨损(int look)
    {
        if (记录.Data_Arm?.GetSlot(槽) is { } slot)
            slot.DisplayIndex = look;
        记录.生命值_临界状态 = look;
    }

    protected override void 行动_动画更新()
    {
        记录.判断_当前方向 = 记录.判断_前进方向;
        摆放骨架();
    }

    /// <summary>It has one look to stand in, whatever its state.</summary>
    protected override string 状态动画(string state) => "stand0";
}
