using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The strikers' blow, written once: nothing flies; on the strike frame the plant walks its row (or its row and the
/// two beside it, in the order own, below, above) and hits every unit its test passes at that moment, so whoever
/// started the attack may be gone and another hit in its place. A hit on front-only or partial armour goes to the
/// armour first and then, piercing, to the body; any other hit is one blow that the record takes through the armour.
/// </summary>
public abstract partial class 植物模板
{
    /// <summary>A striker's gauge restarts closer to zero than a shooter's.</summary>
    public const float 打击间隔抖动 = 0.05f;

    /// <summary>What a blow is made of: its attack, attribute and delivery.</summary>
    public readonly record struct 打击类型(伤害_攻击类型 攻击, 伤害_属性类型 属性, 伤害_弹药类型 弹药);

    /// <summary>Every unit of the rows that <paramref name="rows"/> names (1: its own, 3: with both beside) that passes the test gets the kind's blow.</summary>
    protected void 打击_遍历(int rows)
    {
        var r = 记录;
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger is not { } game)
            return;
        打击_行(game.单位集_获取(r.判断_行));
        if (rows < 3)
            return;
        打击_行(game.单位集_获取(r.判断_行 + 1));
        打击_行(game.单位集_获取(r.判断_行 - 1));
    }

    /// <summary>Each unit is tested as its turn comes, so one an earlier blow felled is passed over.</summary>
    private void 打击_行(List<Link<Data_单位主属性>>? units)
    {
        if (units is null)
            return;
        for (int i = 0; i < units.Count; i++)
        {
            if (units[i].TryGet(out var u) && 打击_判断(u))
                打击_命中(u);
        }
    }

    /// <summary>Whether the blow reaches this unit; most strikers use their target test.</summary>
    protected virtual bool 打击_判断(Data_单位主属性 d) => 判断_目标判断(d);

    /// <summary>One unit hit: the kind deals its blow, plays its hit and adds its extras.</summary>
    protected virtual void 打击_命中(Data_单位主属性 u)
    {
    }

    /// <summary>The blow's damage: armour that guards only the front or a part is struck first, then the body, piercing.</summary>
    protected void 打击_伤害(Data_单位主属性 u, float damage, in 打击类型 t, bool armourFirst = true)
    {
        if (armourFirst && 护甲先受(u))
        {
            输出.输出_防具伤害(Object, u.Object, damage, t.攻击, t.属性, t.弹药);
            输出.输出_伤害(Object, u.Object, damage, t.攻击, t.属性, t.弹药, true);
        }
        else
        {
            输出.输出_伤害(Object, u.Object, damage, t.攻击, t.属性, t.弹药, false);
        }
    }

    /// <summary>Armour of the kinds a blow goes around rather than through, whatever is left of it.</summary>
    protected static bool 护甲先受(Data_单位主属性 u) => u.防具_特性_仅前端保护 || u.防具_特性_仅局部保护;

    /// <summary>The blow's own damage, scaled by the plant's damage factor.</summary>
    protected float 打击_伤害值 => 记录.攻击_伤害值 * 记录.属性修正_伤害值;

    /// <summary>The gauge after a blow.</summary>
    protected void 打击_重置(float jitter) => 记录.攻击_间隔 = Runtime.Random.Range(-jitter, jitter);

    /// <summary>The plant's row and the two beside it, walked own, below, above: the first that passes becomes the target.</summary>
    protected void 三行扫描(bool nearest = false)
    {
        var r = 记录;
        if (r.判断_行 == 0 || r.攻击_间隔 < r.攻击_间隔上限 || Mannger_游戏管理器.GetMannger is not { } game)
            return;
        if (三行扫描_行(game.单位集_获取(r.判断_行), nearest) && !nearest)
            return;
        if (三行扫描_行(game.单位集_获取(r.判断_行 + 1), nearest) && !nearest)
            return;
        三行扫描_行(game.单位集_获取(r.判断_行 - 1), nearest);
    }

    /// <summary>With <paramref name="all"/> every passing unit becomes the target in turn, so a test that asks for nearer leaves the nearest.</summary>
    private bool 三行扫描_行(List<Link<Data_单位主属性>>? units, bool all)
    {
        if (units is null)
            return false;
        bool found = false;
        for (int i = 0; i < units.Count; i++)
        {
            if (!units[i].TryGet(out var d) || !判断_目标判断(d))
                continue;
            记录.判断_当前目标 = d;
            found = true;
            if (!all)
                return true;
        }
        return found;
    }

    /// <summary>The strikers' test around themselves: alive, of the other camp, seen, of a kind they reach, near enough in rows.</summary>
    protected bool 周围判断(Data_单位主属性 d, int mask, int rowGap)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((mask & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        return Math.Abs(d.判断_行 - r.判断_行) <= rowGap;
    }

    /// <summary>Straight-line distance between the two objects.</summary>
    protected float 直线距离(Data_单位主属性 d)
    {
        var gap = d.Object.Position - Object.Position;
        return MathF.Sqrt(gap.X * gap.X + gap.Y * gap.Y);
    }

    /// <summary>The striker's reach, scaled by its size.</summary>
    protected float 打击范围 => 记录.攻击_范围 * 记录.属性修正_尺寸;

    /// <summary>A striker's skeleton: a shooter's, with its sleep when it is a mushroom.</summary>
    protected static SkeletonNeeds 打击者骨架(bool sleeper, string[]? 动画 = null, EventNeed[]? 事件 = null, string[]? 攻击事件 = null) =>
        sleeper
            ? 射手骨架(动画: ["sj0", "xl0", .. 动画 ?? []], 事件: [new EventNeed("xl0", [事件_苏醒结束]), .. 事件 ?? []], 攻击事件: 攻击事件)
            : 射手骨架(动画: 动画, 事件: 事件, 攻击事件: 攻击事件);
}
