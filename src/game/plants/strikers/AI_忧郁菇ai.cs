using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The gloom mushroom: grown over a fume mushroom, it bursts a ring of fumes all round itself, over its row and the
/// two beside it, and what is already poisoned takes the blow twice over. Asleep by day.
/// </summary>
public sealed class AI_忧郁菇ai : 植物模板, INeedsSkeleton
{
    /// <summary>A poisoned unit takes this many times the blow.</summary>
    public const float 中毒倍数 = 2f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 打击者骨架(sleeper: true);

    /// <summary>The gloom shows its ring in its own animation; this is never made.</summary>
    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>Either side, its reach counting the unit's thickness along x, one row either way.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) =>
        周围判断(d, 默认掩码, 1) && MathF.Abs(d.Object.Position.X - Object.Position.X) - d.判断_厚度 <= 打击范围;

    public override void 行动_目标集判断() => 三行扫描();

    protected override void 攻击()
    {
        打击_重置(打击间隔抖动);
        打击_遍历(3);
    }

    protected override void 打击_命中(Data_单位主属性 u)
    {
        float damage = 打击_伤害值 * (u.状态_中毒 ? 中毒倍数 : 1f);
        打击_伤害(u, damage, AI_大喷菇ai.烟雾);
        播放(音效_攻击);
        输出.输出_状态(u.Object, 受伤状态, 受伤秒数);
    }
}
