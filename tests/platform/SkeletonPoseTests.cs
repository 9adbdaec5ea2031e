/*
 * Checks where an armature draws its parts, by sending points of the SVG through the matrices it
 * hands to the draw list. Most tests build the fixture skeleton, play an animation, step the
 * runtime and then compare world points through Where and Near. The expected numbers rest on one
 * mapping: the SVG origin (200, 300) lands on the object's position, 100 px make one world unit,
 * and y flips from down to up. The body's pivot, 100 px above the feet, is therefore (0, 1) for an
 * object at zero.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SkeletonPoseTests
{
    private static readonly Vector2 Origin = SkeletonFixture.Origin;

    /// <summary>The body's pivot: 100 px above the feet.</summary>
    private static readonly Vector2 Body = Origin + new Vector2(0, -100);

    /// <summary>
    /// Starts an armature and poses it at one moment of the given animation. The fixture's start
    /// already runs a frame, so the time scale and Play come after it; the single step that follows
    /// then moves the new animation from 0 to exactly "at" seconds.
    /// </summary>
    private static (Runtime Runtime, Armature Armature) Posed(AnimationData animation, float at, Vector3 position = default, Vector3? scale = null)
    {
        var (runtime, armature, _) = SkeletonFixture.Start(SkeletonFixture.Build(d => d.Animations.Add(animation)));
        armature.Object.LocalPosition = position;
        armature.Object.LocalScale = scale ?? Vector3.One;
        armature.TimeScale = SkeletonFixture.PerFrame(at);
        armature.Play(animation.Name);
        runtime.Step();
        return (runtime, armature);
    }

    /// <summary>
    /// The part must be drawn at this moment: a hidden one has no entry and the lookup throws.
    /// </summary>
    private static Vector2 Where(Armature armature, string part, Vector2 svg) =>
        Vector2.Transform(svg, SkeletonFixture.Drawn(armature)[part].Transform);

    /// <summary>
    /// The tolerance is in world units, so 1e-4 is a hundredth of an SVG pixel.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void The_setup_pose_draws_every_part_where_the_svg_has_it_around_the_feet()
    {
        var (_, armature, _) = SkeletonFixture.Start();
        armature.Object.LocalPosition = new Vector3(2, 1, 0);
        var drawn = SkeletonFixture.Drawn(armature);
        Assert.Equal(["shadow", "torso", "hand-open"], drawn.Keys);
        // The parts hang on three different bones, yet one SVG point must land on one world point
        // for all of them: in the setup pose the bones' own offsets cancel out. 100 px right and
        // up of the feet is (2 + 1, 1 + 1).
        foreach (var item in drawn.Values)
        {
            Near(new Vector2(2, 1), Vector2.Transform(Origin, item.Transform));
            Near(new Vector2(3, 2), Vector2.Transform(Origin + new Vector2(100, -100), item.Transform));
        }
    }

    [Fact]
    public void Starting_out_of_step_moves_only_a_looping_animation_without_events_into_its_loop()
    {
        var turn = SkeletonFixture.Turn("turn", "body", 0, 90);
        turn.PlayTimes = 0;
        var beat = SkeletonFixture.Turn("beat", "body", 0, 90);
        beat.PlayTimes = 0;
        beat.Events = [new EventKey { T = 0.1f, Name = "tick" }];
        var (runtime, armature, log) = SkeletonFixture.Start(SkeletonFixture.Build(d => d.Animations.AddRange([turn, beat])));

        // At time scale 0 the step adds no time, so the pose seen is due to StartOutOfStep alone.
        armature.TimeScale = 0f;
        armature.Play("turn", 0);
        armature.StartOutOfStep(0.5f);
        runtime.Step();
        // Half a loop in: the body has turned 45 degrees, and the time scale is the caller's again.
        Near(new Vector2(0, 1) + new Vector2(0.5f, -0.5f) * MathF.Sqrt(0.5f), Where(armature, "torso", Body + new Vector2(50, 0)));
        Assert.Equal(0f, armature.TimeScale);

        armature.Play("beat", 0);
        armature.StartOutOfStep(0.5f);
        runtime.Step();
        // The body is still unturned, 50 px right of the pivot being (0.5, 1), and no event is
        // heard: a jump into the loop would have skipped events.
        Near(new Vector2(0.5f, 1), Where(armature, "torso", Body + new Vector2(50, 0)));
        Assert.Empty(log.Heard);
    }

    [Fact]
    public void A_rotated_bone_turns_its_part_clockwise_about_its_pivot_and_carries_its_children()
    {
        var (_, armature) = Posed(SkeletonFixture.Turn("turn", "body", 90, 90), 0.5f);
        // A point 50 px right of the pivot goes 50 px below it; the pivot stays.
        Near(new Vector2(0, 1), Where(armature, "torso", Body));
        Near(new Vector2(0, 0.5f), Where(armature, "torso", Body + new Vector2(50, 0)));
        // The arm has no keys of its own; it moves because its parent turned.
        Near(new Vector2(0, 0.5f), Where(armature, "hand-open", Body + new Vector2(50, 0)));
        Near(new Vector2(0, 0), Where(armature, "shadow", Origin));
    }

    [Fact]
    public void Offsets_and_scales_act_about_the_pivot_in_svg_pixels()
    {
        var move = new AnimationData
        {
            Name = "move",
            Duration = 1f,
            Bones = [new BoneTimeline { Bone = "arm", Keys = [new BoneKey { X = 20, Y = -10, ScaleX = 2, ScaleY = 0.5f }] }],
        };
        var (_, armature) = Posed(move, 0.5f);
        var arm = Body + new Vector2(50, 0);
        // The arm's pivot rests at (0.5, 1); 20 px right and 10 px up take it to (0.7, 1.1). A
        // point 10 px right and 50 px below it is scaled to 20 and 25 px, which gives (0.9, 0.85).
        Near(new Vector2(0.7f, 1.1f), Where(armature, "hand-open", arm));
        Near(new Vector2(0.9f, 0.85f), Where(armature, "hand-open", arm + new Vector2(10, 50)));
    }

    [Fact]
    public void A_negative_x_scale_mirrors_the_skeleton()
    {
        var (_, armature) = Posed(SkeletonFixture.Turn("turn", "body", 90, 90), 0.5f, new Vector3(3, 0, 0), new Vector3(-1, 1, 1));
        // Mirroring comes after the pose: the turned points would be at x = 0 and 0.5 from the
        // feet, and the flip puts them at 3 - 0 and 3 - 0.5.
        Near(new Vector2(2, 0), Where(armature, "shadow", Origin + new Vector2(100, 0)));
        Near(new Vector2(3, 0.5f), Where(armature, "torso", Body + new Vector2(50, 0)));
        Near(new Vector2(2.5f, 1), Where(armature, "torso", Body + new Vector2(0, -50)));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 22.5f)]
    [InlineData(Ease.Step, 0.9f, 0f)]
    [InlineData(Ease.In, 0.5f, 26.360390f)]
    [InlineData(Ease.Out, 0.5f, 63.639610f)]
    [InlineData(Ease.InOut, 0.25f, 13.180195f)]
    [InlineData(Ease.InOut, 0.75f, 76.819805f)]
    public void Eases_shape_the_way_to_the_next_key(Ease ease, float at, float degrees)
    {
        // The curved cases follow a sine: In at half way is 90 × (1 - cos 45°) = 26.36 degrees,
        // and Out is 90 × sin 45° = 63.64.
        var (_, armature) = Posed(SkeletonFixture.Turn("turn", "body", 0, 90, ease), at);
        var m = SkeletonFixture.Drawn(armature)["torso"].Transform;
        // World y is up, so a clockwise turn in the SVG is a negative angle in the world.
        Assert.Equal(degrees, -MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI, 3);
    }

    [Fact]
    public void A_cross_fade_blends_the_pose_by_its_weight_and_then_lets_go()
    {
        var data = SkeletonFixture.Build(d =>
        {
            d.Animations.Add(SkeletonFixture.Turn("left", "body", 0, 0));
            d.Animations.Add(SkeletonFixture.Turn("right", "body", 90, 90));
        });
        var (runtime, armature, _) = SkeletonFixture.Start(data);
        armature.Play("left");
        runtime.Step();
        // One frame covers 0.25 s of a 0.5 s fade, so both animations weigh half and the body
        // stands at 45 degrees. Each holds a constant angle, so only the weight can move the
        // point.
        armature.TimeScale = SkeletonFixture.PerFrame(0.25f);
        armature.FadeIn("right", 0.5f);
        runtime.Step();
        Near(new Vector2(0.5f * MathF.Sin(MathF.PI / 4), 1 + 0.5f * MathF.Cos(MathF.PI / 4)), Where(armature, "torso", Body + new Vector2(0, -50)));
        runtime.Frames(2);
        Near(new Vector2(0.5f, 1), Where(armature, "torso", Body + new Vector2(0, -50)));
    }

    [Fact]
    public void Only_shown_slots_are_drawn_in_slot_order_with_the_sorting_order()
    {
        var (_, armature, _) = SkeletonFixture.Start();
        armature.SortingOrder = 7;
        armature.GetSlot("torso")!.DisplayIndex = -1;
        armature.GetSlot("hand")!.DisplayIndex = 2;
        var list = new DrawList();
        armature.Draw(list);
        Assert.Equal(["art.svg#shadow", "art.svg#hand-hurt"], list.Items.Select(i => list.SpriteOf(i).ToString()));
        Assert.All(list.Items, i => Assert.Equal(7, i.Order));

        armature.Visible = false;
        // Without this the items of the first draw would still be in the list.
        list.Clear();
        armature.Draw(list);
        Assert.Empty(list.Items);
    }
}
