/*
 * Covers the shield robot in two ways: the skeleton check must report what a broken fixture lacks,
 * and a scripted simulation must show that the robot's death leaves a shield on a nearby ally.
 */
using System.Numerics;
using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class ShieldRobotTests
{
    [Fact]
    public void The_check_rejects_a_shield_robot_whose_skeleton_lacks_the_zap_strike_or_the_fall()
    {
        var faults = SkeletonFaults.Of("zombies", "shieldbot");
        Assert.Equal(
            [
                "robots.yaml:6: AI_Z科技护盾机器人ai on \"Obj_无电叉\": its skeleton has animation \"attack0\": no event \"ATTACK\"",
                "robots.yaml:6: AI_Z科技护盾机器人ai on \"Obj_无电叉\": its skeleton has no animation \"death0\"",
            ],
            faults);
    }

    /// <summary>The shield's picture over an ally that had none is sized to the ally's build: 0.4 a build, and 0.4 more.</summary>
    [Theory]
    [InlineData(1, 0.8f)]
    [InlineData(2, 1.2f)]
    [InlineData(3, 1.6f)]
    public void The_shields_picture_is_sized_to_the_allys_build(int build, float scale)
    {
        // The robot is killed by setting its health to zero after one frame, and the next frame
        // must both shield the ally and hang the picture.
        var (runner, _) = SimFixture.Run(
            $"scene test_field\nspawn r Obj_Z科技护盾机器人 2 4.2\nspawn a Obj_普通僵尸 3 4.2 判断_体型={build}\nframes 1\nset r 生命值_当前值=0\nframes 1");
        var ally = runner.Sim.Spawned("a")!.Get<Data_单位主属性>()!;
        var picture = runner.Runtime.Scene.FindComponent<TX_状态Buff>()!;
        Assert.Same(ally, picture.Data_主属性.Get());
        Assert.Equal(状态特效种类.TX_Z护盾Buff, picture.种类);
        Assert.Equal(new Vector3(scale), picture.Object.LocalScale);
        // One frame of a sixtieth of a second has already run off the timer by the time it is
        // read.
        Assert.Equal(AI_Z科技护盾机器人ai.护盾秒数 - 1f / 60f, ally.状态_Z护盾, 3);
    }
}
