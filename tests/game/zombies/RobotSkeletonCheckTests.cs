/*
 * Runs the skeleton check over the "robots" fixture, where four objects each lack parts their AI
 * needs, and compares the complete list of faults with the one written out here.
 */
namespace Hedgerow.Tests;

public sealed class RobotSkeletonCheckTests
{
    [Fact]
    public void The_check_rejects_a_machine_whose_skeleton_lacks_its_looks_its_bursts_events_its_stride_its_charge_or_its_slab()
    {
        var faults = SkeletonFaults.Of("zombies", "robots");
        Assert.Equal(
            [
                "robots.yaml:15: AI_Z科技堡垒机器人ai on \"Obj_无盾堡\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "robots.yaml:15: AI_Z科技堡垒机器人ai on \"Obj_无盾堡\": its skeleton has animation \"attack0\": no event \"ATTACK_SOUND\"",
                "robots.yaml:15: AI_Z科技堡垒机器人ai on \"Obj_无盾堡\": its skeleton has animation \"attack0\": no event \"ATTACK_WB\"",
                "robots.yaml:15: AI_Z科技堡垒机器人ai on \"Obj_无盾堡\": its skeleton has animation \"walk0\": no event \"B\"",
                "robots.yaml:15: AI_Z科技堡垒机器人ai on \"Obj_无盾堡\": its skeleton has animation \"walk0\": no event \"WALK0\"",
                "robots.yaml:15: AI_Z科技堡垒机器人ai on \"Obj_无盾堡\": its skeleton has animation \"walk0\": no event \"WALK1\"",
                "robots.yaml:15: AI_Z科技堡垒机器人ai on \"Obj_无盾堡\": its skeleton has no slot \"盾牌\"",
                "robots.yaml:15: AI_Z科技堡垒机器人ai on \"Obj_无盾堡\": its skeleton has no slot \"身体\"",
                "robots.yaml:24: AI_Z科技悬浮机器人ai on \"Obj_不冲\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "robots.yaml:24: AI_Z科技悬浮机器人ai on \"Obj_不冲\": its skeleton has no animation \"attack_run0\"",
                "robots.yaml:24: AI_Z科技悬浮机器人ai on \"Obj_不冲\": its skeleton has no animation \"run0\"",
                "robots.yaml:24: AI_Z科技悬浮机器人ai on \"Obj_不冲\": its skeleton has no slot \"身体\"",
                "robots.yaml:33: AI_Z科技堡垒机器人护盾ai on \"Obj_无板\": its skeleton has no animation \"hd0\"",
                "robots.yaml:33: AI_Z科技堡垒机器人护盾ai on \"Obj_无板\": its skeleton has no slot \"护盾\"",
                "robots.yaml:6: AI_Z科技压制者机器人ai on \"Obj_无声炮\": its skeleton has animation \"attack0\": no event \"ATTACK_END\"",
                "robots.yaml:6: AI_Z科技压制者机器人ai on \"Obj_无声炮\": its skeleton has animation \"attack0\": no event \"ATTACK_SOUND\"",
            ],
            faults);
    }
}
