/*
 * Pins, as whole lists, the faults reported for skeletons that lack an animation, a slot, an
 * animation event or the right order of events for the behaviour set on them. Each test names one
 * fixture set to SkeletonFaults.Of and compares the returned messages with a literal list. The
 * tests share no state, so they can run in any order. Each message begins with the fixture file
 * and line, then gives the behaviour, the object and the shortfall, so an edit that shifts lines
 * in a fixture changes the text expected here.
 */
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class WalkerSkeletonCheckTests
{
    /// <summary>
    /// All the shortfalls of an entry are expected, not merely the first: the one at
    /// walkers.yaml:60 yields nine messages, four for animations and five for slots. An absent
    /// animation reads "has no animation". One that exists but lacks an event, or fires two in the
    /// wrong order, reads "has animation" with the detail after it, as for "death0" at
    /// walkers.yaml:6, where "DEATH" comes before "DEATH_SOUND".
    /// </summary>
    [Fact]
    public void The_check_rejects_a_walker_or_a_stall_whose_skeleton_lacks_what_the_walk_the_bite_the_fall_the_door_the_sale_the_strike_the_swallow_the_slump_the_gun_the_bin_the_flare_or_the_ghost_need()
    {
        // The fixture's walkers carry no sounds; only what the skeletons lack is asked about here.
        var faults = SkeletonFaults.Of("zombies", "lacking");
        // The lists are compared position by position, so a missing, extra or moved message fails
        // the test. The expected order is that of text compared character by character, not of
        // line numbers: "walkers.yaml:69:" stands before "walkers.yaml:6:" because '9' sorts below
        // ':', and both stand before "walkers.yaml:78:". Within one entry "has animation" precedes
        // "has no animation", which precedes "has no slot". A new expectation has to go where that
        // order puts it.
        Assert.Equal(
            [
                "stalls.yaml:6: AI_脑子商贩ai on \"Obj_乱摊\": its skeleton has animation \"attack0\": event \"ATTACK_END\" fires before \"ATTACK\"",
                "stalls.yaml:6: AI_脑子商贩ai on \"Obj_乱摊\": its skeleton has no slot \"商店\"",
                "walkers.yaml:15: AI_铁栅门僵尸ai on \"Obj_无门\": its skeleton has no animation \"attack_zl0\"",
                "walkers.yaml:15: AI_铁栅门僵尸ai on \"Obj_无门\": its skeleton has no animation \"stand_zl0\"",
                "walkers.yaml:15: AI_铁栅门僵尸ai on \"Obj_无门\": its skeleton has no animation \"walk_zl0\"",
                "walkers.yaml:15: AI_铁栅门僵尸ai on \"Obj_无门\": its skeleton has no slot \"铁栅门\"",
                "walkers.yaml:33: AI_乌龟骑手僵尸ai on \"Obj_无龟\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "walkers.yaml:33: AI_乌龟骑手僵尸ai on \"Obj_无龟\": its skeleton has no animation \"death_wg0\"",
                "walkers.yaml:33: AI_乌龟骑手僵尸ai on \"Obj_无龟\": its skeleton has no slot \"帽子\"",
                "walkers.yaml:33: AI_乌龟骑手僵尸ai on \"Obj_无龟\": its skeleton has no slot \"胡子\"",
                "walkers.yaml:33: AI_乌龟骑手僵尸ai on \"Obj_无龟\": its skeleton has no slot \"龟头部\"",
                "walkers.yaml:42: AI_胖墩僵尸ai on \"Obj_不吞\": its skeleton has no animation \"ts0\"",
                "walkers.yaml:51: AI_史莱姆僵尸ai on \"Obj_不起\": its skeleton has no animation \"death_fh0\"",
                "walkers.yaml:51: AI_史莱姆僵尸ai on \"Obj_不起\": its skeleton has no animation \"fh0\"",
                "walkers.yaml:60: AI_军图僵尸ai on \"Obj_无图\": its skeleton has no animation \"attack_fn0\"",
                "walkers.yaml:60: AI_军图僵尸ai on \"Obj_无图\": its skeleton has no animation \"fn0\"",
                "walkers.yaml:60: AI_军图僵尸ai on \"Obj_无图\": its skeleton has no animation \"stand_fn0\"",
                "walkers.yaml:60: AI_军图僵尸ai on \"Obj_无图\": its skeleton has no animation \"walk_fn0\"",
                "walkers.yaml:60: AI_军图僵尸ai on \"Obj_无图\": its skeleton has no slot \"报纸\"",
                "walkers.yaml:60: AI_军图僵尸ai on \"Obj_无图\": its skeleton has no slot \"报纸手1\"",
                "walkers.yaml:60: AI_军图僵尸ai on \"Obj_无图\": its skeleton has no slot \"枪\"",
                "walkers.yaml:60: AI_军图僵尸ai on \"Obj_无图\": its skeleton has no slot \"火光1\"",
                "walkers.yaml:60: AI_军图僵尸ai on \"Obj_无图\": its skeleton has no slot \"眼镜\"",
                "walkers.yaml:69: AI_垃圾桶僵尸ai on \"Obj_无桶\": its skeleton has no animation \"attack_t0\"",
                "walkers.yaml:69: AI_垃圾桶僵尸ai on \"Obj_无桶\": its skeleton has no animation \"walk_t0\"",
                "walkers.yaml:69: AI_垃圾桶僵尸ai on \"Obj_无桶\": its skeleton has no slot \"桶内部\"",
                "walkers.yaml:69: AI_垃圾桶僵尸ai on \"Obj_无桶\": its skeleton has no slot \"桶盖\"",
                "walkers.yaml:69: AI_垃圾桶僵尸ai on \"Obj_无桶\": its skeleton has no slot \"桶身体\"",
                "walkers.yaml:6: AI_普通僵尸ai on \"Obj_缺嘴\": its skeleton has animation \"death0\": event \"DEATH\" fires before \"DEATH_SOUND\"",
                "walkers.yaml:6: AI_普通僵尸ai on \"Obj_缺嘴\": its skeleton has animation \"walk0\": no event \"WALK2\"",
                "walkers.yaml:6: AI_普通僵尸ai on \"Obj_缺嘴\": its skeleton has no slot \"嘴\"",
                "walkers.yaml:78: AI_超新星僵尸ai on \"Obj_不闪\": its skeleton has no animation \"spell0\"",
                "walkers.yaml:78: AI_超新星僵尸ai on \"Obj_不闪\": its skeleton has no slot \"头盔\"",
                "walkers.yaml:87: AI_闹鬼幽灵ai on \"Obj_不散\": its skeleton has no animation \"yl_death0\"",
                "walkers.yaml:87: AI_闹鬼幽灵ai on \"Obj_不散\": its skeleton has no animation \"yl_stand0\"",
            ],
            faults);
    }
}

