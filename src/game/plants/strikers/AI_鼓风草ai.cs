using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The bellows grass: a leafy bellows that wheezes a hot blast out of both ends along its row, scorching what stands
/// near it on either side. The heat thaws the grass itself. It never sleeps.
/// </summary>
public sealed class AI_鼓风草ai : 植物模板, INeedsSkeleton
{
    public const string 事件_鼓风 = "ATTACK_PLAY";

    public static readonly 打击类型 热风 = new(伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);

    /// <summary>The bellows fill on "ATTACK_PLAY" and blow on "ATTACK".</summary>
    public static SkeletonNeeds SkeletonNeeds { get; } = 打击者骨架(sleeper: false, 攻击事件: [事件_鼓风, 事件_攻击]);

    /// <summary>The blast is drawn in its own animation; this is never made.</summary>
    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>Either side, within reach, in its own row.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 周围判断(d, 默认掩码, 0) && 直线距离(d) <= 打击范围;

    protected override void 攻击()
    {
        记录.状态_冰冻 = 0f;
        打击_遍历(1);
    }

    protected override void 打击_命中(Data_单位主属性 u)
    {
        打击_伤害(u, 打击_伤害值, 热风);
        输出.输出_状态(u.Object, 受伤状态, 受伤秒数);
    }

    protected override void 其他事件(string name)
    {
        if (name != 事件_鼓风)
            return;
        重置攻击间隔();
        播放(音效_攻击);
    }
}
