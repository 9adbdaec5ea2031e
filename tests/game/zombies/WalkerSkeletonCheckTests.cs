using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class WalkerSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_walker_or_a_stall_whose_skeleton_lacks_what_the_walk_the_bite_the_fall_the_door_or_the_sale_need()
    {
        // The fixture's walkers carry no sounds; only what the skeletons lack is asked about here.
        var faults = SkeletonFaults.Of("zombies", "lacking");
        Assert.Equal(
            [
                "stalls.yaml:6: AI_脑子商贩ai on \"Obj_乱摊\": its skeleton has animation \"attack0\": event \"ATTACK_END\" fires before \"ATTACK\"",
                "stalls.yaml:6: AI_脑子商贩ai on \"Obj_乱摊\": its skeleton has no slot \"商店\"",
                "walkers.yaml:15: AI_铁栅门僵尸ai on \"Obj_无门\": its skeleton has no animation \"attack_zl0\"",
                "walkers.yaml:15: AI_铁栅门僵尸ai on \"Obj_无门\": its skeleton has no animation \"stand_zl0\"",
                "walkers.yaml:15: AI_铁栅门僵尸ai on \"Obj_无门\": its skeleton has no animation \"walk_zl0\"",
                "walkers.yaml:15: AI_铁栅门僵尸ai on \"Obj_无门\": its skeleton has no slot \"铁栅门\"",
                "walkers.yaml:6: AI_普通僵尸ai on \"Obj_缺嘴\": its skeleton has animation \"death0\": event \"DEATH\" fires before \"DEATH_SOUND\"",
                "walkers.yaml:6: AI_普通僵尸ai on \"Obj_缺嘴\": its skeleton has animation \"walk0\": no event \"WALK2\"",
                "walkers.yaml:6: AI_普通僵尸ai on \"Obj_缺嘴\": its skeleton has no slot \"嘴\"",
            ],
            faults);
    }
}
