/*
 * Checks who decides what a slot shows: code that sets DisplayIndex, or the display keys of the
 * animation playing. A slot's DisplayController says which animations may take the display back,
 * and the tests play the "clench" and "open" animations of WithHandKeys against it. Others check
 * that slots exist before the object starts, that copies of a template do not share them, and that
 * colour keys combine with the armature's tint.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SkeletonDisplayTests
{
    /// <summary>"clench" shows the fist at 0 and the hurt hand at 0.5; "open" shows the open hand at 0.</summary>
    private static SkeletonData WithHandKeys() => SkeletonFixture.Build(d =>
    {
        d.Animations.Add(new AnimationData
        {
            Name = "clench",
            Duration = 1f,
            Slots = [new SlotTimeline { Slot = "hand", Keys = [new SlotKey { T = 0f, Display = 1 }, new SlotKey { T = 0.5f, Display = 2 }] }],
        });
        d.Animations.Add(new AnimationData
        {
            Name = "open",
            Duration = 1f,
            Slots = [new SlotTimeline { Slot = "hand", Keys = [new SlotKey { T = 0f, Display = 0 }] }],
        });
    });

    [Theory]
    // controller, animation played after code set the hurt hand, display after one step
    [InlineData(null, "open", 0)]
    [InlineData("open", "open", 0)]
    [InlineData("clench", "open", 2)]
    [InlineData(ArmatureSlot.NoAnimation, "open", 2)]
    [InlineData(null, "still", 2)]
    public void A_display_set_by_code_outlives_a_change_unless_the_controller_allows_the_new_animation(
        string? controller, string animation, int expected)
    {
        var (runtime, armature, _) = SkeletonFixture.Start(WithHandKeys());
        var hand = armature.GetSlot("hand")!;
        // Null lets any animation change the display, a name lets only that animation, and
        // NoAnimation lets none. "still" leaves the hand at 2 even with null, as being allowed has
        // no effect without a display key.
        hand.DisplayController = controller;
        hand.DisplayIndex = 2;
        armature.Play(animation);
        runtime.Frames(3);
        Assert.Equal(expected, hand.DisplayIndex);
    }

    [Fact]
    public void Code_wins_until_an_allowed_animation_next_reaches_a_display_key()
    {
        var (runtime, armature, _) = SkeletonFixture.Start(WithHandKeys());
        var hand = armature.GetSlot("hand")!;
        // Animation time moves 0.2 a step, so the first step stands at 0.2 with the key at 0
        // already applied.
        armature.TimeScale = SkeletonFixture.PerFrame(0.2f);
        armature.Play("clench");
        runtime.Step();
        Assert.Equal("hand-fist", hand.Display);

        hand.DisplayIndex = 0;
        runtime.Step();
        // At 0.4 no new key has been reached, so the value set by code stands although the
        // controller is null.
        Assert.Equal(0, hand.DisplayIndex);
        runtime.Frames(2);
        // Time is now 0.8 and the key at 0.5 has been crossed, which ends the hold of the value
        // set by code.
        Assert.Equal(2, hand.DisplayIndex);
        runtime.Frames(3);
        // Three more steps reach 1.4, so the animation has looped and its key at 0 shows the fist
        // again.
        Assert.Equal(1, hand.DisplayIndex);
    }

    [Fact]
    public void Clearing_the_controller_hands_the_display_back_at_the_next_step()
    {
        var (runtime, armature, _) = SkeletonFixture.Start(WithHandKeys());
        AssertClearingHandsBack(runtime, armature);
    }

    /// <summary>Code holds the hand open through "clench"; once the controller is cleared the next step shows the key in effect.</summary>
    private static void AssertClearingHandsBack(Runtime runtime, Armature armature)
    {
        var hand = armature.GetSlot("hand")!;
        hand.DisplayController = ArmatureSlot.NoAnimation;
        hand.DisplayIndex = 0;
        armature.TimeScale = SkeletonFixture.PerFrame(0.3f);
        armature.Play("clench");
        runtime.Frames(2);
        // Time stands at 0.6, past both keys of "clench", and neither has moved the display.
        Assert.Equal(0, hand.DisplayIndex);

        hand.DisplayController = null;
        // Clearing the controller changes nothing by itself; the display moves only when the
        // armature next steps.
        Assert.Equal(0, hand.DisplayIndex);
        // Almost stops time so that the next step crosses no key. The 2 that follows can then only
        // come from the key at 0.5 already in effect.
        armature.TimeScale = 0.001f;
        runtime.Step();
        Assert.Equal(2, hand.DisplayIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_of_a_template_and_a_kept_copy_hand_the_display_back_when_the_controller_is_cleared(bool kept)
    {
        var root = new SceneObject("unit");
        var own = root.Add<Armature>();
        own.Skeleton = WithHandKeys();
        // Built before it is copied: each copy takes the template's slots as its own.
        Assert.NotNull(own.GetSlot("hand"));
        var template = new Template("unit", root) { Reusable = kept };
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        var o = scene.Instantiate(template, Vector3.Zero);
        if (kept)
        {
            o.Destroy();
            // The destroyed copy has to go through a step before the template hands it out again;
            // Assert.Same proves that the second Instantiate reuses it.
            runtime.Step();
            var again = scene.Instantiate(template, Vector3.Zero);
            Assert.Same(o, again);
        }
        runtime.Step();
        AssertClearingHandsBack(runtime, o.Get<Armature>()!);
    }

    [Fact]
    public void Slots_work_before_the_object_starts()
    {
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        var armature = scene.Create("unit").Add<Armature>();
        armature.Skeleton = SkeletonFixture.Build();
        // Asking for a slot builds the slots at once, before any step has run.
        var hand = armature.GetSlot("hand")!;
        Assert.Equal(["hand-open", "hand-fist", "hand-hurt"], hand.Displays);
        hand.DisplayIndex = 1;
        armature.Play("beat");
        runtime.Frames(2);
        // Starting the object must keep these slots: rebuilding them would lose the display set by
        // code and leave callers holding a dead slot.
        Assert.Same(hand, armature.GetSlot("hand"));
        Assert.Equal(1, hand.DisplayIndex);
        Assert.Null(armature.GetSlot("tail"));
        Assert.Throws<ArgumentOutOfRangeException>(() => hand.DisplayIndex = 3);
    }

    [Fact]
    public void Each_copy_of_a_template_has_slots_of_its_own()
    {
        var root = new SceneObject("unit");
        var own = root.Add<Armature>();
        own.Skeleton = SkeletonFixture.Build();
        own.GetSlot("hand")!.DisplayIndex = 2;
        var template = new Template("unit", root);
        var scene = new Runtime().NewScene();

        var a = scene.Instantiate(template, Vector3.Zero).Get<Armature>()!;
        var b = scene.Instantiate(template, Vector3.Zero).Get<Armature>()!;
        // A copy begins with the display the template had when it was copied; from then on a
        // change to one copy reaches neither the other copy nor the template.
        Assert.Equal(2, a.GetSlot("hand")!.DisplayIndex);
        a.GetSlot("hand")!.DisplayIndex = 1;
        a.Play("beat");
        Assert.Equal(2, b.GetSlot("hand")!.DisplayIndex);
        Assert.Equal(2, own.GetSlot("hand")!.DisplayIndex);
        Assert.Null(b.CurrentAnimation);
    }

    [Fact]
    public void Colour_keys_move_linearly_and_multiply_with_the_armature_tint()
    {
        var data = SkeletonFixture.Build(d => d.Animations.Add(new AnimationData
        {
            Name = "flush",
            Duration = 1f,
            Slots =
            [
                new SlotTimeline
                {
                    Slot = "torso",
                    Keys = [new SlotKey { T = 0f, Colour = new Vector4(1, 1, 1, 1) }, new SlotKey { T = 1f, Colour = new Vector4(1, 0, 0, 0.5f) }],
                },
            ],
        }));
        var (runtime, armature, _) = SkeletonFixture.Start(data);
        armature.Colour = new Vector4(2, 1, 1, 1);
        armature.TimeScale = SkeletonFixture.PerFrame(0.5f);
        armature.Play("flush");
        runtime.Step();
        // Halfway the key colour is (1, 0.5, 0.5, 0.75). Multiplied by the armature's (2, 1, 1, 1)
        // it gives 2 for red, 0.5 for green and 0.75 for alpha.
        var tint = SkeletonFixture.Drawn(armature)["torso"].Tint;
        Assert.Equal(2f, tint.X, 4);
        Assert.Equal(0.5f, tint.Y, 4);
        Assert.Equal(0.75f, tint.W, 4);
    }
}
