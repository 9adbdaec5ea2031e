/*
 * Pins which multipliers scale a hit, by attack type, attribute and delivery, on health and on
 * armour. The tables name a record field as text, Halve sets that field to 0.5 by reflection, and
 * a hit of 100 follows: a loss of 50 shows the multiplier was used, 100 that it was not. The order
 * is the same throughout: build the units, step the field, write the status values, then hit. The
 * last test covers bullets that apply resistances twice.
 */
using Hedgerow.Game;
using Hedgerow.Platform;
using static Hedgerow.Game.伤害_属性类型;
using static Hedgerow.Game.伤害_弹药类型;
using static Hedgerow.Game.伤害_攻击类型;

namespace Hedgerow.Tests;

public sealed class DamageResistanceTests
{
    // Each case halves one multiplier and says which hit meets it. The status multipliers are written after the
    // frame's reset, as a status would leave them.
    public static TheoryData<string, 伤害_攻击类型, 伤害_属性类型, 伤害_弹药类型, float> HealthCases => new()
    {
        { "属性修正_切割抗性", 切割, 能量, 直线弹药, 50 },
        { "状态_切割抗性", 切割, 能量, 直线弹药, 50 },
        { "属性修正_穿刺抗性", 刺穿, 能量, 直线弹药, 50 },
        { "状态_穿刺抗性", 刺穿, 能量, 直线弹药, 50 },
        { "属性修正_钝击抗性", 钝伤, 能量, 直线弹药, 50 },
        { "状态_钝击抗性", 钝伤, 能量, 直线弹药, 50 },
        { "属性修正_爆炸抗性", 爆炸, 能量, 直线弹药, 50 },
        { "状态_爆炸抗性", 爆炸, 能量, 直线弹药, 50 },
        { "属性修正_元素抗性", 元素, 能量, 直线弹药, 50 },
        { "属性修正_物理抗性", 钝伤, 物理, 直线弹药, 50 },
        { "状态_物理抗性", 钝伤, 物理, 直线弹药, 50 },
        { "属性修正_正面物理抗性", 钝伤, 物理, 直线弹药, 50 },
        { "属性修正_毒液抗性", 钝伤, 毒液, 直线弹药, 50 },
        { "状态_毒液抗性", 钝伤, 毒液, 直线弹药, 50 },
        { "状态_魔法抗性", 钝伤, 魔法, 直线弹药, 50 },
        { "属性修正_火焰抗性", 钝伤, 火焰, 直线弹药, 50 },
        { "状态_火焰抗性", 钝伤, 火焰, 直线弹药, 50 },
        { "属性修正_近战抗性", 钝伤, 能量, 啃食近战, 50 },
        { "属性修正_近战抗性", 钝伤, 能量, 常规近战, 50 },
        { "状态_伤害抗性", 钝伤, 能量, 直线弹药, 50 },
        { "属性修正_受到伤害", 钝伤, 能量, 直线弹药, 50 },
        // Misses: the multiplier belongs to another type, attribute or delivery.
        { "属性修正_切割抗性", 刺穿, 能量, 直线弹药, 100 },
        { "属性修正_近战抗性", 钝伤, 能量, 直线弹药, 100 },
        { "属性修正_物理抗性", 钝伤, 火焰, 直线弹药, 100 },
        { "状态_防具物理抗性", 钝伤, 物理, 直线弹药, 100 },
        { "属性修正_元素抗性", 元素, 音波, 直线弹药, 50 },
        { "属性修正_火焰抗性", 元素, 闪电, 直线弹药, 100 },
        { "属性修正_毒液抗性", 元素, 暗影, 直线弹药, 100 },
    };

    /// <summary>
    /// Health is raised to 1000 so that the loss can be read straight off: with the cutting
    /// multiplier halved, a cutting hit of 100 leaves 950. A row that expects 100 proves the
    /// multiplier is left alone by that kind of hit.
    /// </summary>
    [Theory]
    [MemberData(nameof(HealthCases))]
    public void Each_family_meets_its_own_multipliers_on_health(string field, 伤害_攻击类型 type, 伤害_属性类型 attribute, 伤害_弹药类型 delivery, float lost)
    {
        var f = new RecordField();
        var u = f.Unit();
        u.生命值_当前值 = 1000;
        f.Step();
        Halve(u, field);
        RecordField.Hit(u, 100, type, attribute, delivery);
        Assert.Equal(1000 - lost, u.生命值_当前值, 3);
    }

