using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The thorn shooter: a bristling stalk that looses three long thorns an attack, one on each of its strikes, from high
/// to low. Each thorn pierces up to four enemies, weaker at every one, and withers after a second of flight.
/// </summary>
public sealed class AI_荆棘射手ai : 植物模板, INeedsSkeleton
{
    public const string 事件_攻击1 = "ATTACK1";
    public const string 事件_攻击2 = "ATTACK2";
    public const string 事件_攻击3 = "ATTACK3";

    public const float 刺速度 = 15f;
    public const float 刺命中数 = 4f;
    public const float 刺寿命 = 1f;

    /// <summary>The heights of the three thorns, in the order they leave.</summary>
    public const float 高刺 = 0.9f;
    public const float 中刺 = 0.75f;
    public const float 低刺 = 0.6f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(攻击事件: [事件_攻击1, 事件_攻击2, 事件_攻击3]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 其他事件(string name)
    {
        switch (name)
        {
            case 事件_攻击1:
                射刺(高刺);
                break;
            case 事件_攻击2:
                射刺(中刺);
                break;
            case 事件_攻击3:
                射刺(低刺);
                break;
        }
    }

    private void 射刺(float height)
    {
        var r = 记录;
        r.攻击_间隔 = 0f;
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值);
        shot.命中数 = 刺命中数;
        shot.仅当前命中数 = true;
        shot.仅阵营 = true;
        shot.速度 = 刺速度;
        shot.高度 = height;
        shot.生命周期 = 刺寿命;
        发射(物体_子弹, shot);
    }
}
