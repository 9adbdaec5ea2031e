using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The fortress's shield slab: a unit of its own, with its own health, in its owner's row, that stands wherever its
/// fortress stands and is drawn over it. It cracks at half its band and is gone the moment it is spent, with no fall.
/// It never acts by itself: its fortress moves it and sizes it, and it goes with its fortress. A slab whose fortress
/// is gone, or was never given one (a slab brought back from the endless save on its own), goes at once.
/// </summary>
public sealed class AI_Z科技堡垒机器人护盾ai : 单位行为, INeedsSkeleton
{
    public const string 举盾 = "hd";
    public const string 槽_护盾 = "护盾";

    /// <summary>It is drawn this far over the units at its feet: over its own fortress.</summary>
    public const int 层偏移 = 1000;

    public static SkeletonNeeds SkeletonNeeds { get; } = new() { Animations = [举盾 + "0"], Slots = [槽_护盾] };

    /// <summary>The fortress that carries it.</summary>
    public Link<Data_单位主属性> 主人;

    protected override void Start()
    {
        找记录("a shield slab");
        记录.状态机_状态 = 举盾;
        每帧();
    }

    protected override bool 已结束 => !Object.Exists;

    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (!主人.TryGet(out var owner) || owner.生命值_当前值 <= 0)
        {
            Object.Destroy();
            return;
        }
        float band = r.生命值_上限值 - r.生命值_临界值;
        if (r.生命值_临界状态 == 0 && r.生命值_当前值 <= r.生命值_临界值 + band * 僵尸模板.断臂比例)
        {
            if (r.Data_Arm?.GetSlot(槽_护盾) is { } slot)
                slot.DisplayIndex = 1;
            r.生命值_临界状态 = 1;
        }
        if (r.生命值_当前值 <= 0)
            Object.Destroy();
    }

    /// <summary>It holds its slab up at its own pace, whatever the game's speed.</summary>
    protected override void 行动_动画更新()
    {
        记录.判断_当前方向 = 记录.判断_前进方向;
        if (摆放骨架() is { } arm && 记录.状态机_状态 == 举盾)
            arm.TimeScale = 1f;
    }

    protected override void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 层偏移);
    }
}
