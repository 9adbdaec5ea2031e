/*
 * Runs the content check over one folder of broken content and compares its whole fault list with
 * the needs that the behaviour below declares and with the groups in the art.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A behaviour that needs two animations, a slot and a wind-up before its strike.</summary>
public sealed class NeedyBehaviour : Component, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["stand0", "hit0"],
        Slots = ["head", "hand"],
        Events = [new EventNeed("stand0", ["WINDUP", "STRIKE"], InOrder: true)],
    };
}

public sealed class SkeletonNeedsCheckTests
{
    [Fact]
    public void The_check_holds_each_behaviour_to_its_skeleton_and_each_skeleton_to_its_art()
    {
        var faults = ContentCheck.Run(ContentFixtures.Path("broken/skeleton_needs"), ContentFixtures.Options())
            .Select(f => $"{f.File}:{f.Line}: {f.Reason}")
            .ToList();
        // Slot "head" and animation "stand0" raise no missing fault, so "stand0" is faulted only
        // for its event order. The lists are compared in sequence, so a fault that is added,
        // dropped, reworded or moved fails the test.
        Assert.Equal(
            [
                "skeleton_needs/units/skeleton.yaml:1: slot \"head\" shows \"arm\", which \"units/art.svg\" has no group for",
                "skeleton_needs/units/x.yaml:9: NeedyBehaviour on \"Walker_Bare\" needs a skeleton, and the template has none",
                "skeleton_needs/units/x.yaml:6: NeedyBehaviour on \"Walker_Needy\": its skeleton has no animation \"hit0\"",
                "skeleton_needs/units/x.yaml:6: NeedyBehaviour on \"Walker_Needy\": its skeleton has no slot \"hand\"",
                "skeleton_needs/units/x.yaml:6: NeedyBehaviour on \"Walker_Needy\": its skeleton has animation \"stand0\": event \"STRIKE\" fires before \"WINDUP\"",
            ],
            faults);
    }
}
