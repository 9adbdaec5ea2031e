namespace Hedgerow.Tests;

public sealed class ImpSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_an_imp_whose_skeleton_lacks_the_hood_the_dragons_head_the_breaths_end_or_the_dives_end_and_hold()
    {
        // The fixture's imps carry no sounds; only what the skeletons lack is asked about here. The steady walkers ask
        // nothing of their walk's events, so the whole skeleton's push and drag are no fault of theirs.
        var faults = SkeletonFaults.Of("zombies", "imps");
        Assert.Equal(
            [
                "imps.yaml:15: AI_火龙小鬼ai on \"Obj_无龙\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "imps.yaml:15: AI_火龙小鬼ai on \"Obj_无龙\": its skeleton has no slot \"帽子\"",
                "imps.yaml:24: AI_热狗小鬼ai on \"Obj_不扑\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "imps.yaml:24: AI_热狗小鬼ai on \"Obj_不扑\": its skeleton has animation \"walk0\": no event \"WALK0\"",
                "imps.yaml:6: AI_潜行小鬼ai on \"Obj_无罩\": its skeleton has no slot \"头罩\"",
            ],
            faults);
    }
}
