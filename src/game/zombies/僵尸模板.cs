using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What every walking zombie does, written once: it scans its row for the nearest enemy ahead, walks while it has none
/// and bites it every frame while it has one, loses its arm half-way to its critical health and its head at it, then
/// drains and dies on its death animation. A kind says only how it differs, through the hooks below; no kind derives
/// from another.
/// </summary>
public abstract partial class 僵尸模板 : 单位行为
{
    public const string 站立 = "stand";
    public const string 行走 = "walk";
    public const string 攻击 = "attack";
    public const string 死亡 = "death";

    public Template? 掉落物_胳膊;

    public Template? 掉落物_头部;

    /// <summary>Plays on an "ATTACK" frame against an ordinary target.</summary>
    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>Plays on an "ATTACK" frame against an obstacle.</summary>
    public RandomList<AudioClip> 音效_攻击障碍 = [];

    /// <summary>Plays when a bite leaves its target at 0 health or less.</summary>
    public RandomList<AudioClip> 音效_吞噬 = [];

    /// <summary>Plays when the arm, the head or the armour comes off.</summary>
    public RandomList<AudioClip> 音效_断肢 = [];

    /// <summary>Plays on "DEATH_SOUND".</summary>
    public RandomList<AudioClip> 音效_倒地 = [];

    /// <summary>The gait factor the walk's frame events set; 0 while the feet are planted mid-stride.</summary>
    public float 移动速率;

    protected override void Start()
    {
        找记录("a zombie");
        if (Mannger_游戏管理器.GetMannger is { } game)
            game.开始目标扫描(this, 行动_目标集判断);
        记录.状态机_状态 = 初始状态;
        每帧();
    }

    /// <summary>The state it starts in; a kind that rises first names its own.</summary>
    protected virtual string 初始状态 => 站立;


    /// <summary>A kind's own look at a hit as it arrives (a clank); the record has already taken it.</summary>
    protected override void 受击(in 事件响应_伤害 hit) => 防具叮当(hit);
}
