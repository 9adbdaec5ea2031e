using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The hover robot: a brass body on a jet, with no legs. It floats on at a steady pace while its gauge fills; once
/// full, with nothing ahead, it charges at five times that pace, and the first thing it meets takes a double blow.
/// Each blow empties the gauge, so after a charge it fights with single strikes while it stands. Its body dents at half
/// its band; at its critical value it breaks, sheds two pieces and comes down, its jet sputtering its health away.
/// It rings under every bullet.
/// </summary>
public sealed class AI_Z科技悬浮机器人ai : 僵尸模板, INeedsSkeleton
{
    public const string 槽_身体 = "身体";

    public const string 冲刺 = "run";
    public const string 冲刺攻击 = "attack_run";

    public const string 事件_冲刺攻击 = "ATTACK_RUN";
    public const string 事件_攻击结束 = "ATTACK_END";

    /// <summary>The charge runs at this many times its floating pace, and its blow strikes this many times as hard.</summary>
    public const float 冲刺倍数 = 5f;
    public const float 冲刺伤害倍数 = 2f;

    public static readonly 机器人阶梯 阶梯 = new()
    {
        外观槽 = [槽_身体],
        外观比例 = [断臂比例],
        碎片位置 = [(0f, 1f), (0f, 1.4f)],
        残骸流失 = 30f,
        重建时无声 = true,
    };

    public static SkeletonNeeds SkeletonNeeds { get; } = 机器人骨架需要(
        阶梯,
        [事件_攻击, 事件_攻击结束],
        动画: [冲刺 + "0", 冲刺攻击 + "0"],
        事件: [new(冲刺攻击 + "0", [事件_冲刺攻击, 事件_攻击结束], InOrder: true)]);

    public Template? 掉落物_碎片1;

    public Template? 掉落物_碎片2;

    public RandomList<AudioClip> 音效_死亡 = [];

    public RandomList<AudioClip> 音效_铁桶 = [];

    protected override void 行动_生命值检测() => 机器人损伤(阶梯, 音效_死亡, [掉落物_碎片1, 掉落物_碎片2]);

    protected override void 受击(in 事件响应_伤害 hit) => 机器人叮当(hit, 音效_铁桶);

    protected override int 目标类型 => AI_Z科技压制者机器人ai.射击掩码;

    protected override bool 前方含厚度 => false;

    /// <summary>Charge and charged blow take their pace from the walk and the attack.</summary>
    protected override string? 动画原状态(string? state) => state switch
    {
        冲刺 => 行走,
        冲刺攻击 => 攻击,
        _ => state,
    };

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (!r.判断_当前目标.TryGet(out var held) || !判断_目标判断(held))
            r.判断_当前目标 = default;

        string? s = r.状态机_状态;
        if (s is 站立 or 行走 or 冲刺 && (!r.特征_无法攻击 || s == 冲刺))
            状态改变_攻击();
        if (!r.特征_无法移动 && s == 站立)
            状态改变_移动();

        switch (r.状态机_状态)
        {
            case 行走:
                漂浮();
                break;
            case 冲刺:
                冲锋();
                break;
            case 攻击:
                if (r.特征_无法攻击)
                    r.状态机_状态 = 站立;
                break;
        }
    }

    /// <summary>A held target starts the blow: the charged one out of a charge.</summary>
    public override void 状态改变_攻击()
    {
        var r = 记录;
        if (!r.判断_当前目标.Exists)
            return;
        string next = r.状态机_状态 == 冲刺 ? 冲刺攻击 : 攻击;
        if (r.状态机_状态 == next)
            return;
        状态机_当前动画 = "";
        r.状态机_状态 = next;
    }

    /// <summary>The gauge fills while it floats; full, with nothing ahead, it charges, though this frame it still floats.</summary>
    private void 漂浮()
    {
        var r = 记录;
        float gs = 游戏速度;
        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += gs * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度;
        if (!r.判断_当前目标.Exists && r.攻击_间隔 >= r.攻击_间隔上限)
            r.状态机_状态 = 冲刺;
        if (r.特征_无法移动 || (r.特征_无法攻击 && r.判断_当前目标.Exists))
        {
            r.状态机_状态 = 站立;
            return;
        }
        前进(1f);
    }

    /// <summary>The charge stops only for a held target it may not strike, or when it cannot move at all; nothing pins it.</summary>
    private void 冲锋()
    {
        var r = 记录;
        if (r.属性修正_全局速度 * r.属性修正_移动速度 <= 0f)
        {
            r.状态机_状态 = 站立;
            r.攻击_间隔 = 0f;
            return;
        }
        if (r.特征_无法攻击 && r.判断_当前目标.Exists)
        {
            r.状态机_状态 = 站立;
            return;
        }
        前进(冲刺倍数);
    }

    private void 前进(float 倍数)
    {
        var r = 记录;
        var p = Object.Position;
        p.X += 倍数 * r.判断_当前方向 * r.移动_移动速度 * r.属性修正_移动速度 * r.属性修正_全局速度 * 帧时间 * 游戏速度;
        Object.Position = p;
    }

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        switch (e.Name)
        {
            case 事件_攻击:
                出击(1f);
                break;
            case 事件_冲刺攻击:
                出击(冲刺伤害倍数);
                break;
            case 事件_攻击结束:
                记录.状态机_状态 = 站立;
                break;
            case 事件_死亡:
                Object.Destroy();
                break;
        }
    }

    /// <summary>One blow on what it holds, while it is whole enough to strike; every blow empties the gauge.</summary>
    private void 出击(float 倍数)
    {
        var r = 记录;
        if (!r.判断_当前目标.TryGet(out var target) || r.生命值_临界状态 > 1)
            return;
        r.攻击_间隔 = 0f;
        一击(target, 一击伤害 * 倍数, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
        播放(音效_攻击);
    }
}
