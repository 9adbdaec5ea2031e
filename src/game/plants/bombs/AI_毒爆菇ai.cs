using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The poison-burst mushroom: a sleeper by day. Awake, it bursts into a green cloud over its row and the rows beside
/// it: the venom goes past armour into the body, and every living thing that is not proof against it is left
/// poisoned for a while. It dies with its burst.
/// </summary>
public sealed class AI_毒爆菇ai : 炸弹模板, INeedsSkeleton
{
    public const float 中毒秒数 = 20f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 炸弹骨架(睡眠: true);

    /// <summary>The venom shown over a poisoned unit.</summary>
    public Template? 物体_BUFF;

    /// <summary>The green cloud drawn where it burst.</summary>
    public Template? 物体_爆炸;

    protected override void 攻击()
    {
        播放(音效_攻击);
        现出(物体_爆炸);
        波及(三行, 0);
        记录.状态机_状态 = 死亡;
    }

    protected override void 炸中(Data_单位主属性 u, int 段)
    {
        if (!可炸(u, 波及范围))
            return;
        输出.输出_伤害(Object, u.Object, 爆炸伤害值, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.范围伤害, true);
        输出.输出_状态(u.Object, 受伤状态, 受伤秒数);
        if (u.判断_生物 && !u.特性_免疫负面效果 && 物体_BUFF is { } venom)
            TX_状态Buff.挂上(venom, u, u.判断_身高 * u.属性修正_尺寸, 中毒秒数);
    }
}
