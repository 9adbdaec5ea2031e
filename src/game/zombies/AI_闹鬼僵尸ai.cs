using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The haunted walker: a plain walker and biter that loses nothing on the way down. The first time its health runs
/// out it lets its ghost go, one ghost of its own camp facing its own way where it fell, and then plays its fall; it
/// bites no more after that, even healed, and never lets a second ghost go.
/// </summary>
public sealed class AI_闹鬼僵尸ai : 僵尸模板, INeedsSkeleton
{
    /// <summary>Its steps: 0 alive, 1 fallen with its ghost let go.</summary>
    public const int 已放幽灵 = 1;

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要();

    /// <summary>The ghost it leaves: a unit of its own, with a record and its drift.</summary>
    public Template? 单位_幽灵;

    protected override int 可咬阶段 => 0;

    /// <summary>No arm, no head, no drain: at no health the ghost goes, once, and the walker falls.</summary>
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_当前值 > 0)
            return;
        if (r.生命值_临界状态 <= 0)
            放出幽灵();
        r.状态机_状态 = 死亡;
        r.生命值_临界状态 = 已放幽灵;
    }

    private void 放出幽灵()
    {
        if (单位_幽灵 is null)
            return;
        var ghost = Scene!.Instantiate(单位_幽灵, Object.Position);
        if (ghost.Get<Data_单位主属性>() is not { } g)
            return;
        // Its facing too, not only its way: the ghost drifts in its first frame, before its own update would turn it.
        g.判断_前进方向 = 记录.判断_前进方向;
        g.判断_当前方向 = 记录.判断_前进方向;
        g.判断_阵营 = 记录.判断_阵营;
    }
}