    // The armour step of a hit and an armour-only hit read different columns: the armour-only hit leaves out the
    // status factor of cutting and piercing and the armour's own fire factor.
    public static TheoryData<string, 伤害_攻击类型, 伤害_属性类型, float, float> ArmourCases => new()
    {
        { "防具_修正_切割抗性", 切割, 能量, 50, 50 },
        { "状态_切割抗性", 切割, 能量, 50, 100 },
        { "防具_修正_穿刺抗性", 刺穿, 能量, 50, 50 },
        { "状态_穿刺抗性", 刺穿, 能量, 50, 100 },
        { "防具_修正_钝击抗性", 钝伤, 能量, 50, 50 },
        { "状态_钝击抗性", 钝伤, 能量, 50, 50 },
        { "防具_修正_爆炸抗性", 爆炸, 能量, 50, 50 },
        { "状态_爆炸抗性", 爆炸, 能量, 50, 50 },
        { "防具_修正_元素抗性", 元素, 能量, 50, 50 },
        { "防具_修正_物理抗性", 钝伤, 物理, 50, 50 },
        { "状态_防具物理抗性", 钝伤, 物理, 50, 50 },
        { "状态_物理抗性", 钝伤, 物理, 50, 50 },
        { "状态_毒液抗性", 钝伤, 毒液, 50, 50 },
        { "属性修正_毒液抗性", 钝伤, 毒液, 100, 100 },
        { "状态_魔法抗性", 钝伤, 魔法, 50, 50 },
        { "防具_修正_火焰抗性", 钝伤, 火焰, 50, 100 },
        { "状态_火焰抗性", 钝伤, 火焰, 50, 50 },
        { "属性修正_钝击抗性", 钝伤, 能量, 100, 100 },
    };

    /// <summary>
    /// Two equal units take one hit each, since a second hit on the same armour would mix the two
    /// losses. For 防具_修正_火焰抗性 the ordinary hit leaves 950 and the armour-only hit 900.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArmourCases))]
    public void Armour_meets_its_own_column_under_a_hit_and_under_an_armour_only_hit(string field, 伤害_攻击类型 type, 伤害_属性类型 attribute, float byHit, float byArmourHit)
    {
        var f = new RecordField();
        var a = Armoured(f);
        var b = Armoured(f);
        f.Step();
        Halve(a, field);
        Halve(b, field);
        RecordField.Hit(a, 100, type, attribute);
        输出.输出_防具伤害(null, b.Object, 100, type, attribute, 直线弹药);
        Assert.Equal(1000 - byHit, a.防具_当前值, 3);
        Assert.Equal(1000 - byArmourHit, b.防具_当前值, 3);
        // Armour of 1000 holds the whole hit in both cases, so any change in health would mean
        // damage leaked past it.
        Assert.Equal(100, a.生命值_当前值);
        Assert.Equal(100, b.生命值_当前值);
    }

    [Fact]
    public void A_double_resistance_bullet_meets_each_resistance_twice_but_the_overall_factor_once()
    {
        var f = new RecordField();
        var u = f.Unit();
        u.生命值_当前值 = 1000;
        // A lasting modifier may be set before the step, whereas the status factor further down
        // has to wait until after it.
        u.属性修正_钝击抗性 = 0.5f;
        var bullet = f.Scene.Create("bullet");
        bullet.Add<DoubleResistanceBullet>();
        var plain = f.Scene.Create("plain");
        f.Step();
        u.状态_伤害抗性 = 0.5f;

        RecordField.Hit(u, 100, attacker: bullet);
        Assert.Equal(1000 - 12.5f, u.生命值_当前值, 3); // 100 × 0.5 once × 0.5 × 0.5

        // Health is put back before each hit so that every loss is measured alone.
        u.生命值_当前值 = 1000;
        RecordField.Hit(u, 100, attacker: plain);
        // The same hit without the doubling is 100 × 0.5 × 0.5 = 25.
        Assert.Equal(1000 - 25, u.生命值_当前值, 3);

        // The component stays on the bullet with its flag off, and the loss returns to 25: the
        // flag decides, not the component's presence.
        bullet.Get<DoubleResistanceBullet>()!.特性_双倍抗性 = false;
        u.生命值_当前值 = 1000;
        RecordField.Hit(u, 100, attacker: bullet);
        Assert.Equal(1000 - 25, u.生命值_当前值, 3);
    }

    /// <summary>
    /// The name matters as much as the value, because an ordinary hit ignores armour that has none.
    /// </summary>
    private static Data_单位主属性 Armoured(RecordField f)
    {
        var u = f.Unit();
        u.防具_名称 = "铁桶";
        u.防具_上限值 = 1000;
        u.防具_当前值 = 1000;
        return u;
    }

    private static void Halve(Data_单位主属性 u, string field)
    {
        // GetField finds public fields alone. A misspelt or renamed field therefore throws with
        // its name, where a null passed over would leave the multiplier whole and let rows that
        // expect 100 pass for nothing.
        var member = typeof(Data_单位主属性).GetField(field) ?? throw new ArgumentException(field);
        member.SetValue(u, 0.5f);
    }
}
