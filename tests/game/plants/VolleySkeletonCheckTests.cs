/*
 * Compares the skeleton faults of five plants, each needing more than the single strike of a plain
 * shooter, with the full expected list.
 */
namespace Hedgerow.Tests;

public sealed class VolleySkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_plain_shooters_skeleton_under_each_kind_that_fires_more_than_one_way()
    {
        var faults = SkeletonFaults.Of("plants", "volleys");
        // Each extra shot is checked by itself: 荆棘射手 lacks three numbered events and gets three
        // entries, 荆棘刺王蓟 two. 荆棘剑龙 and 魔法莲蓬 miss a whole animation instead, so their entries name
        // no event.
        Assert.Equal(
            [
                "plants.yaml:16: AI_荆棘刺王蓟ai on \"Obj_单轮\": its skeleton has animation \"attack0\": no event \"ATTACK1\"",
                "plants.yaml:16: AI_荆棘刺王蓟ai on \"Obj_单轮\": its skeleton has animation \"attack0\": no event \"ATTACK2\"",
                "plants.yaml:25: AI_荆棘剑龙ai on \"Obj_无尾\": its skeleton has no animation \"attack_jz0\"",
                "plants.yaml:34: AI_裂荚豌豆ai on \"Obj_单向\": its skeleton has animation \"attack0\": no event \"ATTACK_H\"",
                "plants.yaml:43: AI_魔法莲蓬ai on \"Obj_不蓄力\": its skeleton has no animation \"attack_redy0\"",
                "plants.yaml:7: AI_荆棘射手ai on \"Obj_单刺\": its skeleton has animation \"attack0\": no event \"ATTACK1\"",
                "plants.yaml:7: AI_荆棘射手ai on \"Obj_单刺\": its skeleton has animation \"attack0\": no event \"ATTACK2\"",
                "plants.yaml:7: AI_荆棘射手ai on \"Obj_单刺\": its skeleton has animation \"attack0\": no event \"ATTACK3\"",
            ],
            faults);
    }
}
