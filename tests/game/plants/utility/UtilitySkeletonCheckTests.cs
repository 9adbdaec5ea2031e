/*
 * Runs the skeleton check over the "lacking" fixture and pins the exact faults it reports for
 * three plants.
 */
namespace Hedgerow.Tests;

public sealed class UtilitySkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_coffee_bean_torchwood_or_lily_pad_whose_skeleton_lacks_its_parts()
    {
        var faults = SkeletonFaults.Of("plants/utility", "lacking");
        Assert.Equal(
            [
                "utility.yaml:24: AI_火炬树桩ai on \"Obj_无火\": its skeleton has no slot \"火焰1\"",
                "utility.yaml:33: AI_睡莲ai on \"Obj_不载\": its skeleton has no animation \"cz0\"",
                "utility.yaml:33: AI_睡莲ai on \"Obj_不载\": its skeleton has no animation \"cz_fz0\"",
                "utility.yaml:6: AI_咖啡豆ai on \"Obj_不提神\": its skeleton has animation \"stand0\": no event \"ATTACK\"",
                "utility.yaml:6: AI_咖啡豆ai on \"Obj_不提神\": its skeleton has animation \"stand0\": no event \"DEATH\"",
            ],
            faults);
    }
}
