using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The state machine and the bite.</summary>
public abstract partial class 僵尸模板
{
    /// <summary>The plain state a kind's own variant stands for ("walk" for a door carrier's "walk_zl").</summary>
    protected virtual string? 原状态(string? state) => 水变体.原(门变体.原(state));

    protected override void 行动_状态机()
    {
        var r = 记录;
        // A target that is gone, or no longer passes, is let go; the scan may find another.
        if (!r.判断_当前目标.TryGet(out var held) || !判断_目标判断(held))
            r.判断_当前目标 = default;

        string? s = 原状态(r.状态机_状态);
        记下状态后();
        if (!r.特征_无法攻击 && s is 站立 or 行走)
            状态改变_攻击();
        if (!r.特征_无法移动 && s == 站立)
            状态改变_移动();
        if (s != 行走)
            移动速率 = 0f;

        普通动作();
    }

    /// <summary>Runs once the state the frame started in is remembered, before it may turn to "attack" or "walk" (a caster's call to cast).</summary>
    protected virtual void 记下状态后()
    {
    }

    /// <summary>Acts on the state as the plain walker does: walks, or bites, or falls back to standing.</summary>
    protected void 普通动作()
    {
        var r = 记录;
        float gs = 游戏速度;
        switch (原状态(r.状态机_状态))
        {
            case 行走:
                if (r.特征_无法移动 || (r.特征_无法攻击 && r.判断_当前目标.Exists))
                {
                    r.状态机_状态 = 站立;
                    break;
                }
                var p = Object.Position;
                float stroke = 下水状态 ? 划水倍数 : 1f;
                p.X += stroke * r.判断_当前方向 * r.移动_移动速度 * 步速 * r.属性修正_移动速度 * r.属性修正_全局速度 * 帧时间 * gs;
                Object.Position = p;
                if (下水状态)
                    划水渐止(gs);
                break;
            case 攻击:
                攻击帧(gs);
                break;
            default:
                其他状态帧(r.状态机_状态);
                break;
        }
    }

    /// <summary>The gait factor the walk moves by; a kind that glides takes a steady one.</summary>
    protected virtual float 步速 => 移动速率;

    /// <summary>
    /// Whether the kind strikes on its attack animation's frame events rather than biting every frame: each attack
    /// starts the animation from the top, and only being stopped lets it go before the animation's end.
    /// </summary>
    protected virtual bool 按动画出击 => false;

    /// <summary>A frame in "attack": let go when it may not bite or holds nothing; else bite while it still has its jaw.</summary>
    protected virtual void 攻击帧(float gs)
    {
        var r = 记录;
        if (按动画出击)
        {
            if (r.特征_无法攻击)
                r.状态机_状态 = 站立;
            return;
        }
        if (r.特征_无法攻击 || !r.判断_当前目标.Exists)
            r.状态机_状态 = 站立;
        else if (r.生命值_临界状态 <= 可咬阶段)
            啃食(gs);
    }

    /// <summary>The last health step at which it still bites; past it (headless) its jaw is gone.</summary>
    protected virtual int 可咬阶段 => 1;

    /// <summary>A frame in a kind's own state (a swallow, a collapse); the plain states do nothing else.</summary>
    protected virtual void 其他状态帧(string? state)
    {
    }

    public virtual void 状态改变_攻击()
    {
        var r = 记录;
        if (!r.判断_当前目标.Exists || r.状态机_状态 == 攻击)
            return;
        if (按动画出击)
            状态机_当前动画 = "";
        r.状态机_状态 = 攻击;
    }

    public virtual void 状态改变_移动()
    {
        if (!记录.判断_当前目标.Exists)
            记录.状态机_状态 = 行走;
    }

    /// <summary>A bite every frame, scaled by the frame's game time, so its damage is per second.</summary>
    protected void 啃食(float gs, float 倍数 = 1f)
    {
        var r = 记录;
        if (!r.判断_当前目标.TryGet(out var target))
            return;
        float damage = r.攻击_伤害值 * 倍数 * 帧时间 * gs * r.属性修正_全局速度 * r.属性修正_攻击速度 * r.属性修正_伤害值;
        输出.输出_伤害(Object, target.Object, damage, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        if (target.生命值_当前值 <= 0)
            播放(音效_吞噬);
    }
}
