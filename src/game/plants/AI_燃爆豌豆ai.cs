using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The burst pea: a peashooter loaded with blasting peas that must be kept from fire. A fire hit kills it at once, and
/// whatever kills it, it goes off over its own side.
/// </summary>
public sealed class AI_燃爆豌豆ai : 植物模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(燃爆: true);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The blast.</summary>
    public RandomList<AudioClip> 音效_死亡 = [];

    /// <summary>The blast's drawing.</summary>
    public Template? 物体_爆炸;

    protected override bool 燃爆死亡 => true;

    protected override RandomList<AudioClip>? 爆炸音效 => 音效_死亡;

    protected override Template? 爆炸特效 => 物体_爆炸;

    protected override void 受击(in 事件响应_伤害 hit)
    {
        火焰致死(hit);
        base.受击(hit);
    }

    protected override void 攻击()
    {
        var r = 记录;
        重置攻击间隔();
        播放(音效_攻击);
        发射(物体_子弹, 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值));
    }
}
