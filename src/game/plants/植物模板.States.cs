namespace Hedgerow.Game;

/// <summary>The state machine, the attack start and the attack gauge.</summary>
public abstract partial class 植物模板
{
    /// <summary>The state a plant takes when it is created.</summary>
    protected virtual string 初始状态 => 站立;

    /// <summary>The kind attacks whenever it holds a target, the gauge unasked.</summary>
    protected virtual bool 无需攻击间隔 => false;

    /// <summary>The plant faces the way it grows each frame; a kind that turns to its target says no.</summary>
    protected virtual bool 随前进方向 => true;

    /// <summary>Whether the gauge charges in this state.</summary>
    protected virtual bool 充能中(string? state) => true;

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var held) && !保持目标(held))
            r.判断_当前目标 = default;
        if (随前进方向)
            r.判断_当前方向 = r.判断_前进方向;

        // The start is tried before the gauge charges, so a gauge that fills in this frame attacks in the next.
        if (!r.特征_无法攻击 && r.状态机_状态 == 站立)
            状态改变_攻击();

        if (r.攻击_间隔 < r.攻击_间隔上限 && 充能中(r.状态机_状态))
            r.攻击_间隔 += 游戏速度 * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度;

        if (r.状态机_状态 == 攻击状态 && r.特征_无法攻击)
        {
            状态机_当前动画 = "";
            r.状态机_状态 = 站立;
        }
    }

    /// <summary>Whether a held target is kept: most kinds keep what their target test still passes, a lobber an obstacle too.</summary>
    protected virtual bool 保持目标(Data_单位主属性 d) => 判断_目标判断(d) || (投掷 && 判断_目标判断_障碍物(d));

    public void 状态改变_攻击()
    {
        var r = 记录;
        if (!r.判断_当前目标.TryGet(out var held))
            return;
        if (无需攻击间隔 || r.攻击_间隔 >= r.攻击_间隔上限)
            开始攻击(held);
    }

    /// <summary>A full gauge and a held target: the attack the kind starts on it.</summary>
    protected virtual void 开始攻击(Data_单位主属性 target)
    {
        if (记录.状态机_状态 != 攻击状态)
            进入(攻击状态);
    }

    /// <summary>Enters a state afresh: clearing the last-started animation restarts it even if it was the last one played.</summary>
    protected void 进入(string state)
    {
        状态机_当前动画 = "";
        记录.状态机_状态 = state;
    }
}
