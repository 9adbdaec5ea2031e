using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The devil nut: a wall whose cracks never close, and that curses whatever bites or strikes it up close for ten
/// seconds. Whoever strikes it is marked, whatever side it is on.
/// </summary>
public sealed class AI_恶魔坚果墙ai : 墙体模板, INeedsSkeleton
{
    public const string 槽_身体 = "身体1";
    public const string 诅咒状态 = "恶魔坚果墙诅咒";
    public const float 诅咒秒数 = 10f;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0"],
        Slots = [槽_身体],
    };

    /// <summary>The curse's visual over the cursed unit.</summary>
    public Template? 物体_BUFF;

    /// <summary>Forward only: healing never closes a crack.</summary>
    protected override void 外观()
    {
        var r = 记录;
        if (r.生命值_临界状态 == 0 && r.生命值_当前值 <= 生命分段.界(r, 生命分段.上段))
        {
            显示(槽(槽_身体), 1);
            记外观(1);
        }
        if (r.生命值_临界状态 == 1 && r.生命值_当前值 <= 生命分段.界(r, 生命分段.下段))
        {
            显示(槽(槽_身体), 2);
            记外观(2);
        }
    }

    protected override bool 冻结于(伤害_弹药类型 type) => type is 伤害_弹药类型.啃食近战 or 伤害_弹药类型.常规近战;

    protected override void 受击(in 事件响应_伤害 hit)
    {
        base.受击(hit);
        if (冻结于(hit.弹药类型) && hit.攻击者?.Get<Data_单位主属性>() is { } attacker)
            诅咒(attacker);
    }

    private void 诅咒(Data_单位主属性 attacker)
    {
        // One visual per cursed unit: it is made only while the curse is not yet running.
        if (attacker.状态_恶魔坚果墙诅咒 <= 0 && !attacker.特性_非实体单位 && 物体_BUFF is { } visual)
        {
            var o = Scene!.Instantiate(visual, attacker.Object.Position);
            o.Get<TX_状态Buff>()?.跟随(attacker, attacker.判断_身高 * attacker.属性修正_尺寸);
        }
        输出.输出_状态(attacker.Object, 诅咒状态, 诅咒秒数);
    }
}
