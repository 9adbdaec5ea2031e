using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The sneak imp: an imp in a dark hood that cannot be seen while it walks. Each frame it walks it marks itself
/// sneaking, and the record hides it from units and bullets on its next frame; the moment it stops, stands or bites,
/// the mark is gone and it can be shot again. It pads along at a steady pace, without a stride, and otherwise bites and
/// falls apart as the imp does.
/// </summary>
public sealed class AI_潜行小鬼ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽_头罩 = "头罩";

    /// <summary>The mark the record turns into hiding: set while it walks, cleared every other frame.</summary>
    public const float 潜行标记 = 1f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(槽: [槽_头罩], 步态: []);

    protected override float 胳膊高度 => 0.25f;

    protected override float 头部高度 => 1.1f;

    protected override bool 重建时断臂有声 => true;

    protected override bool 重建时掉胳膊 => true;

    protected override float 步速 => 1f;

    /// <summary>The hood goes with the head; it wears no armour to clear.</summary>
    protected override void 断头后() => 隐藏(槽_头罩);

    /// <summary>
    /// The mark is cleared before the state is chosen and set again only when the frame ends in a walk, which has
    /// moved it (a walk it may not make falls back to standing). The record has already run this frame, so the mark
    /// hides it from the next one.
    /// </summary>
    protected override void 行动_状态机()
    {
        var r = 记录;
        r.状态_潜行 = 0f;
        base.行动_状态机();
        if (r.状态机_状态 == 行走)
            r.状态_潜行 = 潜行标记;
    }

    /// <summary>It pads rather than strides: the walk's gait events move it no differently.</summary>
    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        if (e.Name is 事件_攻击 or 事件_倒地 or 事件_死亡)
            base.响应_事件响应(type, e);
    }
}
