/*
 * Pins the order in which a hit is judged: who really takes it, whether it is refused, what armour
 * absorbs, and what happens when health runs out. Units come from a RecordField and start with 100
 * health; f.Step runs before the first hit, and status values are written after it. Damage enters
 * by two ways that follow different rules: RecordField.Hit for an ordinary hit and 输出_防具伤害 for one
 * that touches armour alone. Tests on cards and on the virus challenge also need f.Ui, which
 * supplies the card lists and the challenge in force.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;
using static Hedgerow.Game.伤害_属性类型;
using static Hedgerow.Game.伤害_弹药类型;
using static Hedgerow.Game.伤害_攻击类型;

namespace Hedgerow.Tests;

public sealed class DamageRuleTests
{
    /// <summary>
    /// In the overflow row 25 damage meets 10 armour: the armour stops at 0 and the remaining 15
    /// bring health from 100 to 85. Armour already at -5 is not worn further, and health takes the
    /// full 25.
    /// </summary>
    [Theory]
    [InlineData("铁桶", 100f, false, false, 25f, 75f, 100f)] // the armour takes it all
    [InlineData("铁桶", 10f, false, false, 25f, 0f, 85f)] // the overflow reaches health
    [InlineData("铁桶", 10f, true, false, 25f, 0f, 100f)] // absorbing armour loses the overflow
    [InlineData("铁桶", 100f, false, true, 25f, 100f, 75f)] // armour-piercing passes it
    [InlineData("", 100f, false, false, 25f, 100f, 75f)] // armour without a name protects nothing
    [InlineData("铁桶", -5f, false, false, 25f, -5f, 75f)] // nor does armour driven below 0
    public void Armour_takes_the_hit_first_and_passes_the_overflow_on(string name, float armour, bool absorbs, bool pierce, float damage, float armourAfter, float healthAfter)
    {
        var f = new RecordField();
        var u = f.Unit();
        u.防具_名称 = name;
        u.防具_当前值 = armour;
        u.防具_特性_吸收多余伤害 = absorbs;
        f.Step();
        RecordField.Hit(u, damage, pierce: pierce);
        Assert.Equal(armourAfter, u.防具_当前值, 3);
        Assert.Equal(healthAfter, u.生命值_当前值, 3);
    }

    /// <summary>
    /// The unit faces +x, so a side of 1 puts the attacker in front at x 3 and -1 puts it behind at
    /// x -3. Lobbed shots and area damage meet the armour from either side.
    /// </summary>
    [Theory]
    [InlineData(直线弹药, 1f, true)]
    [InlineData(直线弹药, -1f, false)]
    [InlineData(啃食近战, -1f, false)]
    [InlineData(常规近战, -1f, false)]
    [InlineData(特殊弹药, -1f, false)]
    [InlineData(投掷弹药, -1f, true)]
    [InlineData(范围伤害, -1f, true)]
    [InlineData(啃食近战, 1f, true)]
    public void Front_only_armour_is_passed_from_behind_except_by_lobbed_shots_and_area_damage(伤害_弹药类型 delivery, float attackerSide, bool armourHit)
    {
        var f = new RecordField();
        var u = f.Unit(x: 0);
        u.判断_当前方向 = 1; // facing +x: behind is the attacker at or left of it
        u.防具_名称 = "报纸";
        u.防具_当前值 = 100;
        u.防具_特性_仅前端保护 = true;
        // Set so that a wrongly applied front factor would show: armour or health would then lose
        // 10 instead of 20.
        u.属性修正_正面物理抗性 = 0.5f;
        var attacker = f.Scene.Create("attacker");
        attacker.Position = new Vector3(attackerSide * 3, 0, 0);
        f.Step();
        RecordField.Hit(u, 20, 钝伤, 物理, delivery, attacker);
        if (armourHit)
        {
            // The armour loses the full 20 even from the front, so this factor belongs to health
            // and not to armour.
            Assert.Equal(80, u.防具_当前值, 3);
            Assert.Equal(100, u.生命值_当前值, 3);
        }
        else
        {
            // From behind health takes the whole hit: the front factor does not apply.
            Assert.Equal(100, u.防具_当前值, 3);
            Assert.Equal(80, u.生命值_当前值, 3);
        }
    }

    [Fact]
    public void The_front_physical_factor_spares_only_hits_from_the_front_and_a_unit_facing_nowhere_has_no_behind()
    {
        var f = new RecordField();
        var facing = f.Unit(x: 0);
        facing.判断_当前方向 = -1;
        // Its direction is left as created; the hit from the right is still halved, as if from the
        // front.
        var still = f.Unit(x: 0);
        foreach (var u in new[] { facing, still })
            u.属性修正_正面物理抗性 = 0.5f;
        var left = f.Scene.Create("left");
        left.Position = new Vector3(-2, 0, 0);
        var right = f.Scene.Create("right");
        right.Position = new Vector3(2, 0, 0);
        f.Step();
        RecordField.Hit(facing, 20, 钝伤, 物理, 直线弹药, left);
        RecordField.Hit(facing, 20, 钝伤, 物理, 直线弹药, right); // from behind
        RecordField.Hit(still, 20, 钝伤, 物理, 直线弹药, right);
        // The unit faces left, so the left hit is halved to 10 and the right one counts in full,
        // leaving 70.
        Assert.Equal(100 - 10 - 20, facing.生命值_当前值, 3);
        Assert.Equal(90, still.生命值_当前值, 3);
    }

    /// <summary>
    /// The refusal comes before armour and health alike, and holds for both ways of dealing damage.
    /// The foe's 50 then shows that the unit is otherwise open to harm: 10 go to the armour and 40
    /// to health.
    /// </summary>
    [Fact]
    public void Friendly_fire_does_nothing_to_a_unit_that_refuses_it_on_armour_or_health()
    {
        var f = new RecordField();
        var u = f.Unit(camp: 1);
        u.特性_不受友方伤害 = true;
        u.防具_名称 = "南瓜";
        u.防具_当前值 = 10;
        var friend = f.Unit(camp: 1);
        var foe = f.Unit(camp: 2);
        f.Step();
        RecordField.Hit(u, 50, attacker: friend.Object);
        Assert.Equal((10f, 100f), (u.防具_当前值, u.生命值_当前值));
        输出.输出_防具伤害(friend.Object, u.Object, 5, 钝伤, 能量, 直线弹药);
        Assert.Equal(10, u.防具_当前值);
        RecordField.Hit(u, 50, attacker: foe.Object);
        Assert.Equal((0f, 60f), (u.防具_当前值, u.生命值_当前值));
    }

    /// <summary>
    /// It takes the attacker's trait and the shared camp together: a foe with the same trait still
    /// takes 30.
    /// </summary>
    [Fact]
    public void A_burning_ally_does_not_hurt_the_exploding_coconut_tree()
    {
        var f = new RecordField();
        var tree = f.Unit(camp: 1);
        tree.标签 = "燃爆椰子树";
        var fiery = f.Unit(camp: 1);
        fiery.种族_燃爆 = true;
        var fieryFoe = f.Unit(camp: 2);
        fieryFoe.种族_燃爆 = true;
        f.Step();
        RecordField.Hit(tree, 30, attacker: fiery.Object);
        Assert.Equal(100, tree.生命值_当前值);
        RecordField.Hit(tree, 30, attacker: fieryFoe.Object);
        Assert.Equal(70, tree.生命值_当前值);
    }

    [Fact]
    public void The_cosmic_nut_spends_one_energy_to_stop_one_huge_hit_then_shrugs_off_everything_for_two_seconds()
    {
        var f = new RecordField();
        var nut = f.Unit(camp: 1);
        nut.标签 = "宇宙坚果";
        nut.宇宙能量_上限值 = 3;
        nut.宇宙能量_当前值 = 2;
        nut.生命值_当前值 = 5000;
        f.Step();

        // One below the threshold of 1000, so no energy is spent and the full 999 are lost.
        RecordField.Hit(nut, 999);
        Assert.Equal(4001, nut.生命值_当前值);
        RecordField.Hit(nut, 1000, delivery: 啃食近战); // a bite is never stopped
        Assert.Equal(3001, nut.生命值_当前值);
        // Exactly 1000 is enough: health stays at 3001, one of two energy is paid, and the buff
        // starts at 2.
        RecordField.Hit(nut, 1000);
        Assert.Equal((3001f, 1, 2f), (nut.生命值_当前值, nut.宇宙能量_当前值, nut.状态_宇宙坚果BUFF));
        RecordField.Hit(nut, 1000); // within the same frame the shield is spent
        Assert.Equal((2001f, 1), (nut.生命值_当前值, nut.宇宙能量_当前值));

        f.Step(); // the cooling shield now turns every hit to nothing
        RecordField.Hit(nut, 1000);
        Assert.Equal((2001f, 1), (nut.生命值_当前值, nut.宇宙能量_当前值));
        f.Step(125); // a little over two game seconds
        RecordField.Hit(nut, 1000);
        // The buff has run out by now, so this hit is stopped by paying the last energy, from 1 to
        // 0, and not by the shield.
        Assert.Equal((2001f, 0), (nut.生命值_当前值, nut.宇宙能量_当前值));
    }

    /// <summary>
    /// While a banana card is locked, its start price serves as the kill counter. It begins at 18,
    /// goes to 19 with the first bitten kill, and at the second, which would make 20, the card
    /// unlocks and the price becomes 300.
    /// </summary>
    [Fact]
    public void Only_a_killing_bite_marks_the_kill_and_each_one_brings_the_locked_banana_cards_of_the_other_camp_nearer()
    {
        var banana = RecordField.UnitTemplate("Obj_霸王蕉", "霸王蕉");
        var other = RecordField.UnitTemplate("Obj_豌豆", "豌豆");
        var f = new RecordField();
        var ui = f.Ui();
        var locked = Card(f, banana, 18, locked: true);
        var open = Card(f, banana, 18, locked: false);
        var pea = Card(f, other, 18, locked: true);
        var camp2 = Card(f, banana, 18, locked: true);
        // Three cards go in the first list and one in the second. The dead are of camp 2, so the
        // first list advances and the card in the second must stay at 18.
        ui.UI_卡牌框集.AddRange([locked, open, pea]);
        ui.UI_卡牌框集2.Add(camp2);
        var shot = f.Unit(camp: 2);
        var bitten = f.Unit(camp: 2);
        var bitten2 = f.Unit(camp: 2);
        f.Step();

        RecordField.Hit(shot, 200);
        // Health is far below 0 here, yet a shot does not set the flag; the bite does.
        Assert.False(shot.判断_已死亡);
        RecordField.Hit(bitten, 200, delivery: 啃食近战);
        RecordField.Hit(bitten, 200, delivery: 啃食近战); // the same kill is counted once
        Assert.True(bitten.判断_已死亡);
        Assert.Equal((19f, true), (locked.资源_初始价格, locked.无法使用));
        RecordField.Hit(bitten2, 200, delivery: 啃食近战);
        Assert.Equal((300f, false), (locked.资源_初始价格, locked.无法使用));
        // An unlocked banana, a locked card of another kind and a card on the victims' own side
        // each keep their 18.
        Assert.Equal((18f, 18f, 18f), (open.资源_初始价格, pea.资源_初始价格, camp2.资源_初始价格));
    }

    /// <summary>
    /// Two links can send a hit elsewhere, one for guards and one for boss hit boxes; the linked
    /// unit loses the health and the one aimed at keeps its 100. Invincible and immune units lose
    /// nothing at all.
    /// </summary>
    [Fact]
    public void A_guard_or_a_boss_hit_box_takes_the_hit_in_the_units_place()
    {
        var f = new RecordField();
        var guard = f.Unit(camp: 1);
        var guarded = f.Unit(camp: 1);
        guarded.替受伤害 = guard;
        var boss = f.Unit();
        var hitBox = f.Unit();
        hitBox.替受伤害_判定点 = boss;
        hitBox.替受伤害 = Link<Data_单位主属性>.None;
        var proud = f.Unit();
        proud.特征_无敌 = true;
        var shielded = f.Unit();
        f.Step();
        // Written after the step, since a status value set earlier would be reset by the frame.
        shielded.状态_免疫伤害 = true;

        RecordField.Hit(guarded, 30);
        RecordField.Hit(hitBox, 40);
        RecordField.Hit(proud, 50);
        RecordField.Hit(shielded, 50);
        输出.输出_防具伤害(null, proud.Object, 50, 钝伤, 能量, 直线弹药);
        Assert.Equal((70f, 100f), (guard.生命值_当前值, guarded.生命值_当前值));
        Assert.Equal((60f, 100f), (boss.生命值_当前值, hitBox.生命值_当前值));
        // Armour still at 0, not -50, shows that invincibility also stops armour-only damage.
        Assert.Equal((100f, 0f), (proud.生命值_当前值, proud.防具_当前值));
        Assert.Equal(100f, shielded.生命值_当前值);

        guard.Object.Destroy(); // a guard that is gone no longer shields
        RecordField.Hit(guarded, 30);
        // With its guard destroyed the unit takes the 30 itself; a dead link must not swallow the
        // hit.
        Assert.Equal(70, guarded.生命值_当前值);
    }

    /// <summary>
    /// The buff alone is not enough. With a critical value of 1 the hit of 500 stops at 1 health;
    /// with none set it goes through to 100 - 500 = -400.
    /// </summary>
    [Fact]
    public void A_pharaoh_buffed_unit_that_may_fall_holds_on_at_one_health()
    {
        var f = new RecordField();
        var buffed = f.Unit();
        buffed.生命值_临界值 = 1;
        var noCritical = f.Unit();
        f.Step();
        输出.输出_状态(buffed.Object, "法老王BUFF", 3);
        输出.输出_状态(noCritical.Object, "法老王BUFF", 3);
        RecordField.Hit(buffed, 500);
        RecordField.Hit(noCritical, 500);
        Assert.Equal(1, buffed.生命值_当前值);
        Assert.Equal(-400, noCritical.生命值_当前值);
    }

    /// <summary>
    /// The armour-only way skips three rules of an ordinary hit: it asks for no armour name,
    /// ignores the side it comes from, and does not stop at 0, so 30 - 50 leaves -20 and nothing
    /// passes to health.
    /// </summary>
    [Fact]
    public void Armour_only_damage_wears_even_front_only_armour_from_behind_and_below_zero_without_touching_health()
    {
        var f = new RecordField();
        var u = f.Unit(x: 0);
        u.判断_当前方向 = 1;
        u.防具_特性_仅前端保护 = true;
        u.防具_当前值 = 30;
        var behind = f.Scene.Create("behind");
        behind.Position = new Vector3(-1, 0, 0);
        f.Step();
        输出.输出_防具伤害(behind, u.Object, 50, 钝伤, 物理, 直线弹药);
        Assert.Equal((-20f, 100f), (u.防具_当前值, u.生命值_当前值));
    }

    [Fact]
    public void In_the_virus_challenge_a_dying_zombie_splits_into_two_once_however_many_hits_find_it_dying()
    {
        // The field is given the templates the split may create: the small kind, the walker's own
        // kind and the effect.
        var f = new RecordField(
            RecordField.UnitTemplate("Obj_普通僵尸", "普通僵尸"),
            RecordField.UnitTemplate("Obj_普通小鬼", "普通小鬼"),
            RecordField.Marker("Tx_特效_根除者召唤"));
        f.Ui(Data_单位主属性.挑战_病毒性扩散);
        var near = f.Scene.Create("cell");
        near.Tag = Data_单位主属性.格子标签;
        near.Position = new Vector3(0, 3, 0);
        var far = f.Scene.Create("cell");
        far.Tag = Data_单位主属性.格子标签;
        far.Position = new Vector3(0, 10, 0);
        var walker = f.Unit(x: 5, y: 0);
        walker.标签 = "普通僵尸";
        walker.判断_前进方向 = -1;
        // Dying begins at this value and not at 0: the first hit of 50 leaves 50 and the walker
        // stands, the second takes it below 20.
        walker.生命值_临界值 = 20;
        var plant = f.Unit(camp: 1);
        plant.生命值_临界值 = 20;
        f.Step();

        RecordField.Hit(walker, 50);
        Assert.True(walker.Object.Exists);
        RecordField.Hit(walker, 50);
        // This hit lands on a unit already dying. Were it to split again, the count below would be
        // four instead of two.
        RecordField.Hit(walker, 50);
        RecordField.Hit(plant, 90);
        Assert.False(walker.Object.Exists);
        // Health 10 is below its critical value of 20 as well, but a unit of camp 1 neither splits
        // nor vanishes.
        Assert.True(plant.Object.Exists);
        // Two imps and two effects come from the near cell; the cell at y 10 adds none.
        Assert.Equal((2, 0, 2), (f.Count("Obj_普通小鬼"), f.Count("Obj_普通僵尸"), f.Count("Tx_特效_根除者召唤")));
        foreach (var o in f.Scene.Objects)
        {
            if (o.TemplateName != "Obj_普通小鬼")
                continue;
            var imp = o.Get<Data_单位主属性>()!;
            // The place mixes two sources: x is the walker's 5 plus 0.1, and y is the near cell's
            // 3 less 1. Camp and direction are carried over from the walker.
            Assert.Equal(5.1f, o.Position.X, 4);
            Assert.Equal(2f, o.Position.Y, 4);
            Assert.Equal((2, -1f), (imp.判断_阵营, imp.判断_前进方向));
        }
    }

    /// <summary>
    /// The template is on hand, so a count of 0 means that no split was made, not that one failed
    /// for want of a template. The walker is removed all the same.
    /// </summary>
    [Fact]
    public void In_the_virus_challenge_a_dying_zombie_with_no_cell_nearby_just_goes()
    {
        var f = new RecordField(RecordField.UnitTemplate("Obj_普通僵尸", "普通僵尸"));
        f.Ui(Data_单位主属性.挑战_病毒性扩散);
        var walker = f.Unit();
        walker.标签 = "铁桶僵尸";
        f.Step();
        RecordField.Hit(walker, 150);
        Assert.False(walker.Object.Exists);
        Assert.Equal(0, f.Count("Obj_普通僵尸"));
    }

    private static Data_卡槽 Card(RecordField f, Template unit, float price, bool locked)
    {
        var card = f.Scene.Create("card").Add<Data_卡槽>();
        card.资源_单位 = unit;
        card.资源_初始价格 = price;
        card.无法使用 = locked;
        // Unlocking swaps the card's picture for this one, so the card is given one to swap to.
        card.资源_图像2 = new Sprite("card.svg", "unlocked");
        return card;
    }
}
