/*
 * Covers two small behaviours by running bare scenes without stored content. The preview test
 * steps once and reads which animation each child armature plays. The shovel test calls the
 * animation callbacks by hand and watches whether the shovel object still exists.
 */
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>The street preview's idle poses and the shovel that goes when its dig ends.</summary>
public sealed class PreviewShovelTests
{
    [Fact]
    public void The_iron_gate_walker_waits_in_its_own_pose_and_every_other_skeleton_stands()
    {
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        var preview = scene.Create("预览");
        preview.Add<Data_僵尸预览>();
        var gate = Walker(scene, preview, "units/zombies_walking/铁栅门僵尸/skeleton.yaml");
        var plain = Walker(scene, preview, "units/zombies_walking/普通僵尸/skeleton.yaml");
        // A child with no armature stands among the walkers, so the preview has to pass over it
        // without failing.
        var picture = scene.Create("图", preview);
        picture.Add<SpriteRenderer>();

        runtime.Step();

        Assert.Equal(Data_僵尸预览.铁门待机, gate.CurrentAnimation);
        Assert.Equal(Data_僵尸预览.待机, plain.CurrentAnimation);
    }

    [Fact]
    public void The_shovel_goes_when_its_dig_animation_ends_and_not_when_it_begins()
    {
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        var shovel = scene.Create("铲子");
        shovel.Add<BAI_铲子ai>();
        // The relay sits on a child, so the end of the animation must remove the parent shovel.
        var relay = scene.Create("动画", shovel).Add<Data_子弹动画结束>();
        runtime.Step();

        relay.动画开始();
        Assert.True(shovel.Exists);
        relay.动画结束();
        Assert.False(shovel.Exists);
    }

    private static Armature Walker(Scene scene, SceneObject parent, string location)
    {
        // Both walkers get both animations. The pose therefore can't follow from what a skeleton
        // offers, only from the location it was given.
        var data = new SkeletonData
        {
            Animations =
            [
                new AnimationData { Name = Data_僵尸预览.待机, Duration = 1f },
                new AnimationData { Name = Data_僵尸预览.铁门待机, Duration = 1f },
            ],
        };
        ((ILocatedData)data).Locate(location);
        var armature = scene.Create("布偶", parent).Add<Armature>();
        armature.Skeleton = data;
        return armature;
    }
}
