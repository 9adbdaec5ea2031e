using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What every plant does, written once: it scans its row on the shared stagger, charges its attack gauge, starts its
/// attack when the gauge is full and a target is held, and does the attack's work on the animation's frame events.
/// A kind says only how it departs, through the switches in these files; no kind derives from another.
/// </summary>
public abstract partial class 植物模板 : 单位行为
{
    public const string 站立 = "stand";
    public const string 攻击状态 = "attack";
    public const string 死亡 = "death";

    /// <summary>Plays when a blow that is not a bite lands on the plant.</summary>
    public RandomList<AudioClip> 音效_受伤 = [];

    /// <summary>Plays when the plant falls to its health check.</summary>
    public RandomList<AudioClip> 音效_枯萎 = [];

    protected override void Start()
    {
        找记录("a plant");
        if (Mannger_游戏管理器.GetMannger is { } game)
        {
            if (扫描方式 == 扫描门.不扫描)
                game.推进检测时间点();
            else
                game.开始目标扫描(this, 行动_目标集判断);
        }
        记录.状态机_状态 = 开局状态();
        找伤痕槽();
        每帧();
    }


    /// <summary>A kind's own look at a hit as it arrives; the record has already taken it.</summary>
    protected override void 受击(in 事件响应_伤害 hit)
    {
        if (hit.弹药类型 != 伤害_弹药类型.啃食近战 && hit.伤害值 > 0 && 记录.生命值_当前值 > 0)
            播放(音效_受伤);
    }
}
