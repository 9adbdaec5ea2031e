/*
 * Pins how purple cards are planted over the units they upgrade. A test puts the base units on the
 * field, selects a card made by Purple through 设选择卡槽, and clicks the cell, so the placement test
 * and the planting both run. It then checks that the base is gone and the new unit stands, or that
 * nothing changed.
 */
using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class UpgradeTests
{
    /// <summary>
    /// The fixture marks its cards green, so that flag is cleared as well as the purple one set.
    /// </summary>
    private static Data_卡槽 Purple(CardFixture f, string label, Action<Data_单位主属性>? unit = null) =>
        f.Card(c => { c.绿卡 = false; c.紫卡 = true; c.种植_地面单位 = true; c.种植_普通 = true; }, unit, label);

    /// <summary>
    /// Both label and object name must match, so a unit placed by the fixture under the same label
    /// is not taken for a planted one.
    /// </summary>
    private static int Planted(CardFixture f, string label)
    {
        int n = 0;
        foreach (var o in f.Scene.Objects)
            n += o.Exists && o.Get<Data_单位主属性>() is { } u && u.标签 == label && o.Name == "Obj_" + label ? 1 : 0;
        return n;
    }

    [Fact]
    public void A_mortar_over_a_durian_lobber_fires_with_the_lobber_s_damage()
    {
        var f = new CardFixture();
        f.Ui.资源_阳光 = 500f;
        var cell = f.Cell();
        var lobber = f.Unit(u => { u.标签 = "榴莲投手"; u.种植判断_普通 = true; u.攻击_伤害值 = 70f; });
        var card = Purple(f, "西瓜迫击炮", u => u.攻击_伤害值 = 10f);
        // Added to the template before planting, so that the planted unit carries it.
        card.资源_单位!.Root.Add<EndlessMortar>();
        f.Ui.设选择卡槽(1, card);
        cell.点击();

        Assert.False(lobber.Exists);
        var mortar = FindOne(f, "Obj_西瓜迫击炮");
        // The template's own 10 has been replaced by the lobber's 70.
        Assert.Equal(70f, mortar.攻击_伤害值);
        Assert.Equal("", cell.标签);
    }

    /// <summary>
    /// The pea must be green and the card the sniper: changing either one leaves the pea standing
    /// and plants nothing.
    /// </summary>
    [Theory]
    [InlineData("狙击豌豆", true, true)]
    [InlineData("狙击豌豆", false, false)]
    [InlineData("双子向日葵", true, false)]
    public void A_sniper_replaces_any_green_ordinary_pea_and_nothing_else(string card, bool green, bool replaced)
    {
        var f = new CardFixture();
        f.Ui.资源_阳光 = 500f;
        var cell = f.Cell();
        var pea = f.Unit(u => { u.标签 = "豌豆射手"; u.种族_豌豆 = true; u.种植判断_普通 = true; u.绿卡 = green; });
        f.Ui.设选择卡槽(1, Purple(f, card));
        cell.点击();
        f.Hud.Frames(1);

        Assert.Equal(replaced, !pea.Exists);
        Assert.Equal(replaced ? 1 : 0, Planted(f, card));
    }

    /// <summary>
    /// Both limits are tested at their edge: four units are too few, and a distance of 4 is already
    /// too far.
    /// </summary>
    [Theory]
    [InlineData(5, 3.9f, true)]
    [InlineData(4, 3.9f, false)]
    [InlineData(5, 4f, false)]
    public void A_magic_root_takes_where_five_magic_units_stand_strictly_close(int count, float dx, bool planted)
    {
        var f = new CardFixture();
        var cell = f.Cell();
        for (int i = 0; i < count; i++)
            f.Unit(u => { u.种族_魔法 = true; u.判断_占据格子 = false; }, x: dx, y: i * 0.5f);
        f.Ui.设选择卡槽(1, Purple(f, 升级表.魔法闪耀根));
        cell.点击();

        Assert.Equal(planted ? 1 : 0, Planted(f, 升级表.魔法闪耀根));
    }

    [Fact]
    public void Stacking_plants_a_purple_card_without_its_base()
    {
        var f = new CardFixture();
        var cell = f.Cell();
        f.Ui.沙盒数据_植物叠加 = true;
        f.Ui.设选择卡槽(1, Purple(f, "机枪豌豆"));
        cell.点击();

        Assert.Equal(1, Planted(f, "机枪豌豆"));
    }

    private static Data_单位主属性 FindOne(CardFixture f, string name)
    {
        foreach (var o in f.Scene.Objects)
        {
            if (o.Exists && o.Name == name && o.Get<Data_单位主属性>() is { } unit)
                return unit;
        }
        throw new InvalidOperationException($"no {name}");
    }
}
