/*
 * Holds the skeleton check to an exact list of faults for four plant kinds. SkeletonFaults.Of
 * turns the named fixture into lines of text, and a missed, extra or reworded fault fails the
 * comparison.
 */
namespace Hedgerow.Tests;

public sealed class OneShotSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_plain_shooters_skeleton_under_the_squash_the_black_hole_and_the_armoured_and_magic_spikes()
    {
        var faults = SkeletonFaults.Of("plants", "oneshots");
        Assert.Equal(
            [
                "plants.yaml:16: AI_黑洞瓜ai on \"Obj_不吸\": its skeleton has no animation \"attack_cx0\"",
                "plants.yaml:25: AI_荆棘钢地刺ai on \"Obj_无帽\": its skeleton has no slot \"中刺1\"",
                "plants.yaml:25: AI_荆棘钢地刺ai on \"Obj_无帽\": its skeleton has no slot \"右刺1\"",
                "plants.yaml:25: AI_荆棘钢地刺ai on \"Obj_无帽\": its skeleton has no slot \"左刺1\"",
                "plants.yaml:34: AI_荆棘魔地刺ai on \"Obj_不睡\": its skeleton has no animation \"death0\"",
                "plants.yaml:7: AI_窝瓜ai on \"Obj_不跳\": its skeleton has animation \"attack0\": no event \"DEATH\"",
                "plants.yaml:7: AI_窝瓜ai on \"Obj_不跳\": its skeleton has animation \"attack0\": no event \"WALK0\"",
                "plants.yaml:7: AI_窝瓜ai on \"Obj_不跳\": its skeleton has animation \"attack0\": no event \"WALK1\"",
                "plants.yaml:7: AI_窝瓜ai on \"Obj_不跳\": its skeleton has animation \"attack0\": no event \"ZB\"",
            ],
            faults);
    }
}
