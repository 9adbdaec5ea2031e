/*
 * Checks what a unit's record does on its own each frame and when the unit goes, on a bare
 * RecordField without a scripted scene. Most tests step once so the units start, then set the
 * state in question and step again to read its effect. State is written straight into the record's
 * fields, so a test controls exactly which condition holds. The nested probes implement the
 * interfaces through which a record reaches a visual or a revenge mushroom, and keep what they
 * were told.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class RecordStepTests
{
    [Fact]
    public void A_unit_registers_when_it_starts_and_an_endless_unit_keeps_its_restored_place()
    {
        var f = new RecordField();
        var fresh = f.Unit(x: 3, y: -0.5f);
        var restored = f.Unit(x: 4, y: 1);
        // Both fields are set before the first step, because the start reads the flag, keeps the
        // given place and then clears the flag.
        restored.无尽创建 = true;
        restored.初始位置 = new Vector2(-7, 2);
        f.Step();
        Assert.Equal(new Vector2(3, -0.5f), fresh.初始位置);
        Assert.Equal(new Vector2(-7, 2), restored.初始位置);
        Assert.False(restored.无尽创建);
        Assert.Equal(2, f.Game.Obj总单位集.Count);
    }

    [Theory]
    [InlineData(1f, 4f, 1f)] // d² / 16 in all
    [InlineData(2f, 4f, 1f)] // faster, but no farther
    [InlineData(0f, 4f, 0f)] // paused: it neither moves nor fades
    public void A_knock_back_fades_linearly_and_carries_the_unit_d_squared_over_sixteen(float speed, float strength, float moved)
    {
        var f = new RecordField();
        var u = f.Unit(x: 0);
        f.Step();
        f.Game.游戏属性_游戏速度 = speed;
        // Direction 1 pushes toward larger X. A strength of 4 should carry the unit 4 × 4 / 16 =
        // 1.
        u.击退_击退方向 = 1;
        u.击退_击退距离 = strength;
        f.Step(60);
        Assert.InRange(u.Object.Position.X, moved - 0.1f, moved + 0.1f); // frame steps overshoot the limit a little
        // Once the push is over the strength is exactly 0, not a small remainder; while paused it
        // stays at 4.
        Assert.Equal(speed == 0 ? strength : 0, u.击退_击退距离);
    }

    [Theory]
    [InlineData(单位_碰撞类型.地面, false, false, true)]
    [InlineData(单位_碰撞类型.地底, false, false, true)]
    [InlineData(单位_碰撞类型.低空, false, false, false)]
    [InlineData(单位_碰撞类型.地面, true, false, false)]
    [InlineData(单位_碰撞类型.地面, false, true, false)]
    public void A_unit_in_water_that_cannot_swim_sinks_with_a_splash(单位_碰撞类型 kind, bool swims, bool immaterial, bool sinks)
    {
        var f = new RecordField(RecordField.Marker("splash"));
        f.Game.特效_水花 = f.Runtime.Content.Template("splash");
        var u = f.Unit(x: 2, y: -3);
        u.判断_碰撞类型 = kind;
        u.特性_可下水 = swims;
        u.特性_非实体单位 = immaterial;
        u.判断_体型 = 2;
        f.Step();
        // The first step runs on dry ground, so a unit missing after the second can only have gone
        // because of 判断_在水中.
        Assert.True(u.Object.Exists);
        u.判断_在水中 = true;
        f.Step();
        Assert.Equal(!sinks, u.Object.Exists);
        Assert.Equal(sinks ? 1 : 0, f.Count("splash"));
        if (sinks)
        {
            // The splash is the newest object, hence the last in the list.
            var splash = f.Scene.Objects[^1];
            Assert.Equal(new Vector3(2, -3, 0), splash.Position);
            Assert.Equal(new Vector3(0.9f, 0.9f, 0), splash.LocalScale);
        }
    }

    [Fact]
    public void A_plant_set_on_a_water_base_rides_it_but_one_underground_does_not()
    {
        var f = new RecordField();
        var lily = f.Unit(x: 0, y: -0.5f, camp: 1);
        lily.底座_水承载 = true;
        lily.判断_身高 = 0.3f;
        // The lily starts alone here, so the base is already in play when the others are set on
        // it.
        f.Step();
        var rider = f.Unit(x: 0, y: -0.5f, camp: 1);
        var digger = f.Unit(x: 0, y: -0.5f, camp: 1);
        digger.判断_碰撞类型 = 单位_碰撞类型.地底;
        f.Step();
        // The rider gains 特性_可下水, which keeps it from sinking, and its height is the 0.3 of the
        // base's 判断_身高.
        Assert.Equal((true, 0.3f), (rider.特性_可下水, rider.判断_高度));
        Assert.False(digger.特性_可下水);
        Assert.Single(lily.承载单位);
        Assert.True(lily.承载单位[0].Is(rider));
        Assert.False(lily.特性_可下水); // the base is not its own rider
    }

    [Fact]
    public void A_poisoned_unit_that_falls_bursts_over_its_own_camp_around_it()
    {
        var visual = new SceneObject("TX_毒蝎草Buff");
        // The probe sits on the template, so the visual made in the burst carries one that can be
        // read.
        visual.Add<FollowProbe>();
        var f = new RecordField(new Template("TX_毒蝎草Buff", visual));
        var burster = f.Unit(x: 0, camp: 2, row: 3);
        var edge = f.Unit(x: 5.5f, camp: 2, row: 4);
        edge.判断_厚度 = 0.5f; // exactly at reach
        edge.判断_身高 = 1.6f;
        edge.属性修正_尺寸 = 1.25f;
        // Same thickness as edge but 0.1 farther out, which pins the limit between 5.5 and 5.6.
        var beyond = f.Unit(x: 5.6f, camp: 2, row: 3);
        beyond.判断_厚度 = 0.5f;
        // The burst comes from row 3 and takes in rows 2 and 4, so row 5 is the first one spared.
        var twoRowsOff = f.Unit(x: 1, camp: 2, row: 5);
        var foe = f.Unit(x: 1, camp: 1, row: 3);
        var machine = f.Unit(x: 1, camp: 2, row: 2);
        machine.判断_生物 = false;
        var poisoned = f.Unit(x: -1, camp: 2, row: 2);
        f.Step();
        poisoned.状态_毒蝎草毒素 = 9;
        poisoned.状态_毒液抗性 = 2;
        burster.状态_毒蝎草毒素 = 1;
        // With poison on it and no health left, the unit bursts in the next step.
        burster.生命值_当前值 = 0;
        f.Step();

        Assert.False(burster.Object.Exists);
        Assert.Equal(50f, edge.生命值_当前值);
        Assert.Equal(5f, edge.状态_毒蝎草毒素, 1); // its own step of the frame has begun the count
        Assert.Equal(0f, poisoned.生命值_当前值); // 50 × its doubled venom factor
        // The 9 seconds it already had are not replaced by the burst's 5; they only count down by
        // one frame.
        Assert.Equal(9f - 1 / 60f, poisoned.状态_毒蝎草毒素, 3);
        // Only a unit that had no such poison yet gets a visual to follow it.
        var follower = Assert.Single(Followers(f));
        // The visual is hung at 1.6 × 1.25 = 2, the body height after the size correction.
        Assert.Equal((edge, edge.判断_身高 * edge.属性修正_尺寸), (follower.Host, follower.Height));
        foreach (var spared in new[] { beyond, twoRowsOff, foe, machine })
            Assert.Equal((100f, 0f), (spared.生命值_当前值, spared.状态_毒蝎草毒素));
    }

    [Fact]
    public void A_pharaoh_buffed_unit_gets_back_up_at_one_health()
    {
        var f = new RecordField();
        var u = f.Unit();
        u.生命值_临界值 = 1;
        u.状态_法老王BUFF = 2;
        f.Step();
        // Health below 临界值 and the death state are both set, and a single step has to undo both.
        u.生命值_当前值 = -30;
        u.状态机_状态 = "death";
        f.Step();
        Assert.Equal((1f, "stand"), (u.生命值_当前值, u.状态机_状态));
    }

    [Fact]
    public void A_swallowed_unit_goes_after_the_frame()
    {
        var f = new RecordField();
        var u = f.Unit();
        f.Step();
        u.状态_被吞噬 = 1;
        // Health is still 100 here, so being swallowed removes the unit without any damage.
        f.Step();
        Assert.False(u.Object.Exists);
    }

    [Fact]
    public void A_going_unit_pays_the_perks_and_a_fallen_mushroom_wakes_the_revenge_mushrooms_of_its_row()
    {
        var f = new RecordField();
        var ui = f.Ui();
        ui.阵营1大锅 = true;
        ui.阵营2Z科技保险公司 = true;
        var grave = f.Unit(camp: 2);
        grave.判断_占据格子 = true;
        var flag = f.Unit(camp: 2);
        flag.标签 = "Z科技旗帜";
        var ownPlant = f.Unit(camp: 1);
        ownPlant.判断_占据格子 = true;
        var mushroom = f.Unit(camp: 1, row: 2);
        mushroom.种族_蘑菇 = true;
        // Three listeners differ in one point each: awake in the row of the fallen mushroom, in
        // state "sj" in that row, and attacking but one row away.
        var standing = Revenge(f, row: 2, "stand");
        var sleeping = Revenge(f, row: 2, "sj");
        var otherRow = Revenge(f, row: 3, "attack");
        f.Step();

        foreach (var u in new[] { grave, flag, ownPlant, mushroom })
            u.Object.Destroy();
        f.Step();
        // These are sums over all four losses, so they do not show which unit paid which part.
        Assert.Equal((20f, 300f), (ui.资源_阳光, ui.资源_阳光2));
        Assert.Equal((1, 0, 0), (standing.Calls, sleeping.Calls, otherRow.Calls));
    }

    [Fact]
    public void At_the_mushroom_party_a_fallen_standing_plant_leaves_a_puff_mushroom_of_its_camp()
    {
        var f = new RecordField(RecordField.UnitTemplate("Obj_小喷菇", "小喷菇"));
        f.Ui(Data_单位主属性.挑战_蘑菇派对);
        var plant = f.Unit(x: 1, y: 2, camp: 1);
        plant.判断_占据格子 = true;
        plant.种植判断_普通 = true;
        plant.判断_前进方向 = 1;
        var walker = f.Unit(camp: 1);
        walker.判断_占据格子 = true;
        walker.种植判断_普通 = true;
        // Speed is what sets walker apart: it is not a standing plant, so it leaves no puff
        // mushroom and is still there after the step.
        walker.移动_移动速度 = 1;
        f.Step();
        plant.生命值_当前值 = 0;
        walker.生命值_当前值 = 0;
        f.Step();
        Assert.False(plant.Object.Exists);
        Assert.True(walker.Object.Exists);
        Assert.Equal(1, f.Count("Obj_小喷菇"));
        // The puff mushroom was created last, so it ends the list; it takes over the plant's camp,
        // direction and place.
        var puff = f.Scene.Objects[^1].Get<Data_单位主属性>()!;
        Assert.Equal((1, 1f, new Vector3(1, 2, 0)), (puff.判断_阵营, puff.判断_前进方向, puff.Object.Position));
    }

    private static RevengeProbe Revenge(RecordField f, int row, string state)
    {
        var u = f.Unit(camp: 1, row: row);
        u.标签 = "复仇菇";
        u.状态机_状态 = state;
        return u.Object.Add<RevengeProbe>();
    }

    private static List<FollowProbe> Followers(RecordField f)
    {
        var all = new List<FollowProbe>();
        foreach (var o in f.Scene.Objects)
        {
            // Destroyed objects can still be in the list, so Exists is asked first.
            if (o.Exists && o.Get<FollowProbe>() is { } p)
                all.Add(p);
        }
        return all;
    }

    private sealed class FollowProbe : Component, I状态特效
    {
        public Data_单位主属性? Host;
        public float Height;

        public void 跟随(Data_单位主属性 宿主, float 高度) => (Host, Height) = (宿主, 高度);
    }

    private sealed class RevengeProbe : Component, I复仇菇
    {
        public int Calls;

        public void 复仇菇攻击() => Calls++;
    }
}
