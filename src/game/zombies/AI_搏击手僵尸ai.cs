using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The boxer: a walker in padded gloves that puts up its guard before it fights and drops it after. Each punch is one
/// blow on the attack's "ATTACK" frame; it keeps punching while its target stands, and when the target is gone it
/// finishes the punch, lowers its guard and only then walks on. It fights what stands on the ground and what flies
/// low, never the low things under its fists. Its head wears in three pictures that healing takes back; headless it
/// drains fast.
/// </summary>
public sealed class AI_搏击手僵尸ai : 僵尸模板, INeedsSkeleton
{
    public const string 起手 = "attack_redy";
    public const string 收手 = "stand_redy";

    public const string 事件_攻击结束 = "ATTACK_END";
    public const string 事件_起手结束 = "REDY_END";
    public const string 事件_收手结束 = "STAND_REDY_END";

    /// <summary>It punches what stands on the ground and what flies low.</summary>
    public const int 拳击掩码 = (1 << (int)单位_碰撞类型.地面) | (1 << (int)单位_碰撞类型.低空);

    public static SkeletonNeeds SkeletonNeeds { get; } = 骨架需要(
        动画: [起手 + "0", 收手 + "0"],
        事件:
        [
            new("attack0", [事件_攻击, 事件_攻击结束], InOrder: true),
            new(起手 + "0", [事件_起手结束]),
            new(收手 + "0", [事件_收手结束]),
        ]);

    protected override float 流失速率 => 60f;

    protected override float 头部高度 => 2.4f;

    protected override int 目标类型 => 拳击掩码;

    protected override void 行动_生命值检测() => 三图头部阶梯();

    protected override void 失去头部() => 隐藏(槽_嘴);

    /// <summary>A held target brings the guard up first; the punches follow on its end.</summary>
    public override void 状态改变_攻击()
    {
        var r = 记录;
        if (r.判断_当前目标.Exists && r.状态机_状态 is not (起手 or 攻击))
        {
            状态机_当前动画 = "";
            r.状态机_状态 = 起手;
        }
    }

    /// <summary>No bite: the punches are the animation's; only being stopped lowers the guard at once.</summary>
    protected override void 攻击帧(float gs)
    {
        if (记录.特征_无法攻击)
            记录.状态机_状态 = 收手;
    }

    protected override string? 动画原状态(string? state) => state is 起手 or 收手 ? 攻击 : 原状态(state);

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        var r = 记录;
        switch (e.Name)
        {
            case 事件_攻击:
                if (r.判断_当前目标.TryGet(out var target) && r.生命值_临界状态 <= 2)
                    出拳(target);
                break;
            case 事件_攻击结束:
                if (!r.判断_当前目标.Exists)
                    r.状态机_状态 = 收手;
                break;
            case 事件_起手结束:
                r.状态机_状态 = 攻击;
                break;
            case 事件_收手结束:
                r.状态机_状态 = 站立;
                break;
            case 事件_倒地 or 事件_死亡 or 事件_迈步 or 事件_收步:
                base.响应_事件响应(type, e);
                break;
        }
    }

    /// <summary>One blow of its whole damage.</summary>
    private void 出拳(Data_单位主属性 target)
    {
        播放(音效_攻击);
        一击(target, 一击伤害, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
    }
}
