/*
 * Pins 条件判断, the cell's verdict on whether a card may be planted there. Plain cases live in the
 * Cases table, keyed by a sentence; the theory receives the key alone and looks the row up, so the
 * setup delegates never pass through the test runner. A row is turned into a cell, its occupants
 * and a card, and the verdict is compared along with the 种植类型 left on the cell. The separate tests
 * cover rules tied to distance, to stacking, or to side effects: asking the question can itself
 * grow or remove a unit, so a repeated call may answer differently.
 */
using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class PlacementRuleTests
{
    /// <summary>One placement case: the cell, the card, what stands on the cell, and what the test should say.</summary>
    public sealed record Case(
        bool Ground,
        bool Water,
        Action<Data_卡槽> Card,
        Action<Data_单位主属性>[] Occupants,
        bool Passes,
        string Kind = Data_地图格子.地面,
        Action<Data_单位主属性>? Unit = null,
        bool BaseLine = false);

    /// <summary>
    /// The setup is in two halves, the ground the card accepts and the layer it fills; rows swap
    /// one half to test the other. These shared delegates hold no state, so many rows can use them.
    /// </summary>
    private static readonly Action<Data_卡槽> 普通 = c => { c.种植_地面单位 = true; c.种植_普通 = true; };
    private static readonly Action<Data_单位主属性> 普通苗 = u => u.种植判断_普通 = true;
    private static readonly Action<Data_单位主属性> 垫 = u => u.种植判断_底座 = true;
    /// <summary>
    /// Differs from 垫 by one flag, which is what lets a land plant stand on it over water.
    /// </summary>
    private static readonly Action<Data_单位主属性> 水垫 = u => { u.种植判断_底座 = true; u.底座_水承载 = true; };

    /// <summary>
    /// Keys must stay unique: the indexer form overwrites an earlier row with the same key without
    /// an error, and that case would silently vanish. Kind defaults to 地面 and matters just for rows
    /// that pass. An occupant delegate runs after the fixture's own defaults, so a row can clear
    /// 判断_占据格子 and have the unit ignored.
    /// </summary>
    public static readonly Dictionary<string, Case> Cases = new()
    {
        ["an ordinary plant on empty ground"] = new(true, false, 普通, [], true),
        ["an ordinary plant over an ordinary plant"] = new(true, false, 普通, [普通苗], false),
        ["a shell over an ordinary plant"] = new(true, false, c => { c.种植_地面单位 = true; c.种植_外壳 = true; }, [普通苗], true),
        ["a base over a base"] = new(true, false, c => { c.种植_地面单位 = true; c.种植_底座 = true; }, [垫], false),
        ["an ordinary plant on a pad over a plant"] = new(true, false, 普通, [垫, 普通苗], false),
        ["a land plant on water with nothing to stand on"] = new(false, true, 普通, [], false),
        ["a water plant on water"] = new(false, true, c => { c.种植_水中单位 = true; c.种植_普通 = true; }, [], true, Data_地图格子.水中),
        ["a land plant on a water base"] = new(false, true, 普通, [水垫], true, Data_地图格子.水中),
        ["a land plant on a flying water base"] = new(false, true, 普通, [u => { 水垫(u); u.判断_碰撞类型 = 单位_碰撞类型.飞行; }], false),
        ["a plant that shuns water bases"] = new(false, true, 普通, [水垫], false, Unit: u => u.种植判断_不能种植在水承载 = true),
        ["a water base on a water base"] = new(false, true, c => { c.种植_水中单位 = true; c.种植_底座 = true; }, [水垫], false, Data_地图格子.水中),
        ["coffee over a sleeping mushroom"] = new(true, false, c => c.种植_咖啡豆 = true, [u => { 普通苗(u); u.状态机_状态 = "sj"; }], true),
        ["coffee over an awake mushroom"] = new(true, false, c => c.种植_咖啡豆 = true, [u => { 普通苗(u); u.状态机_状态 = "stand"; }], false),
        ["coffee on an empty cell"] = new(true, false, c => c.种植_咖啡豆 = true, [], false),
        ["coffee over coffee"] = new(true, false, c => c.种植_咖啡豆 = true, [u => { u.状态机_状态 = "sj"; u.种植判断_咖啡豆 = true; }], false),
        ["a cosmic bean over a cosmic holder"] = new(true, false, c => c.种植_宇宙豆 = true, [u => { 普通苗(u); u.宇宙能量_上限值 = 4; }], true),
        ["a cosmic bean over a plain plant"] = new(true, false, c => c.种植_宇宙豆 = true, [普通苗], false),
        ["a grave card without a grave"] = new(true, false, c => { 普通(c); c.种植_墓碑放置 = true; }, [], false),
        ["a grave card on a grave"] = new(true, false, c => { c.种植_地面单位 = true; c.种植_墓碑放置 = true; }, [u => u.标签 = "墓碑"], true),
        ["a grave card on the last column"] = new(true, false, c => { 普通(c); c.种植_墓碑放置 = true; }, [], true, BaseLine: true),
        ["anywhere means anywhere"] = new(false, false, c => c.种植_所有 = true, [], true),
        ["something that takes no place"] = new(true, false, 普通, [u => { 普通苗(u); u.判断_占据格子 = false; }], true),
    };

    /// <summary>
    /// Built from the table's keys, so a new row becomes a test without further wiring.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void The_placement_test_says_where_a_card_may_go(string name)
    {
        var c = Cases[name];
        var f = new CardFixture();
        var cell = f.Cell(ground: c.Ground, water: c.Water);
        cell.底线格子 = c.BaseLine;
        // Occupants all stand at the origin, on the cell's test point, and are registered in the
        // order of the row.
        foreach (var occupant in c.Occupants)
            f.Unit(occupant);
        var card = f.Card(c.Card, c.Unit);

        Assert.Equal(c.Passes, cell.条件判断(card));
        // The kind is compared on a pass alone, because the table states no kind for a refused
        // card.
        if (c.Passes)
            Assert.Equal(c.Kind, cell.种植类型);
    }

    /// <summary>
    /// The bound includes its end: a king at 3 is near enough and one at 3.1 is not.
    /// </summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(3.1f, false)]
    public void A_guard_needs_its_king_close_by(float dx, bool passes)
    {
        var f = new CardFixture();
        var cell = f.Cell();
        // The king is marked as taking no place, so nearness alone decides the verdict.
        f.Unit(u => { u.标签 = "国王菇"; u.判断_占据格子 = false; }, x: dx, y: 0.5f);
        var card = f.Card(c => { c.种植_地面单位 = true; c.种植_普通 = true; }, label: "侍卫菇");

        Assert.Equal(passes, cell.条件判断(card));
    }

    /// <summary>
    /// The cell would refuse twice over, having no ground and an ordinary plant on it, yet stacking
    /// lets the card through. The kind is preset to 水中 so that any rewriting by the test would
    /// show.
    /// </summary>
    [Fact]
    public void Stacking_in_the_sandbox_lets_every_card_pass_and_leaves_the_last_results()
    {
        var f = new CardFixture();
        var cell = f.Cell(ground: false);
        cell.种植类型 = Data_地图格子.水中;
        f.Unit(u => u.种植判断_普通 = true);
        f.Ui.沙盒数据_植物叠加 = true;

        Assert.True(cell.条件判断(f.Card(c => { c.种植_地面单位 = true; c.种植_普通 = true; })));
        Assert.Equal(Data_地图格子.水中, cell.种植类型);
    }

    /// <summary>
    /// The verdict has a side effect. The first call raises the head count from 2 to 3 and passes
    /// with 不种植实体 set, which tells the planting to make no new unit. The second finds 3 already
    /// there, refuses, and clears the flag again.
    /// </summary>
    [Fact]
    public void A_snake_grass_card_grows_a_head_up_to_three_and_plants_nothing()
    {
        var f = new CardFixture();
        var cell = f.Cell();
        var snake = f.Unit(u => { u.标签 = "蛇草"; u.种植判断_普通 = true; u.状态_蛇草头 = 2; });
        var card = f.Card(c => { c.种植_地面单位 = true; c.种植_普通 = true; }, label: "蛇草");

        Assert.True(cell.条件判断(card));
        Assert.Equal((3, true), (snake.状态_蛇草头, cell.不种植实体));
        Assert.False(cell.条件判断(card));
        Assert.Equal((3, false), (snake.状态_蛇草头, cell.不种植实体));
    }

    [Fact]
    public void First_aid_replaces_a_plant_and_readies_its_card()
    {
        var f = new CardFixture();
        var cell = f.Cell();
        var bar = f.Scene.Create("卡牌框");
        f.Ui.UI_卡牌框 = bar;
        var own = f.Card(c => { c.冷却_上限值 = 20f; c.冷却_当前值 = 1f; }, label: "试演苗");
        // The card hangs under the frame object the UI manager points to, which makes it one of
        // the cards first aid can ready.
        own.Object.SetParent(bar);
        var plant = f.Unit(u => { u.标签 = "试演苗"; u.种植判断_普通 = true; });
        var aid = f.Card(c => { c.种植_地面单位 = true; c.种植_普通 = true; }, label: "急救萝卜");

        Assert.True(cell.条件判断(aid));
        Assert.False(plant.Exists);
        // Unlike the snake grass, first aid leaves this flag clear: the old plant is gone and a
        // new unit is still to be planted.
        Assert.False(cell.不种植实体);
        // The cooldown jumps from 1 to its limit of 20, so the replaced plant's card is ready at
        // once.
        Assert.Equal(20f, own.冷却_当前值);
    }
}