/// <summary>
/// Covers three behaviours that need their swing to end with an event: each entry has an "attack0"
/// animation, but one without "ATTACK_END".
/// </summary>
public sealed class StrikerSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_boxer_a_knight_or_a_pharaoh_whose_skeleton_lacks_the_guard_the_swings_end_the_rise_or_the_lid()
    {
        // The entry at strikers.yaml:15 is expected to lack nothing but the event, so its single
        // message shows that events are checked even where no animation or slot is missing.
        var faults = SkeletonFaults.Of("zombies", "strikers");
        Assert.Equal(
            [
                "strikers.yaml:15: AI_黑暗骑士僵尸ai on \"Obj_无收剑\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "strikers.yaml:24: AI_法老王僵尸ai on \"Obj_无棺盖\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "strikers.yaml:24: AI_法老王僵尸ai on \"Obj_无棺盖\": its skeleton has no animation \"redy0\"",
                "strikers.yaml:24: AI_法老王僵尸ai on \"Obj_无棺盖\": its skeleton has no slot \"棺材盖1\"",
                "strikers.yaml:6: AI_搏击手僵尸ai on \"Obj_无拳架\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "strikers.yaml:6: AI_搏击手僵尸ai on \"Obj_无拳架\": its skeleton has no animation \"attack_redy0\"",
                "strikers.yaml:6: AI_搏击手僵尸ai on \"Obj_无拳架\": its skeleton has no animation \"stand_redy0\"",
            ],
            faults);
    }
}

