using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A road cone left standing on the lawn: it soaks up shots, dents twice and is gone, with no sound and no pieces.</summary>
public sealed class AI_路障ai : Component, INeedsSkeleton
{
    public const string 槽 = "路障";
    public const string 站立 = "stand";

    public static SkeletonNeeds SkeletonNeeds { get; } = new() { Animations = ["stand0"], Slots = [槽] };

    public Data_单位主属性? Data_主属性;

    public string 状态机_当前动画 = "";

    private Data_单位主属性 记录 => Data_主属性!;

    protected override void Start()
    {
        Data_主属性 ??= Object.Get<Data_单位主属性>();
        if (Data_主属性 is null)
            throw new InvalidOperationException($"{Object} is a cone without a unit record");
        Data_主属性.Data_Arm ??= Object.GetInChildren<Armature>();
        记录.状态机_状态 = 站立;
        每帧();
    }

    protected override void Update() => 每帧();

    private void 每帧()
    {
        if (行动_生命值检测())
            return;
        行动_动画更新();
        行动_层更新();
    }

    /// <summary>Dents that stay dented, then gone; true once the object is gone.</summary>
    private bool 行动_生命值检测()
    {
        var r = 记录;
        float band = r.生命值_上限值 - r.生命值_临界值;
        if (r.生命值_临界状态 == 0 && r.生命值_当前值 <= r.生命值_临界值 + band * 立物模板.第一磨损)
            显示磨损(1);
        if (r.生命值_临界状态 == 1 && r.生命值_当前值 <= r.生命值_临界值 + band * 立物模板.第二磨损)
            显示磨损(2);
        if (r.生命值_当前值 > 0)
            return false;
        Object.Destroy();
        return true;
    }

    private void 显示磨损(int look)
    {
        if (记录.Data_Arm?.GetSlot(槽) is { } slot)
            slot.DisplayIndex = look;
        记录.生命值_临界状态 = look;
    }

    private void 行动_动画更新()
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
            状态机_当前动画 = r.状态机_状态 ?? "";
            if (arm.HasAnimation("stand0"))
                arm.FadeIn("stand0", 僵尸模板.过渡时间, 0);
        }
    }

    private void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y);
    }
}
