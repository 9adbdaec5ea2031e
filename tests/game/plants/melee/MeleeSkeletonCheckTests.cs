/*
 * Checks the exact skeleton faults of four close combat plants, covering a missing event,
 * animation and slot.
 */
namespace Hedgerow.Tests;

public sealed class MeleeSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_close_combat_plant_whose_skeleton_lacks_its_blow_its_looks_or_its_guard()
    {
        var faults = SkeletonFaults.Of("plants/melee", "lacking");
        // 迅猛萝幼苗 and 迅猛萝猎手 each need their own entry for the same missing ATTACK, since faults are
        // reported per object and not per kind of lack.
        Assert.Equal(
            [
                "melee.yaml:15: AI_迅猛萝幼苗ai on \"Obj_幼苗不咬\": its skeleton has animation \"attack0\": no event \"ATTACK\"",
                "melee.yaml:24: AI_胡萝卜角龙ai on \"Obj_无盾\": its skeleton has no animation \"df0\"",
                "melee.yaml:24: AI_胡萝卜角龙ai on \"Obj_无盾\": its skeleton has no slot \"身体\"",
                "melee.yaml:33: AI_骑士向日葵ai on \"Obj_无盔\": its skeleton has no slot \"头盔\"",
                "melee.yaml:33: AI_骑士向日葵ai on \"Obj_无盔\": its skeleton has no slot \"身体\"",
                "melee.yaml:6: AI_迅猛萝猎手ai on \"Obj_不咬\": its skeleton has animation \"attack0\": no event \"ATTACK\"",
            ],
            faults);
    }
}
