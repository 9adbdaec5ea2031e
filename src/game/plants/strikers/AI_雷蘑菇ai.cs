using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The thunder mushroom: it calls a bolt down on the nearest enemy of its row and the two beside it, fliers included,
/// on either side of itself. One target a strike, the one it holds. Asleep by day.
/// </summary>
public sealed class AI_雷蘑菇ai : 植物模板, INeedsSkeleton
{
    /// <summary>A bolt comes down on anything below the clouds, fliers too.</summary>
    public const int 雷击掩码 = 默认掩码 | (1 << (int)单位_碰撞类型.飞行);

    public static readonly 打击类型 雷击 = new(伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.特殊弹药);

    public static SkeletonNeeds SkeletonNeeds { get; } = 打击者骨架(sleeper: true);

    /// <summary>The bolt's drawing, made where the target stands; it deals nothing.</summary>
    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    private float 间距(Data_单位主属性 d) => 直线距离(d) - d.判断_厚度;

    /// <summary>
    /// Either side, one row either way, within reach along x; and never a unit farther than the one it holds, so that
    /// a scan of every row leaves the nearest and a tie keeps the held one.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        if (!周围判断(d, 雷击掩码, 1) || MathF.Abs(d.Object.Position.X - Object.Position.X) - d.判断_厚度 > 打击范围)
            return false;
        return !记录.判断_当前目标.TryGet(out var held) || held == d || 间距(d) < 间距(held);
    }

    public override void 行动_目标集判断() => 三行扫描(nearest: true);

    protected override void 攻击()
    {
        var r = 记录;
        打击_重置(打击间隔抖动);
        if (r.判断_行 == 0 || !r.判断_当前目标.TryGet(out var target))
            return;
        if (护甲先受(target))
            输出.输出_防具伤害(Object, target.Object, 打击_伤害值, 雷击.攻击, 雷击.属性, 雷击.弹药);
        落雷(target);
        输出.输出_伤害(Object, target.Object, 打击_伤害值, 雷击.攻击, 雷击.属性, 雷击.弹药, 护甲先受(target));
        播放(音效_攻击);
        输出.输出_状态(target.Object, 受伤状态, 受伤秒数);
    }

    private void 落雷(Data_单位主属性 target)
    {
        if (物体_子弹 is null || Scene is not { } scene)
            return;
        var o = scene.Instantiate(物体_子弹, target.Object.Position);
        float size = 记录.属性修正_尺寸;
        o.LocalScale = new Vector3(size, size, size);
    }
}
