/*
 * Pins the rules of a battle card: how its price and cooldown follow the units on the field, which
 * clicks are refused and how loudly, and what planting or an instant effect costs. A test builds
 * its own CardFixture, sets units, sun and card fields by hand, then acts through 点击 on the card
 * or cell, or through Hud.Frames for rules worked out per frame. Results are read back from the
 * card, the UI manager or the planted unit. WithErrorSound and Refusals belong together: a spoken
 * refusal is observed as a started clip, counted by name.
 */
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class CardRuleTests
{
    /// <summary>
    /// Refusals matches on this clip's name, so another clip started under the same name would be
    /// counted as a refusal too.
    /// </summary>
    private static readonly AudioClip 错误 = new("错误", 0.1f, static _ => new float[1]);

    private static CardFixture WithErrorSound()
    {
        var f = new CardFixture();
        f.Ui.音效_错误.Add(错误);
        return f;
    }

    /// <summary>
    /// The count runs over the clips started since the fixture was built, so it is a running total
    /// and not the result of the last click. The cast throws if the runtime's audio is not the
    /// recording one.
    /// </summary>
    private static int Refusals(CardFixture f)
    {
        int n = 0;
        foreach (string clip in ((RecordingAudio)f.Hud.Runtime.Audio).Started)
            n += clip == 错误.Name ? 1 : 0;
        return n;
    }

    /// <summary>
    /// The start price is 30 and each hatchling takes 10: two leave 30 - 20 = 10, while four would
    /// give -10 and the price is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 30f)]
    [InlineData(2, 10f)]
    [InlineData(4, 0f)]
    public void Each_hatchling_takes_ten_off_the_hunter_and_the_price_stops_at_nothing(int hatchlings, float price)
    {
        var f = new CardFixture();
        for (int i = 0; i < hatchlings; i++)
            f.Unit(u => u.标签 = "迅猛萝幼苗", x: i);
        var card = f.Card(c => c.资源_初始价格 = 30f, label: "迅猛萝猎手");
        // The price is read after a frame because the card works it out from the units then
        // standing.
        f.Hud.Frames(1);

        Assert.Equal(price, card.资源_价格);
    }

    /// <summary>
    /// The discount is a step at ten, not a rate per pea: nine change nothing, ten give 50 and 15,
    /// and twelve give the same 50 and 15.
    /// </summary>
    [Theory]
    [InlineData(9, 200f, 30f)]
    [InlineData(10, 50f, 15f)]
    [InlineData(12, 50f, 15f)]
    public void Ten_peas_make_the_knight_cheaper_and_quicker(int peas, float price, float cooldown)
    {
        var f = new CardFixture();
        // Peas 0 to 8 go into row 1 at x 0 to 8; pea 9 starts row 2 at x 0 again, so a count of
        // ten has to span rows.
        for (int i = 0; i < peas; i++)
            f.Unit(u => u.种族_豌豆 = true, x: i % 9, row: 1 + i / 9);
        var card = f.Card(c => { c.资源_初始价格 = 200f; c.冷却_上限值 = 30f; c.冷却_当前值 = 30f; }, label: "骑士豌豆");
        f.Hud.Frames(1);

        Assert.Equal((price, cooldown), (card.资源_价格, card.冷却_上限值));
    }

    [Fact]
    public void A_card_without_a_cooldown_shows_no_veil()
    {
        var f = new CardFixture();
        var mask = f.Scene.Create("遮罩").Add<UiImage>();
        var card = f.Card(c => c.UI_冷却遮罩 = mask);
        f.Hud.Frames(2);

        Assert.True(card.已冷却);
        Assert.Equal(0f, mask.FillAmount);
    }

    /// <summary>
    /// Silence is part of the rule: with an error clip ready to play, neither the locked card nor
    /// the third banana may start it.
    /// </summary>
    [Fact]
    public void A_locked_card_and_a_third_banana_are_refused_silently_and_the_sandbox_lifts_the_limit()
    {
        var f = WithErrorSound();
        var locked = f.Card(c => c.无法使用 = true);
        locked.点击();
        f.Unit(u => u.标签 = "霸王蕉");
        f.Unit(u => u.标签 = "霸王蕉", x: 2f);
        var banana = f.Card(_ => { }, label: "霸王蕉");
        banana.点击();

        Assert.Null(f.Ui.全局_当前选择卡槽.Get());
        Assert.Equal(0, Refusals(f));

        // The same card object that was just refused is now chosen, so the limit must be judged at
        // the click and not stored on the card.
        f.Ui.沙盒模式 = true;
        banana.点击();
        Assert.Same(banana, f.Ui.全局_当前选择卡槽.Get());
    }

    /// <summary>
    /// Each card is set up for one refusal: a camp of 3, a cooldown at 1 of 5, and a price of 150
    /// against 100 sun. The total of 3 stands for one sound from each.
    /// </summary>
    [Fact]
    public void A_card_of_no_camp_cooling_or_too_dear_says_no()
    {
        var f = WithErrorSound();
        f.Ui.资源_阳光 = 100f;
        f.Card(c => c.阵营 = 3).点击();
        f.Card(c => { c.冷却_上限值 = 5f; c.冷却_当前值 = 1f; }).点击();
        f.Card(c => c.资源_价格 = 150f).点击();

        Assert.Equal(3, Refusals(f));
        Assert.Null(f.Ui.全局_当前选择卡槽.Get());
    }

    [Fact]
    public void A_fixed_card_chooses_itself_and_stays()
    {
        var f = new CardFixture();
        // The setter runs after the fixture has assigned a template, so null here really leaves
        // the frame empty for the chooser to fill.
        var frame = f.Card(c => { c.模式_战斗框 = false; c.模式_被选卡框 = true; c.资源_单位 = null; });
        f.Ui.UI_卡牌框集.Add(frame);
        var chooser = f.Card(c => { c.模式_战斗框 = false; c.模式_选卡框 = true; c.固定 = true; c.资源_价格 = 75f; });
        f.Hud.Frames(1);

        Assert.True(chooser.选中);
        Assert.Equal(75f, frame.资源_价格);
        // Clicking the fixed card and then its frame would normally be ways to take it back; the
        // frame must still hold the same template afterwards.
        chooser.点击();
        frame.点击();
        Assert.Same(chooser.资源_单位, frame.资源_单位);
    }

    /// <summary>
    /// The size is shown in percent: a factor of 1.2 appears as "120", while health 450 is shown as
    /// it is. The second click on the same card puts it down.
    /// </summary>
    [Fact]
    public void Picking_up_a_card_in_the_sandbox_fills_the_panel_and_putting_it_down_empties_it()
    {
        var f = new CardFixture();
        f.Ui.沙盒模式 = true;
        var health = f.Hud.Widget<UiInputField>("生命值");
        var size = f.Hud.Widget<UiInputField>("尺寸");
        f.Ui.沙盒数据栏_生命值 = health;
        f.Ui.沙盒数据栏_尺寸 = size;
        var card = f.Card(_ => { }, u => { u.生命值_上限值 = 450f; u.属性修正_尺寸 = 1.2f; });

        card.点击();
        Assert.Equal(("450", "120"), (health.Get()!.Text, size.Get()!.Text));
        card.点击();
        Assert.Equal(("", ""), (health.Get()!.Text, size.Get()!.Text));
    }

    [Fact]
    public void Planting_in_the_sandbox_costs_nothing_and_takes_the_typed_values()
    {
        var f = new CardFixture();
        f.Ui.沙盒模式 = true;
        f.Ui.资源_阳光 = 100f;
        var health = f.Hud.Widget<UiInputField>("生命值");
        health.Get()!.Text = "999";
        f.Ui.沙盒数据栏_生命值 = health;
        f.Ui.沙盒数据_生命值 = 999f;
        f.Ui.沙盒数据_阵营 = 2;
        f.Ui.沙盒数据_方向 = -1f;
        var cell = f.Cell();
        // A current value equal to the limit, 9 of 9, means ready; the cooldown counts up and
        // spending a card would drop it to 0.
        var card = f.Card(c => { c.种植_地面单位 = true; c.种植_普通 = true; c.资源_价格 = 50f; c.冷却_上限值 = 9f; c.冷却_当前值 = 9f; });
        card.点击();
        cell.点击();

        var unit = FindPlanted(f);
        Assert.Equal((999f, 999f, 2, -1f), (unit.生命值_上限值, unit.生命值_当前值, unit.判断_阵营, unit.判断_前进方向));
        // Sun stays at 100 despite the price of 50, the cooldown stays full, and the card stays in
        // hand for the next planting.
        Assert.Equal((100f, 9f, true), (f.Ui.资源_阳光, card.冷却_当前值, card.选中));
        Assert.Same(card, f.Ui.全局_当前选择卡槽.Get());
    }

    [Fact]
    public void An_endless_save_that_won_the_banana_opens_its_card_at_the_first_frame()
    {
        var f = new CardFixture();
        f.Ui.无尽模式 = true;
        // The saved flag has to be in place before the first frame, which is when the card looks
        // at it.
        f.Hud.Runtime.Prefs.SetInt(Data_卡槽.无尽霸王蕉键, 1);
        var open = new Sprite("card.svg", "open");
        var card = f.Card(c => { c.无法使用 = true; c.资源_图像2 = open; }, label: "霸王蕉");
        f.Hud.Frames(1);

        Assert.Equal((false, 300f, 300f), (card.无法使用, card.资源_初始价格, card.资源_价格));
        Assert.Same(open, card.资源_图像);
    }

    /// <summary>
    /// Each of the other three units is changed in one respect: size, being alive, or camp. The
    /// first click takes 100 from 300 sun and empties the cooldown; the second finds the card at 0
    /// of 5, so the sun stays at 200.
    /// </summary>
    [Fact]
    public void The_stimulant_reaches_only_small_living_units_of_its_camp_and_is_paid_once()
    {
        var f = new CardFixture();
        f.Ui.资源_阳光 = 300f;
        var small = f.Unit(u => u.判断_体型 = 0);
        var big = f.Unit(u => u.判断_体型 = 2, x: 1f);
        var thing = f.Unit(u => u.判断_生物 = false, x: 2f);
        var foe = f.Unit(u => u.判断_阵营 = 2, x: 3f);
        var card = f.Card(c => { c.点击立即触发 = true; c.资源_价格 = 100f; c.冷却_上限值 = 5f; c.冷却_当前值 = 5f; }, label: "Z科技兴奋剂");
        card.点击();

        Assert.Equal((8f, 0f, 0f, 0f), (small.状态_Z科技兴奋剂, big.状态_Z科技兴奋剂, thing.状态_Z科技兴奋剂, foe.状态_Z科技兴奋剂));
        Assert.Equal((200f, 0f), (f.Ui.资源_阳光, card.冷却_当前值));
        Assert.Null(f.Ui.全局_当前选择卡槽.Get());
        card.点击();
        Assert.Equal(200f, f.Ui.资源_阳光);
    }

    /// <summary>
    /// Matches the template name the fixture builds from its default label, so it finds nothing for
    /// a card made with a label of its own, and throws.
    /// </summary>
    private static Data_单位主属性 FindPlanted(CardFixture f)
    {
        foreach (var o in f.Scene.Objects)
        {
            if (o.Name == "Obj_卡" && o.Get<Data_单位主属性>() is { } unit)
                return unit;
        }
        throw new InvalidOperationException("nothing was planted");
    }
}