/// <summary>
/// Covers two behaviours that need the same six animations, each with an entry that has none of
/// them, so a need dropped from only one behaviour still shows up as a message gone from its half
/// of the list.
/// </summary>
public sealed class SwimmerSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_swimmer_whose_skeleton_lacks_the_way_in_and_out_the_water_states_or_the_fishs_discharge()
    {
        var faults = SkeletonFaults.Of("zombies", "swimmers");
        Assert.Equal(
            [
                "swimmers.yaml:15: AI_电鱼僵尸ai on \"Obj_不电\": its skeleton has no animation \"attack_xs0\"",
                "swimmers.yaml:15: AI_电鱼僵尸ai on \"Obj_不电\": its skeleton has no animation \"death_xs0\"",
                "swimmers.yaml:15: AI_电鱼僵尸ai on \"Obj_不电\": its skeleton has no animation \"ql0\"",
                "swimmers.yaml:15: AI_电鱼僵尸ai on \"Obj_不电\": its skeleton has no animation \"stand_xs0\"",
                "swimmers.yaml:15: AI_电鱼僵尸ai on \"Obj_不电\": its skeleton has no animation \"walk_xs0\"",
                "swimmers.yaml:15: AI_电鱼僵尸ai on \"Obj_不电\": its skeleton has no animation \"xs0\"",
                "swimmers.yaml:15: AI_电鱼僵尸ai on \"Obj_不电\": its skeleton has no slot \"盆\"",
                "swimmers.yaml:6: AI_救生圈普通僵尸ai on \"Obj_不游\": its skeleton has no animation \"attack_xs0\"",
                "swimmers.yaml:6: AI_救生圈普通僵尸ai on \"Obj_不游\": its skeleton has no animation \"death_xs0\"",
                "swimmers.yaml:6: AI_救生圈普通僵尸ai on \"Obj_不游\": its skeleton has no animation \"ql0\"",
                "swimmers.yaml:6: AI_救生圈普通僵尸ai on \"Obj_不游\": its skeleton has no animation \"stand_xs0\"",
                "swimmers.yaml:6: AI_救生圈普通僵尸ai on \"Obj_不游\": its skeleton has no animation \"walk_xs0\"",
                "swimmers.yaml:6: AI_救生圈普通僵尸ai on \"Obj_不游\": its skeleton has no animation \"xs0\"",
            ],
            faults);
    }
}

/// <summary>
/// Covers three behaviours whose entries have both "attack0" and "walk0" but lack events inside
/// them, so what is tested is the content of an animation rather than its presence.
/// </summary>
public sealed class GiantSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_giant_whose_skeleton_lacks_the_footfall_the_planted_foot_the_swings_end_or_the_helmet()
    {
        var faults = SkeletonFaults.Of("zombies", "giants");
        Assert.Equal(
            [
                "giants.yaml:14: AI_橄榄球巨尸ai on \"Obj_无头盔\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "giants.yaml:14: AI_橄榄球巨尸ai on \"Obj_无头盔\": its skeleton has animation \"walk0\": no event \"B\"",
                "giants.yaml:14: AI_橄榄球巨尸ai on \"Obj_无头盔\": its skeleton has animation \"walk0\": no event \"WALK0\"",
                "giants.yaml:14: AI_橄榄球巨尸ai on \"Obj_无头盔\": its skeleton has no slot \"头盔\"",
                "giants.yaml:22: AI_深海巨尸ai on \"Obj_不抡锚\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "giants.yaml:22: AI_深海巨尸ai on \"Obj_不抡锚\": its skeleton has animation \"walk0\": no event \"B\"",
                "giants.yaml:22: AI_深海巨尸ai on \"Obj_不抡锚\": its skeleton has animation \"walk0\": no event \"WALK0\"",
                "giants.yaml:6: AI_普通巨尸ai on \"Obj_无落脚\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "giants.yaml:6: AI_普通巨尸ai on \"Obj_无落脚\": its skeleton has animation \"walk0\": no event \"B\"",
                "giants.yaml:6: AI_普通巨尸ai on \"Obj_无落脚\": its skeleton has animation \"walk0\": no event \"WALK0\"",
            ],
            faults);
    }
}
