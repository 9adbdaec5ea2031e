namespace Hedgerow.Tools;

/// <summary>
/// The player's notes on the walkers, from the almanac: how much of a row's fire each one asks for, and whether it
/// comes in armour that is worth slowing. One the notes miss counts as a plain walker.
/// </summary>
public static class WalkerNotes
{
    public const int PlainThreat = 1;

    private static readonly (string Label, int Threat, bool Armoured)[] Notes =
    [
        ("普通僵尸", 1, false),
        ("路障僵尸", 2, false),
        ("普通小鬼", 1, false),
        ("铁桶僵尸", 4, true),
        ("橄榄球僵尸", 4, true),
        ("铁栅门僵尸", 3, true),
        ("玻璃门僵尸", 3, true),
        ("海盗小鬼盾僵尸", 2, false),
        // The readers charge once their paper goes, the weekly one untouchable for a while: a slower shot tames the
        // charge. The map reader fires from afar.
        ("读报僵尸", 2, true),
        ("周刊僵尸", 3, true),
        ("军图僵尸", 3, true),
        // The bin shrugs off cold, so slowing it is wasted; it only falls to a lot of fire.
        ("垃圾桶僵尸", 5, false),
        ("乌龟骑手僵尸", 4, true),
        ("胖墩僵尸", 4, true),
        // The slime rises twice unless it falls burning: slowing it buys the time to wear it down three times.
        ("史莱姆僵尸", 3, true),
        // The sneak imp cannot be shot while it walks, so what slows its walk only keeps it hidden longer. The
        // fire-dragon imp burns a plant down from a little way off; the hot-dog imp dives over a row's front plants,
        // clouting several at once: both are frail, and slowing them keeps them under fire.
        ("潜行小鬼", 2, false),
        ("火龙小鬼", 2, true),
        ("热狗小鬼", 3, true),
        // The magician casts only once it reaches the plants, stunning them and calling more: keep it off them.
        ("魔术师僵尸", 3, true),
        // The haunted walker's ghost drifts through the plants and must be shot down before it reaches the house;
        // slowing the ghost keeps it in the fire longer, and it is quick.
        ("闹鬼僵尸", 2, false),
        ("闹鬼幽灵", 2, true),
        // The supernova stuns the most numerous kind for five seconds; kill it before its charge fills, which a
        // slowed one takes longer to reach the plants to use.
        ("超新星僵尸", 3, true),
        // The boxer hits hard but pauses to lower its guard; the knight wards its neighbours, so it is worth slowing and
        // killing first; the coffin never moves, but the walkers it blesses hurry and hang on.
        ("搏击手僵尸", 3, true),
        ("黑暗骑士僵尸", 5, true),
        ("法老王僵尸", 3, false),
        // A cone lying on the lawn only soaks up shots.
        ("路障", 0, false),
        // The shield robot is a lot of brass to wear down, and its fall shields the walkers around it: slowed, it
        // falls behind its pack, and its shield then covers nobody.
        ("Z科技护盾机器人", 3, true),
        // The swimmers cover the pool in quick strokes, so a slowed one stays in the fire far longer; the tub soaks up
        // the first shots; the fish's discharge wears down every plant on the water around it, so it goes first.
        ("救生圈普通僵尸", 1, false),
        ("救生圈塑料盆僵尸", 3, true),
        ("电鱼僵尸", 4, true),
        // The suppressor shoots from 4.5 away, so every moment it stands in reach costs the front plants: slowing it
        // keeps it longer where it is already firing, but its shell is thin. The fortress hides behind its slab and
        // smashes a cluster; it takes a great deal of fire, and slowing it holds it off the plants. The hover robot's
        // charge crosses the lawn fast: slowing it blunts that. Its slab soaks shots meant for the fortress.
        ("Z科技压制者机器人", 3, false),
        ("Z科技堡垒机器人", 6, true),
        ("Z科技悬浮机器人", 3, true),
        ("Z科技堡垒机器人护盾", 0, false),
        // A giant crushes whatever plant its swing lands on, so it must fall before it is within reach of the line:
        // it takes several rows' worth of fire, and every second it is slowed is another volley. The football
        // giant's helmet doubles the work and its rage comes fast; the deep-sea one's wave also reaches down the water.
        ("普通巨尸", 8, true),
        ("橄榄球巨尸", 10, true),
        ("深海巨尸", 9, true),
    ];

    public static int Threat(string? label)
    {
        foreach (var (name, threat, _) in Notes)
        {
            if (name == label)
                return threat;
        }
        return PlainThreat;
    }

    public static bool Armoured(string? label)
    {
        foreach (var (name, _, armoured) in Notes)
        {
            if (name == label)
                return armoured;
        }
        return false;
    }
}
