using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The peashooter: the template as it stands. Whenever its gauge is full it spits one pea along its row at the first
/// enemy ahead. The double pea and the frost pea are this plant with other data: two strikes in one attack, or a
/// frost bullet.
/// </summary>
public sealed class AI_豌豆射手ai : 植物模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 攻击()
    {
        重置攻击间隔();
        播放(音效_攻击);
        发射(物体_子弹, 子弹参数.豌豆(记录.攻击_伤害值));
    }
}
