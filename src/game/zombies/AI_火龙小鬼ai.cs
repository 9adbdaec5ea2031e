using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The fire-dragon imp: an imp in a paper dragon's head that breathes fire rather than bites. Each attack it plays
/// breathes once, on its "ATTACK" frame, a fire hit of its whole damage on what it holds; the breath plays out to
/// "ATTACK_END" whatever happens to its target. The flame stays low and straight, so it fights what stands on the
/// ground or flies low, never what lies flat. It walks at a steady pace, without a stride.
/// </summary>
public sealed class AI_火龙小鬼ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽_帽子 = "帽子";
    public const string 事件_攻击结束 = "ATTACK_END";

    /// <summary>Its fire reaches what stands on the ground and what flies low.</summary>
    public const int 喷火目标 = (1 << (int)单位_碰撞类型.地面) | (1 << (int)单位_碰撞类型.低空);

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        槽: [槽_帽子],
        步态: [],
        事件: [new("attack0", [事件_攻击, 事件_攻击结束], InOrder: true)]);

    protected override float 胳膊高度 => 0.65f;

    protected override float 头部高度 => 1.5f;

    protected override bool 重建时断臂有声 => true;

    protected override bool 重建时掉胳膊 => true;

    protected override float 步速 => 1f;

    protected override int 目标类型 => 喷火目标;

    /// <summary>The dragon's head goes with its own; it wears no armour to clear.</summary>
    protected override void 断头后() => 隐藏(槽_帽子);

    /// <summary>No bite between breaths: each breath starts from the top, and a lost target is left to its end.</summary>
    protected override bool 按动画出击 => true;

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                if (r.判断_当前目标.TryGet(out var target) && r.生命值_临界状态 <= 可咬阶段)
                    喷火(target);
                break;
            case 事件_攻击结束:
                r.状态机_状态 = 站立;
                break;
            case 事件_倒地 or 事件_死亡:
                base.响应_事件响应(type, e);
                break;
        }
    }

    /// <summary>One breath: its whole damage as fire on what it holds, and the flinch.</summary>
    private void 喷火(Data_单位主属性 target)
    {
        播放(音效_攻击);
        一击(target, 一击伤害, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.特殊弹药);
    }
}
