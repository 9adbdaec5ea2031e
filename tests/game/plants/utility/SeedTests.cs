/*
 * Tests how a seed picks a card from its camp's bar, what the sprouted plant inherits, and when
 * damage can still end the seed. Seed and BarCard build the parts, and the bars must be set on the
 * interface manager before the event is sent. The card tests hand the sprout event straight to the
 * seed and count plants by template name, while the damage test lets frames run.
 */
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SeedTests
{
    private static readonly FrameEvent 发芽 = new(植物模板.事件_攻击, FrameEvent.FrameEventType, "attack0");

    /// <summary>A seed of the camp, not started, standing at x 2.</summary>
    private static AI_小种子ai Seed(CardFixture f, int camp = 1, float direction = 1f)
    {
        var o = f.Scene.Create("seed");
        o.Position = new System.Numerics.Vector3(2f, -0.5f, 0f);
        var record = o.Add<Data_单位主属性>();
        record.判断_阵营 = camp;
        record.判断_前进方向 = direction;
        var seed = o.Add<AI_小种子ai>();
        // The record is linked by hand, because the card tests send the event before a frame has
        // run.
        seed.Data_主属性 = record;
        return seed;
    }

    /// <summary>A card of a cell plant, green, at 100, in the bar; <paramref name="set"/> spoils it.</summary>
    private static Data_卡槽 BarCard(CardFixture f, SceneObject bar, string label, Action<Data_卡槽>? set = null, Action<Data_单位主属性>? unit = null)
    {
        // The good values are set first and the caller's change runs after them, so a test row
        // alters just the one property it is about.
        var card = f.Card(
            c => { c.资源_初始价格 = c.资源_价格 = 100f; set?.Invoke(c); },
            u => { u.判断_占据格子 = true; u.种植判断_普通 = true; unit?.Invoke(u); },
            label);
        card.Object.SetParent(bar);
        return card;
    }

    private static int Sprouted(CardFixture f, string label)
    {
        int n = 0;
        foreach (var o in f.Scene.Objects)
        {
            if (o.Exists && o.TemplateName == "Obj_" + label)
                n++;
        }
        return n;
    }

    /// <summary>
    /// 300 is the highest price still taken: the row at 300 sprouts and the one at 325 doesn't.
    /// Each remaining row breaks one condition of an otherwise good card.
    /// </summary>
    public static TheoryData<string, Action<Data_卡槽>?, Action<Data_单位主属性>?, bool> Cards => new()
    {
        { "a green cell plant at 300", c => c.资源_价格 = 300f, null, true },
        { "a purple card", c => c.绿卡 = false, null, false },
        { "a card above 300", c => c.资源_价格 = 325f, null, false },
        { "a disabled card", c => c.无法使用 = true, null, false },
        { "another seed", null, u => u.种族_种子 = true, false },
        { "a plant that takes no cell", null, u => u.判断_占据格子 = false, false },
        { "a shell or a base", null, u => u.种植判断_普通 = false, false },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_seed_sprouts_only_into_a_card_it_may_take(string what, Action<Data_卡槽>? card, Action<Data_单位主属性>? unit, bool sprouts)
    {
        var f = new CardFixture();
        var bar = f.Scene.Create("卡牌框");
        f.Ui.UI_卡牌框 = bar;
        BarCard(f, bar, "苗", card, unit);
        var seed = Seed(f);

        // No frame follows, so the plant has to appear within this call.
        seed.响应_事件响应(发芽.Type, 发芽);

        Assert.True(Sprouted(f, "苗") == (sprouts ? 1 : 0), what);
    }

    [Fact]
    public void Each_card_of_its_camps_bar_is_one_chance_and_the_plant_takes_the_seeds_camp_and_facing()
    {
        var f = new CardFixture();
        var bar = f.Scene.Create("卡牌框");
        var bar2 = f.Scene.Create("卡牌框2");
        f.Ui.UI_卡牌框 = bar;
        f.Ui.UI_卡牌框2 = bar2;
        BarCard(f, bar, "甲");
        BarCard(f, bar, "甲");
        BarCard(f, bar, "乙");
        BarCard(f, bar2, "丙");
        const int seeds = 3000;
        for (int i = 0; i < seeds; i++)
            Seed(f, camp: 2, direction: -1f).响应_事件响应(发芽.Type, 发芽);
        // Seeds of camp 2 must draw from the second bar alone. The zero for 甲 and 乙 also means the
        // next loop starts from a clean count.
        Assert.Equal((0, seeds), (Sprouted(f, "甲") + Sprouted(f, "乙"), Sprouted(f, "丙")));

        for (int i = 0; i < seeds; i++)
            Seed(f).响应_事件响应(发芽.Type, 发芽);
        float share = Sprouted(f, "甲") / (float)seeds;
        // Two of the three cards are 甲, so its share is 2/3; a draw by distinct label would give
        // 1/2 and fall outside. With 3000 draws the standard deviation is about 0.0086, so the
        // margin of 0.04 is more than four of them and chance failures are very rare.
        Assert.InRange(share, 2f / 3f - 0.04f, 2f / 3f + 0.04f);
        Assert.Equal(seeds, Sprouted(f, "甲") + Sprouted(f, "乙"));

        var first = f.Scene.Objects.First(o => o.TemplateName == "Obj_丙").Get<Data_单位主属性>()!;
        Assert.Equal((2, -1f), (first.判断_阵营, first.判断_前进方向));
        Assert.Equal(new System.Numerics.Vector3(2f, -0.5f, 0f), first.Object.Position);
    }

    [Fact]
    public void Damage_ends_a_charging_seed_but_not_one_that_has_begun_to_sprout()
    {
        var f = new CardFixture();
        var charging = Seed(f);
        var sprouting = Seed(f);
        charging.Data_主属性!.攻击_间隔上限 = 10f;
        sprouting.Data_主属性!.攻击_间隔上限 = 10f;
        // This seed starts with its interval already full at 10 of 10, while the other has its
        // whole charge ahead.
        sprouting.Data_主属性.攻击_间隔 = 10f;
        // The frame must come before the damage, so that the full seed has entered its attack
        // state when its life drops to zero.
        f.Hud.Frames(1);
        charging.Data_主属性.生命值_当前值 = 0f;
        sprouting.Data_主属性.生命值_当前值 = 0f;
        f.Hud.Frames(2);

        Assert.False(charging.Object.Exists);
        Assert.True(sprouting.Object.Exists);
        // The sprouting seed outlives zero life, stays in the attack state and has no collision
        // type any more.
        Assert.Equal((植物模板.攻击状态, 单位_碰撞类型.无), (sprouting.Data_主属性.状态机_状态, sprouting.Data_主属性.判断_碰撞类型));
    }
}
