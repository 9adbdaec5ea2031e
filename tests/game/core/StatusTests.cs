/*
 * Checks how statuses reach a unit's record and what a frame then makes of them. A test takes
 * units from a RecordField, gives statuses by name through 输出.输出_状态 or by writing the fields,
 * steps the field and reads the modifiers, timers, tint or damage left in the record. The first
 * step carries the unit's start as well as a frame, so what is set before it can become a base
 * value, and tests that measure time take that step before they give a status.
 */
using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class StatusTests
{
    /// <summary>
    /// Compares references, not values: two different fields may hold the same number, so equal
    /// values would not prove that row i reaches the field its accessor names.
    /// </summary>
    [Fact]
    public void Each_row_read_in_place_is_the_value_its_accessor_names()
    {
        var u = new RecordField().Unit();
        for (int i = 0; i < 状态表.行.Length; i++)
            Assert.True(System.Runtime.CompilerServices.Unsafe.AreSame(ref 状态表.值(u, i), ref 状态表.行[i].字段(u)), $"row {i}");
    }

    [Fact]
    public void A_status_arrives_by_name_and_keeps_the_larger_time()
    {
        var f = new RecordField();
        var u = f.Unit();
        var ghost = f.Unit();
        ghost.特性_非实体单位 = true;
        var boss = f.Unit();
        var hitBox = f.Unit();
        hitBox.替受伤害_判定点 = boss;

        // A second dose neither adds nor replaces: 5 then 3 stays 5, and 8 raises it to 8.
        输出.输出_状态(u.Object, "冰冻", 5);
        输出.输出_状态(u.Object, "冰冻", 3);
        Assert.Equal(5, u.状态_冰冻);
        输出.输出_状态(u.Object, "冰冻", 8);
        Assert.Equal(8, u.状态_冰冻);

        输出.输出_状态(u.Object, "公主向日葵状态", 2); // sets the stack's timer, not the count
        Assert.Equal((2f, 0f), (u.状态_公主向日葵状态时间, u.状态_公主向日葵状态));
        输出.输出_状态(u.Object, "大蒜晕眩", 4); // set only by code, never by name
        // An unknown name is passed over without an exception.
        输出.输出_状态(u.Object, "不存在的状态", 4);
        Assert.Equal(0, u.状态_大蒜晕眩);

        // A unit marked 特性_非实体单位 refuses the chill but still takes 受伤, so the mark does not block
        // every status.
        输出.输出_状态(ghost.Object, "冰冻", 5);
        输出.输出_状态(ghost.Object, "受伤", 0.1f);
        Assert.Equal((0f, 0.1f), (ghost.状态_冰冻, ghost.状态_受伤));

        // A status given to a hit box is written to the unit it stands for and to the hit box
        // itself.
        输出.输出_状态(hitBox.Object, "眩晕", 2);
        Assert.Equal((2f, 2f), (boss.状态_眩晕, hitBox.状态_眩晕));
    }

    [Fact]
    public void Every_name_the_receiver_accepts_raises_a_field_of_the_record()
    {
        // The count is fixed so that adding or dropping an accepted name has to be matched here.
        Assert.Equal(44, 状态表.按名.Count);
        var u = new Data_单位主属性();
        foreach (var (name, field) in 状态表.按名)
        {
            field(u) = 7;
            // These two names set the timer of a stack, so the field behind them ends in 时间; the
            // other names match their field directly.
            var expected = name is "公主向日葵状态" or "魔法书叶状态" ? "状态_" + name + "时间" : "状态_" + name;
            Assert.Equal(7f, typeof(Data_单位主属性).GetField(expected)!.GetValue(u));
            // Cleared so that a later name bound to the wrong field cannot pass on a 7 left in the
            // right one.
            field(u) = 0;
        }
    }

    /// <summary>
    /// Sixty steps are one second of real time, so the timers lose exactly the game speed: 1.5 - 1
    /// = 0.5, 3 - 2 = 1, and 3 - 0 = 3.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.5f, 0.5f)]
    [InlineData(2f, 3f, 1f)]
    [InlineData(0f, 3f, 3f)]
    public void Timers_run_down_by_game_time_and_stand_still_while_paused(float speed, float given, float left)
    {
        var f = new RecordField();
        var u = f.Unit();
        f.Step();
        u.状态_榴莲毒素 = given;
        u.状态_鲜血花圈 = given;
        f.Game.游戏属性_游戏速度 = speed;
        f.Step(60);
        Assert.Equal(left, u.状态_榴莲毒素, 3);
        // With a maximum of 100 the drain is 42.5 a second: the first row ends at 57.5 health, the
        // second at 15, the paused one at 100.
        Assert.Equal(left, u.状态_鲜血花圈, 3);
        // The drains follow game time too (35 a second plus 7.5 % of the maximum); paused, nothing drains.
        Assert.Equal(100 - (given - left) * (35 + 7.5f), u.生命值_当前值, 2);
        // Paused, the effects still hold.
        Assert.True(u.状态_中毒 || left <= 0);
        // The factor is 4 in all three rows: it comes from the statuses still running, and the
        // game speed is not multiplied into it.
        Assert.Equal(4, u.属性修正_全局速度);
    }

    // Each case gives statuses and says what the frame leaves; the order of the table decides it.
    public static TheoryData<string, Action<Data_单位主属性>, Func<Data_单位主属性, float>, float> OrderCases => new()
    {
        { "frozen and chilled is only frozen", u => { u.状态_冻结 = 1; u.状态_冰冻 = 1; }, u => u.属性修正_全局速度, 0f },
        { "frozen blunt factor", u => { u.状态_冻结 = 1; u.状态_冰冻 = 1; }, u => u.状态_钝击抗性, 2f },
        { "chill alone", u => u.状态_冰冻 = 1, u => u.属性修正_全局速度 * 10 + u.状态_钝击抗性, 6.2f },
        { "speed factors multiply", u => { u.状态_小弟芽BUFF = 1; u.状态_蝴蝶兰加速 = 1; u.状态_闹鬼幽灵 = 1; }, u => u.属性修正_全局速度, 1.25f * 1.4f * 0.5f },
        { "ghost pepper spares a boss", u => { u.状态_幽灵辣椒攻击 = 1; u.判断_Boss = true; }, u => u.属性修正_全局速度, 1f },
        { "steel spikes undo the body", u => { u.属性修正_穿刺抗性 = 0.5f; u.状态_钢地刺BUFF = 1; }, u => u.状态_穿刺抗性, 2f },
        { "later factors act on the steel spikes", u => { u.属性修正_穿刺抗性 = 0.5f; u.状态_钢地刺BUFF = 1; u.状态_伤残 = 1; u.状态_荆棘剑龙BUFF = 1; }, u => u.状态_穿刺抗性, 2f * 1.25f * 1.5f },
        { "steel spikes prefer whole armour", u => { u.属性修正_穿刺抗性 = 0.5f; u.防具_修正_穿刺抗性 = 0.25f; u.防具_当前值 = 10; u.状态_钢地刺BUFF = 1; }, u => u.状态_穿刺抗性, 4f },
        { "steel spikes skip front-only armour", u => { u.防具_修正_穿刺抗性 = 0.25f; u.防具_当前值 = 10; u.防具_特性_仅前端保护 = true; u.状态_钢地刺BUFF = 1; }, u => u.状态_穿刺抗性, 1f },
        { "steel spikes leave an armour factor of 0", u => { u.防具_修正_穿刺抗性 = 0; u.防具_当前值 = 10; u.状态_钢地刺BUFF = 1; }, u => u.状态_穿刺抗性, 1f },
        { "steel spikes leave a body factor of 0", u => { u.属性修正_穿刺抗性 = 0; u.状态_钢地刺BUFF = 1; }, u => u.状态_穿刺抗性, 1f },
        { "wild tiger and pea field", u => { u.状态_野虎草BUFF = 1; u.状态_豌豆田BUFF = 1; }, u => u.属性修正_攻击速度, 1.875f },
        { "verbena on a female flower", u => { u.状态_美人樱BUFF = 1; u.判断_雄性 = false; u.判断_雌性 = true; u.种族_花朵 = true; }, u => u.属性修正_伤害值 * 10 + u.属性修正_全局速度 + u.状态_伤害抗性 * 100, 12.5f + 1.25f + 100 },
        { "verbena on a male", u => u.状态_美人樱BUFF = 1, u => u.状态_伤害抗性, 0.75f },
        { "walking factors start from the base", u => { u.状态_移动动画 = 2; u.状态_黏糊 = 1; u.状态_油糊地衣油糊 = 1; }, u => u.属性修正_移动速度, 2 * 0.7f * 0.7f },
        { "z-ray hides and halves alpha", u => { u.状态_透明度 = 0.8f; u.状态_Z射线 = 1; }, u => u.颜色_透明度 + (u.特性_无法被子弹检测 ? 10 : 0) + (u.特征_无法移动 ? 100 : 0), 110.4f },
        { "sand forbids attacks", u => u.状态_沙子 = 1, u => (u.特征_无法攻击 ? 1 : 0) + u.属性修正_移动速度, 1.5f },
        { "a held ban is copied", u => u.状态_无法移动 = true, u => u.特征_无法移动 ? 1 : 0, 1f },
        { "the vine guard", u => u.状态_美须藤守护 = 1, u => (u.状态_免疫碾压秒杀 ? 10 : 0) + u.状态_伤害抗性, 10.75f },
        { "dark knight and angel cotton", u => { u.状态_黑暗骑士守护 = 1; u.状态_天使棉BUFF = 1; u.状态_恶魔坚果墙诅咒 = 1; }, u => u.状态_物理抗性, 0.5f * 0.7f * 2 },
        { "the shields cancel every hit", u => { u.状态_Z护盾 = 1; u.状态_嘈杂石榴BUFF = 1; }, u => u.状态_伤害抗性, 0f },
        { "the radish feast", u => u.状态_吃了宅宅萝卜 = 1, u => u.状态_伤害抗性 * 100 + u.属性修正_全局速度 * 10 + u.属性修正_伤害值, 50 + 20 + 2 },
        { "camphor poison", u => u.状态_毒樟木毒素 = 1, u => u.状态_毒液抗性 * 10 + u.属性修正_伤害值, 12.5f + 0.75f },
        { "poison mushroom on camphor", u => { u.状态_毒樟木毒素 = 1; u.状态_毒爆菇BUFF = 1; }, u => u.状态_毒液抗性, 2.5f },
        { "princess on a knight", u => { u.种族_骑士 = true; u.状态_公主向日葵状态 = 2; u.状态_公主向日葵状态时间 = 1; }, u => u.状态_伤害抗性, 0.5625f },
        { "knight sunflower stacks", u => u.状态_骑士向日葵BUFF = 2, u => u.状态_伤害抗性, 0.64f },
        { "carrot stacks", u => u.状态_胡萝卜角龙BUFF = 1.2f, u => u.状态_物理抗性, 0.64f },
    };

    /// <summary>
    /// The steel spike rows show why order matters. The spikes set the factor to the inverse of the
    /// resistance they meet, 1 / 0.5 = 2 for the body or 1 / 0.25 = 4 for whole armour, and leave
    /// it at 1 when that resistance is 0. Factors later in the table multiply the result: 2 * 1.25
    /// * 1.5 = 3.75. Stack counts are rounded up, so 1.2 carrot stacks act as two, 0.8 * 0.8 =
    /// 0.64.
    /// </summary>
    [Theory]
    [MemberData(nameof(OrderCases))]
    public void Statuses_act_in_their_fixed_order(string why, Action<Data_单位主属性> give, Func<Data_单位主属性, float> read, float expected)
    {
        var f = new RecordField();
        var u = f.Unit();
        give(u);
        f.Step();
        // Some reads pack several results into one number by weight. The z-ray row expects 110.4:
        // 100 for being unable to move, 10 for being hidden from bullets and 0.4 for the halved
        // alpha.
        Assert.True(MathF.Abs(read(u) - expected) < 1e-4f, $"{why}: {read(u)} instead of {expected}");
    }

    [Fact]
    public void The_chill_makes_hits_hurt_more_while_a_frost_plant_stands_and_does_not_run_down_under_a_freeze()
    {
        var f = new RecordField();
        f.Ui();
        // The frost plant is what raises the chilled unit's damage factor to 1.5 below.
        f.Unit(-5f, 0f, camp: 1, row: 3).标签 = Mannger_UI管理器.冰花标签;
        var chilled = f.Unit();
        var frozen = f.Unit();
        f.Step();
        chilled.状态_冰冻 = 1;
        frozen.状态_冰冻 = 1;
        // The freeze lasts exactly the first thirty steps, and the chill under it has to keep its
        // full second for that time.
        frozen.状态_冻结 = 0.5f;
        f.Step(30);
        Assert.Equal(1.5f, chilled.状态_伤害抗性);
        Assert.Equal(0.5f, chilled.状态_冰冻, 3);
        Assert.Equal(1f, frozen.状态_冰冻, 3);
        f.Step(30);
        // With the freeze spent, the next thirty steps take the chill from 1 to 0.5. Two decimals
        // still catch a slip of one whole frame, 1/60.
        Assert.Equal(0.5f, frozen.状态_冰冻, 2);
    }

    /// <summary>
    /// Each tint moves the colour half the way to its own, so the last one weighs most. In the
    /// third row red goes 1, 3, 1.5, because the freeze has no red; the other way round it would go
    /// 1, 0.5, 2.75.
    /// </summary>
    [Theory]
    [InlineData(new[] { "受伤" }, 3f)] // halfway from white to (5, 5, 5)
    [InlineData(new[] { "蝴蝶兰加速", "受伤" }, 3.25f)] // halfway from (1.5, 0.75, 0.75) toward (5, 5, 5)
    [InlineData(new[] { "受伤", "冻结" }, 1.5f)] // the freeze comes later, so it weighs more
    public void Tints_blend_halfway_in_table_order(string[] statuses, float red)
    {
        var f = new RecordField();
        var u = f.Unit();
        foreach (var s in statuses)
            输出.输出_状态(u.Object, s, 1);
        f.Step();
        Assert.Equal(red, u.颜色_当前颜色.X, 4);
        Assert.Equal(1, u.颜色_当前颜色.W);
    }

    [Fact]
    public void The_shown_tint_eases_toward_the_asked_one_and_colours_the_skeleton()
    {
        var f = new RecordField();
        var u = f.Unit();
        u.Data_Arm = u.Object.Add<Armature>();
        u.状态_透明度 = 0.5f;
        u.状态_受伤 = 10;
        f.Step(); // the start's step and the frame's: two easings of 1/6
        float e = 1 / 6f;
        // The asked red is 3, halfway from 1 to 5. The shown red goes from 1 to about 1.333 and
        // then to about 1.611.
        float once = 1 + (3 - 1) * e;
        Assert.Equal(once + (3 - once) * e, u.颜色_显示颜色.X, 4);
        // Alpha is not eased: it takes the asked 0.5 at once.
        Assert.Equal(0.5f, u.颜色_显示颜色.W);
        Assert.Equal(u.颜色_显示颜色, u.Data_Arm.Colour);
    }

    [Fact]
    public void Permanent_marks_stay_and_stack_counts_last_while_their_timer_runs()
    {
        var f = new RecordField();
        var u = f.Unit();
        u.攻击_伤害值 = 20;
        输出.输出_状态(u.Object, "魅惑", 1);
        输出.输出_状态(u.Object, "豌豆教父BUFF", 1);
        u.状态_魔法书叶状态 = 2;
        u.状态_魔法书叶状态时间 = 0.5f;
        u.状态_公主向日葵状态 = 5; // its timer is out: cleared on the first frame
        // Twenty steps are a third of a second, inside the 0.5 timer, so both stacks still add a
        // quarter of the base each: 20 + 10 = 30.
        f.Step(20);
        Assert.Equal(20 + 2 * 0.25f * 20, u.攻击_伤害值, 3);
        Assert.Equal(0, u.状态_公主向日葵状态);
        f.Step(20);
        Assert.Equal(20, u.攻击_伤害值, 3);
        Assert.Equal(0, u.状态_魔法书叶状态);
        // A timer of 1 would have fallen to about a third after forty steps; these two marks are
        // not counted down.
        Assert.Equal((1f, 1f), (u.状态_魅惑, u.状态_豌豆教父BUFF));
        Assert.Equal(0.75f, u.属性修正_移动速度);
    }

    /// <summary>
    /// Each stack adds 0.35 * 20 = 7. Two stacks give 34, five are cut to three and give 41, 0.2 is
    /// rounded up to one and gives 27, and a spent timer leaves 20.
    /// </summary>
    [Theory]
    [InlineData(2f, 10f, 20 + 2 * 0.35f * 20)]
    [InlineData(5f, 10f, 20 + 3 * 0.35f * 20)] // at most three stacks count
    [InlineData(0.2f, 10f, 20 + 0.35f * 20)] // a started stack counts whole
    [InlineData(2f, 0f, 20)] // the timer run out clears the stacks before they count
    public void Princess_stacks_add_shares_of_the_base_damage(float count, float timer, float damage)
    {
        var f = new RecordField();
        var u = f.Unit();
        u.攻击_伤害值 = 20;
        u.状态_公主向日葵状态 = count;
        u.状态_公主向日葵状态时间 = timer;
        f.Step();
        Assert.Equal(damage, u.攻击_伤害值, 3);
    }

    [Fact]
    public void Damage_is_worked_out_from_its_start_value_every_frame()
    {
        var f = new RecordField();
        var u = f.Unit();
        u.攻击_伤害值 = 30; // before the start: becomes the base
        f.Step();
        Assert.Equal(30, u.攻击_初始伤害值);
        u.攻击_伤害值 = 500; // after it: lasts until the next frame
        u.状态_迅猛萝幼苗BUFF = 1;
        u.状态_迅猛萝猎手BUFF = 1;
        f.Step();
        // The two shares are both taken from the base and added, 30 + 7.5 + 7.5 = 45. Neither the
        // 500 nor the other share enters the sum; compounding would give 46.875.
        Assert.Equal(30 + 2 * 0.25f * 30, u.攻击_伤害值, 3);
        u.攻击_初始伤害值 = 40; // a lasting change is made to the base
        f.Step();
        Assert.Equal(40 + 2 * 0.25f * 40, u.攻击_伤害值, 3);
    }

    [Fact]
    public void The_box_keeps_its_height_from_the_feet_whatever_the_size()
    {
        var f = new RecordField();
        var u = f.Unit();
        u.属性修正_尺寸 = 2;
        u.属性修正_Y碰撞体 = 1.5f;
        u.Object.LocalScale = new Vector3(2, 2, 1);
        f.Step();
        var box = u.Object.Get<BoxCollider>()!;
        // The world height asked for is 1.5, so the local box is divided by the size: 1.5 / 2 =
        // 0.75. The offset is half of that, 0.375, which keeps the lower edge at the feet.
        Assert.Equal((0.75f, 0.375f), (box.Size.Y, box.Offset.Y));
        Assert.Equal(1.5f, box.WorldBox.Max.Y - box.WorldBox.Min.Y, 4);
    }
}
