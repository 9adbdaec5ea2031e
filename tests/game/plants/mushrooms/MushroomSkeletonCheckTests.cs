/*
 * Checks the exact skeleton faults of three mushrooms, two of which fail over the same animation
 * in different ways.
 */
namespace Hedgerow.Tests;

public sealed class MushroomSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_mushroom_whose_skeleton_lacks_its_sleep_its_waking_end_its_duck_its_growth_or_its_halberd()
    {
        var faults = SkeletonFaults.Of("plants/mushrooms", "lacking");
        // 小喷菇 has no xl0, so the animation itself is reported; 胆小菇 has it without XL_END, so the
        // event is. 侍卫菇 has a single entry, which shows that the sleep animations aren't asked of
        // it here.
        Assert.Equal(
            [
                "mushrooms.yaml:15: AI_胆小菇ai on \"Obj_不醒\": its skeleton has animation \"xl0\": no event \"XL_END\"",
                "mushrooms.yaml:15: AI_胆小菇ai on \"Obj_不醒\": its skeleton has no animation \"ql0\"",
                "mushrooms.yaml:15: AI_胆小菇ai on \"Obj_不醒\": its skeleton has no animation \"st0\"",
                "mushrooms.yaml:15: AI_胆小菇ai on \"Obj_不醒\": its skeleton has no animation \"stand_st0\"",
                "mushrooms.yaml:24: AI_侍卫菇ai on \"Obj_无戟\": its skeleton has no animation \"attack_jz0\"",
                "mushrooms.yaml:6: AI_小喷菇ai on \"Obj_不睡\": its skeleton has no animation \"cz0\"",
                "mushrooms.yaml:6: AI_小喷菇ai on \"Obj_不睡\": its skeleton has no animation \"sj0\"",
                "mushrooms.yaml:6: AI_小喷菇ai on \"Obj_不睡\": its skeleton has no animation \"xl0\"",
            ],
            faults);
    }
}
