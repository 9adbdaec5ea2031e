/*
 * Looks for six skeleton faults of three striking plants one by one, so the order in which the
 * check reports them doesn't matter.
 */
namespace Hedgerow.Tests;

public sealed class StrikingPlantSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_striker_whose_skeleton_lacks_its_sleep_its_cloud_its_bellows_or_its_bald_head()
    {
        var faults = SkeletonFaults.Of("plants/strikers", "lacking");
        Assert.Contains("strikers.yaml:6: AI_大喷菇ai on \"Obj_无烟\": its skeleton has no animation \"sj0\"", faults);
        Assert.Contains("strikers.yaml:6: AI_大喷菇ai on \"Obj_无烟\": its skeleton has no animation \"xl0\"", faults);
        Assert.Contains("strikers.yaml:6: AI_大喷菇ai on \"Obj_无烟\": its skeleton has animation \"attack0\": no event \"YW\"", faults);
        Assert.Contains("strikers.yaml:15: AI_鼓风草ai on \"Obj_不鼓\": its skeleton has animation \"attack0\": no event \"ATTACK_PLAY\"", faults);
        Assert.Contains("strikers.yaml:24: AI_蒲公英ai on \"Obj_不秃\": its skeleton has no animation \"stand_tz0\"", faults);
        Assert.Contains("strikers.yaml:24: AI_蒲公英ai on \"Obj_不秃\": its skeleton has no animation \"sz0\"", faults);
        // Three faults for 大喷菇, one for 鼓风草 and two for 蒲公英 make six; the count rejects whatever
        // the searches above would let through.
        Assert.Equal(6, faults.Count);
    }
}
