using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The frame events: the attack's strike, its end, and the end of the plant.</summary>
public abstract partial class 植物模板
{
    public const string 事件_攻击 = "ATTACK";
    public const string 事件_攻击结束 = "ATTACK_END";
    public const string 事件_死亡 = "DEATH";

    /// <summary>After a shot the gauge restarts a little off zero, so plants planted together drift apart.</summary>
    public const float 攻击间隔抖动 = 0.1f;

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        switch (e.Name)
        {
            case 事件_攻击:
                攻击();
                break;
            case 事件_攻击结束:
                攻击结束();
                break;
            case 事件_死亡爆炸:
                if (燃爆死亡)
                    燃爆();
                break;
            case 事件_死亡:
                Object.Destroy();
                break;
            case 事件_苏醒结束:
                记录.状态机_状态 = 初始状态;
                break;
            default:
                其他事件(e.Name);
                break;
        }
    }

    /// <summary>The strike: a shooter resets its gauge, plays its shot and fires.</summary>
    protected virtual void 攻击()
    {
    }

    /// <summary>The attack is over: back to standing.</summary>
    protected virtual void 攻击结束() => 记录.状态机_状态 = 站立;

    /// <summary>A kind's own events.</summary>
    protected virtual void 其他事件(string name)
    {
    }

    /// <summary>The gauge after a shot.</summary>
    protected virtual void 重置攻击间隔() => 记录.攻击_间隔 = Runtime.Random.Range(-攻击间隔抖动, 攻击间隔抖动);
}
