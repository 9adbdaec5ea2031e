/*
 * Checks the exact skeleton faults of a mushroom bomb and a mine, whose needs differ beyond the
 * attack0 they share.
 */
namespace Hedgerow.Tests;

public sealed class BombSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_bomb_whose_skeleton_lacks_its_death_its_sleep_its_shake_or_a_mine_its_rising_and_its_end()
    {
        var faults = SkeletonFaults.Of("plants/bombs", "lacking");
        // Both have attack0 but must carry different events in it: DEATH for 土豆地雷, ZD for 毁灭菇. The
        // other five entries are whole animations.
        Assert.Equal(
            [
                "bombs.yaml:15: AI_土豆地雷ai on \"Obj_不出土\": its skeleton has animation \"attack0\": no event \"DEATH\"",
                "bombs.yaml:15: AI_土豆地雷ai on \"Obj_不出土\": its skeleton has no animation \"stand_tz0\"",
                "bombs.yaml:15: AI_土豆地雷ai on \"Obj_不出土\": its skeleton has no animation \"tz0\"",
                "bombs.yaml:6: AI_毁灭菇ai on \"Obj_无震\": its skeleton has animation \"attack0\": no event \"ZD\"",
                "bombs.yaml:6: AI_毁灭菇ai on \"Obj_无震\": its skeleton has no animation \"death0\"",
                "bombs.yaml:6: AI_毁灭菇ai on \"Obj_无震\": its skeleton has no animation \"sj0\"",
                "bombs.yaml:6: AI_毁灭菇ai on \"Obj_无震\": its skeleton has no animation \"xl0\"",
            ],
            faults);
    }
}
