using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The burst gatling pea: the burst pea's upgrade, firing a volley from a taller barrel. One strike in twenty it jams,
/// coughs, fires nothing and must cool down from empty.
/// </summary>
public sealed class AI_燃爆机关豌豆ai : 植物模板, INeedsSkeleton
{
    public const string 卡壳 = "attack_cw";
    public const string 卡壳动画 = "attack_cw0";
    public const string 事件_卡壳结束 = "ATTACK_CW_END";

    /// <summary>One strike in this many jams.</summary>
    public const int 卡壳几率 = 20;

    public const float 枪管高度 = 1.45f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(
        动画: [卡壳动画],
        事件: [new EventNeed(卡壳动画, [事件_卡壳结束])],
        燃爆: true);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The blast, and the cough of a jam.</summary>
    public RandomList<AudioClip> 音效_死亡 = [];

    /// <summary>The blast's drawing.</summary>
    public Template? 物体_爆炸;

    protected override bool 燃爆死亡 => true;

    protected override RandomList<AudioClip>? 爆炸音效 => 音效_死亡;

    protected override Template? 爆炸特效 => 物体_爆炸;

    protected override string? 速度依据(string? state) => state == 卡壳 ? 攻击状态 : state;

    protected override string? 本类动画(string state) => state == 卡壳 ? 卡壳动画 : null;

    protected override void 受击(in 事件响应_伤害 hit)
    {
        火焰致死(hit);
        base.受击(hit);
    }

    protected override void 攻击()
    {
        var r = 记录;
        if (Runtime.Random.Range(0, 卡壳几率) == 0)
        {
            // The last-started animation is kept, so the jam fades in; the gauge stays full until the jam clears.
            r.状态机_状态 = 卡壳;
            播放(音效_死亡);
            return;
        }
        重置攻击间隔();
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值);
        shot.高度 = 枪管高度;
        发射(物体_子弹, shot);
    }

    protected override void 其他事件(string name)
    {
        if (name != 事件_卡壳结束)
            return;
        记录.状态机_状态 = 站立;
        记录.攻击_间隔 = 0f;
    }
}
