using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The slime walker: a walker of lilac jelly that will not stay down. At no health it slumps into a puddle, and six
/// seconds later it pulls itself up again whole; it does so twice, and the third slump is for good. Fire sets it
/// burning for two seconds, and what falls while it burns stays down at once. It glides at a steady pace, without a
/// stride, and throws no pieces.
/// </summary>
public sealed class AI_史莱姆僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 倒下 = "death_fh";
    public const string 复活 = "fh";
    public const string 事件_倒下 = "SW";
    public const string 事件_倒下结束 = "SW_END";
    public const string 事件_复活 = "FH";

    public const string 点燃状态 = "史莱姆点燃";
    public const float 点燃秒数 = 2f;

    /// <summary>Seconds from a slump to its rise, counted at the unit's own pace.</summary>
    public const float 复活秒数 = 6f;

    /// <summary>Its steps: 0 to 2 before each slump, 3 once the next is final, 4 dead.</summary>
    public const int 最终倒下 = 3;
    public const int 已死 = 4;

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        动画: [倒下 + "0", 复活 + "0"],
        事件: [new(倒下 + "0", [事件_倒下, 事件_倒下结束], InOrder: true), new(复活 + "0", [事件_复活])]);

    /// <summary>Seconds left before it rises; 0 when it is not counting.</summary>
    public float 复活时间;

    /// <summary>Its slump has played out to "SW_END".</summary>
    public bool 死亡状态;

    protected override float 步速 => 1f;

    /// <summary>The slump and the rise play once; the rest loop.</summary>
    protected override int 动画次数 => 记录.状态机_状态 is 倒下 or 复活 ? 1 : 0;

    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_当前值 > 0)
            return;
        if (r.生命值_临界状态 <= 2)
        {
            r.状态机_状态 = 倒下;
            return;
        }
        隐藏(槽_头部);
        r.状态机_状态 = 死亡;
        隐藏(槽_嘴);
        r.生命值_临界状态 = 已死;
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (复活时间 > 0)
            复活时间 -= 帧时间 * r.属性修正_全局速度 * r.属性修正_移动速度 * 游戏速度;
        base.行动_状态机();
    }

    protected override int 可咬阶段 => 2;

    protected override void 其他状态帧(string? state)
    {
        var r = 记录;
        if (state != 倒下 || !死亡状态 || 复活时间 > 0)
            return;
        r.状态机_状态 = 复活;
        r.生命值_当前值 = r.生命值_上限值;
        死亡状态 = false;
    }

    protected override string? 动画原状态(string? state) => state switch
    {
        复活 => 站立,
        倒下 => 死亡,
        _ => 原状态(state),
    };

    /// <summary>Fire sets it burning; a hit that finds it fallen and burning makes the fall final.</summary>
    protected override void 受击(in 事件响应_伤害 hit)
    {
        base.受击(hit);
        var r = 记录;
        if (hit.属性类型 == 伤害_属性类型.火焰)
            输出.输出_状态(Object, 点燃状态, 点燃秒数);
        if (r.生命值_当前值 <= 0 && r.状态_史莱姆点燃 > 0)
            r.生命值_临界状态 = 最终倒下;
    }

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_倒下:
                复活时间 = 复活秒数;
                r.生命值_临界状态 += 1;
                显示(槽_头部, r.生命值_临界状态, ArmatureSlot.NoAnimation);
                break;
            case 事件_倒下结束:
                死亡状态 = true;
                break;
            case 事件_复活:
                r.状态机_状态 = 站立;
                break;
            case 事件_攻击 or 事件_倒地 or 事件_死亡:
                base.响应_事件响应(type, e);
                break;
        }
    }
}
