using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The thistle king: the thorn shooter's purple upgrade, a crowned thistle head that fans two volleys of three thorns
/// an attack. The first leaves from behind its crown, low and long-lived; the second from its face, higher and
/// shorter. Of each three, one flies straight and two drift up and down across the rows beside it.
/// </summary>
public sealed class AI_荆棘刺王蓟ai : 植物模板, INeedsSkeleton
{
    public const string 事件_第一轮 = "ATTACK1";
    public const string 事件_第二轮 = "ATTACK2";

    public const float 刺速度 = 15f;
    public const float 刺命中数 = 3f;

    /// <summary>The up-and-down share of a fanned thorn's direction.</summary>
    public const float 扇开 = 0.3f;

    public const float 第一轮高度 = 0.9f;
    public const float 第一轮寿命 = 0.7f;
    public const float 第二轮高度 = 1.1f;
    public const float 第二轮寿命 = 0.6f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(攻击事件: [事件_第一轮, 事件_第二轮]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 其他事件(string name)
    {
        if (name == 事件_第一轮)
            齐射(-1f, 第一轮高度, 第一轮寿命);
        else if (name == 事件_第二轮)
            齐射(1f, 第二轮高度, 第二轮寿命);
    }

    /// <summary>One volley of three from a spout this far along the facing: straight, then up, then down.</summary>
    private void 齐射(float spout, float height, float life)
    {
        var r = 记录;
        r.攻击_间隔 = 0f;
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值);
        shot.命中数 = 刺命中数;
        shot.仅阵营 = true;
        shot.速度 = 刺速度;
        shot.偏移 = new Vector2(spout, 0f);
        shot.高度 = height;
        shot.生命周期 = life;
        shot.漂移 = 0f;
        发射(物体_子弹, shot);
        shot.漂移 = 扇开;
        发射(物体_子弹, shot);
        shot.漂移 = -扇开;
        发射(物体_子弹, shot);
    }
}
