using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The deep-sea giant's wave: it runs along the water and breaks as soon as it is off it (after that step's run). It
/// washes through every enemy on or near the ground without spending itself, cracking front and partial armour
/// before the blow, and only a unit that cannot be jumped over stops it.
/// </summary>
public sealed class BAI_深海巨尸子弹ai : Component, I子弹规则, INeedsSkeleton
{
    public const string 飞行动画 = "zd_stand";
    public const string 死亡动画 = "zd_death";

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = [飞行动画],
        Events = [new EventNeed(死亡动画, [子弹_直线飞行.结束事件])],
    };

    private readonly List<BoxCollider> 脚下 = [];

    public void 飞行(子弹_直线飞行 子弹)
    {
        var r = 子弹.Data_主属性;
        if (!在水上())
            r.生命值_当前值 = 0f;
        r.前进();
    }

    private bool 在水上()
    {
        var at = Object.Position;
        脚下.Clear();
        Scene!.Physics.OverlapPoint(new Vector2(at.X, at.Y), Data_水路判断.水路标签, 脚下);
        return 脚下.Count > 0;
    }

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        var r = 子弹.Data_主属性;
        if (单位.防具_特性_仅前端保护 || 单位.防具_特性_仅局部保护)
            输出.输出_防具伤害(Object, 单位.Object, r.攻击_伤害值, 子弹.攻击类型, 子弹.属性类型, 子弹.弹药类型);
        子弹.伤害(单位, r.攻击_伤害值);
        子弹_直线飞行.受伤(单位);
        if (单位.特性_跨越阻挡)
            r.生命值_当前值 = 0f;
    }
}
