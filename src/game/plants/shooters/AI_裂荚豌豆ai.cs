using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The split pea: a pod split at both ends, a mouth looking each way. It watches its whole row, ahead and behind, and
/// its attack spits a pea forward and another out of the back, whichever side the enemy stands on.
/// </summary>
public sealed class AI_裂荚豌豆ai : 植物模板, INeedsSkeleton
{
    public const string 事件_后射 = "ATTACK_H";

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(攻击事件: [事件_攻击, 事件_后射]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override 朝向条件 朝向 => 朝向条件.两侧;

    protected override void 攻击() => 吐(向后: false);

    protected override void 其他事件(string name)
    {
        if (name == 事件_后射)
            吐(向后: true);
    }

    private void 吐(bool 向后)
    {
        var r = 记录;
        重置攻击间隔();
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值);
        if (向后)
        {
            shot.偏移.X = -1f;
            shot.向后 = true;
        }
        发射(物体_子弹, shot);
    }
}
