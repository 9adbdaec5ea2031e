/*
 * Checks the exact skeleton faults of three aiming plant kinds, with the sniper present twice to
 * cover two different ways of failing.
 */
namespace Hedgerow.Tests;

public sealed class AimedSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_scorpion_flame_flower_or_sniper_whose_skeleton_lacks_its_parts()
    {
        var faults = SkeletonFaults.Of("plants/aimed", "lacking");
        // Obj_近视 has no attack_s0 at all and gets one entry for it, with none for the events
        // inside. Obj_哑枪 has the animation but neither event, so there the events are named. A
        // missing animation thus stands for its contents.
        Assert.Equal(
            [
                "aimed.yaml:15: AI_毒蝎草ai on \"Obj_无刺\": its skeleton has no animation \"attack_jz0\"",
                "aimed.yaml:24: AI_焰皇花ai on \"Obj_不瞄\": its skeleton has no animation \"cd0\"",
                "aimed.yaml:24: AI_焰皇花ai on \"Obj_不瞄\": its skeleton has no animation \"redy0\"",
                "aimed.yaml:33: AI_狙击豌豆ai on \"Obj_近视\": its skeleton has no animation \"attack_s0\"",
                "aimed.yaml:33: AI_狙击豌豆ai on \"Obj_近视\": its skeleton has no animation \"attack_x0\"",
                "aimed.yaml:33: AI_狙击豌豆ai on \"Obj_近视\": its skeleton has no animation \"redy0\"",
                "aimed.yaml:33: AI_狙击豌豆ai on \"Obj_近视\": its skeleton has no animation \"redy_s0\"",
                "aimed.yaml:33: AI_狙击豌豆ai on \"Obj_近视\": its skeleton has no animation \"redy_x0\"",
                "aimed.yaml:42: AI_狙击豌豆ai on \"Obj_哑枪\": its skeleton has animation \"attack_s0\": no event \"ATTACK\"",
                "aimed.yaml:42: AI_狙击豌豆ai on \"Obj_哑枪\": its skeleton has animation \"attack_s0\": no event \"ATTACK_END\"",
            ],
            faults);
    }
}
