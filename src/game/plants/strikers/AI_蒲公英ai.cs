using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The dandelion: a puffball that bursts over its row and the two beside it, and the pollen leaves whatever it hits
/// standing stock-still for a while. Bald after a burst, it grows a new head once its gauge is full again.
/// </summary>
public sealed class AI_蒲公英ai : 植物模板, INeedsSkeleton
{
    public const string 秃头 = "stand_tz";
    public const string 长毛 = "sz";
    public const string 事件_长毛结束 = "SZ_END";
    public const string 花粉 = "蒲公英花粉";
    public const float 花粉秒数 = 4f;

    /// <summary>The burst carries a tenth further than the plant looks.</summary>
    public const float 爆发余量 = 1.1f;

    public static readonly 打击类型 花粉爆 = new(伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);

    public static SkeletonNeeds SkeletonNeeds { get; } = 打击者骨架(
        sleeper: false,
        动画: ["stand_tz0", "sz0"],
        事件: [new EventNeed("sz0", [事件_长毛结束])]);

    /// <summary>The burst is drawn in its own animation; this is never made.</summary>
    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override string? 本类动画(string state) => state switch
    {
        秃头 => "stand_tz0",
        长毛 => "sz0",
        _ => null,
    };

    protected override string? 速度依据(string? state) => state is 秃头 or 长毛 ? 站立 : state;

    /// <summary>Either side, within reach, one row either way.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 周围判断(d, 默认掩码, 1) && 直线距离(d) <= 打击范围;

    /// <summary>The burst's own test: the scan's, reaching a tenth further. (It hides the burst plants' test of their own side, which a dandelion never uses.)</summary>
    public new bool 判断_目标判断_范围(Data_单位主属性 d) => 周围判断(d, 默认掩码, 1) && 直线距离(d) <= 打击范围 * 爆发余量;

    protected override bool 打击_判断(Data_单位主属性 d) => 判断_目标判断_范围(d);

    public override void 行动_目标集判断() => 三行扫描();

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var r = 记录;
        if (r.状态机_状态 == 秃头 && r.攻击_间隔 >= r.攻击_间隔上限)
            r.状态机_状态 = 长毛;
    }

    protected override void 攻击()
    {
        播放(音效_攻击);
        重置攻击间隔();
        打击_遍历(3);
    }

    protected override void 打击_命中(Data_单位主属性 u)
    {
        打击_伤害(u, 打击_伤害值, 花粉爆, armourFirst: false);
        输出.输出_状态(u.Object, 受伤状态, 受伤秒数);
        if (!u.判断_Boss && !u.特性_免疫负面效果 && !u.判断_机械)
            输出.输出_状态(u.Object, 花粉, 花粉秒数);
    }

    /// <summary>After a burst it stands bald until its gauge is full.</summary>
    protected override void 攻击结束() => 记录.状态机_状态 = 秃头;

    protected override void 其他事件(string name)
    {
        if (name == 事件_长毛结束)
            记录.状态机_状态 = 站立;
    }
}
