using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The deckhand imp: a small walker behind a plank shield nailed from an old hatch. The shield shows no wear, never
/// rings under a hit, and splits in two when it is used up; until then the imp stands, walks and bites behind it.
/// </summary>
public sealed class AI_海盗小鬼盾僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽 = "铁栅门";

    /// <summary>The two halves leave from the shield's lower and upper part, ahead of the imp, times its size.</summary>
    public const float 下半高度 = 0.7f;
    public const float 上半高度 = 1.1f;

    public const int 持盾 = 0;
    public const int 盾已碎 = 1;

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        动画: [门_站立 + "0", 门_行走 + "0", 门_攻击 + "0"], 槽: [槽], 步行动画: [门_行走 + "0"], 攻击动画: [门_攻击 + "0"]);

    public Template? 掉落物_铁门1;

    public Template? 掉落物_铁门2;

    protected override bool 持门 => true;

    protected override bool 重建时断臂有声 => true;

    protected override void 防具检测()
    {
        var r = 记录;
        if (r.防具_临界状态 != 持盾 || r.防具_当前值 > 0)
            return;
        隐藏显示(槽);
        r.防具_临界状态 = 盾已碎;
        播放(音效_断肢);
        if (r.无尽创建)
            return;
        抛出(掉落物_铁门1, r.判断_当前方向 * 门侧移, 下半高度);
        抛出(掉落物_铁门2, r.判断_当前方向 * 门侧移, 上半高度);
        r.状态机_状态 = 站立;
    }

    // The shield has no slot in the template's armour ladder, so the head step clears it here.
    protected override void 断头后() => 记录.防具_当前值 = 0f;

    /// <summary>Hides the slot's picture but leaves its display controller as it was.</summary>
    private void 隐藏显示(string slot)
    {
        if (记录.Data_Arm?.GetSlot(slot) is { } s)
            s.DisplayIndex = -1;
    }
}
