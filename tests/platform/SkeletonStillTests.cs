using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SkeletonStillTests
{
    /// <summary>
    /// A stand that leans the body and clenches the hand at its first moment and opens it later; a "zzz" slot that
    /// the setup hides and the stand keeps hidden, and a glow that the stand fades in from nothing.
    /// </summary>
    private static SkeletonData Sleeper(params string[] animations) => SkeletonFixture.Build(d =>
    {
        d.Slots.Add(new SlotData { Name = "zzz", Bone = "body", Displays = ["zzz"], Display = -1 });
        d.Slots.Add(new SlotData { Name = "glow", Bone = "body", Displays = ["glow"] });
        d.Animations.Clear();
        foreach (var name in animations)
        {
            d.Animations.Add(new AnimationData
            {
                Name = name,
                Duration = 1f,
                Bones = [new BoneTimeline { Bone = "body", Keys = [new BoneKey { T = 0f, Rotate = 20, X = 5 }, new BoneKey { T = 1f, Rotate = -20 }] }],
                Slots =
                [
                    new SlotTimeline { Slot = "hand", Keys = [new SlotKey { T = 0f, Display = 1 }, new SlotKey { T = 0.5f, Display = 2 }] },
                    new SlotTimeline { Slot = "glow", Keys = [new SlotKey { T = 0f, Colour = new Vector4(1, 1, 1, 0) }, new SlotKey { T = 1f, Colour = Vector4.One }] },
                ],
            });
        }
    });

    [Fact]
    public void A_still_is_what_a_fresh_armature_draws_at_the_first_moment_of_its_stand_whatever_a_live_one_shows()
    {
        var data = Sleeper("stand0");
        var (runtime, live, _) = SkeletonFixture.Start(data);
        // Barely moving, so that the step reaches the keys at 0 and no further.
        live.TimeScale = 1e-6f;
        live.Play("stand0");
        runtime.Step();
        var drawn = SkeletonFixture.Drawn(live);

        // The live one is hurt and asleep; the still knows nothing of it.
        live.Slots[2].DisplayIndex = 2;
        live.Slots[3].DisplayIndex = 0;

        var still = data.Still();
        Assert.Equal(["shadow", "torso", "hand-fist"], still.Layers!.Select(l => l.Picture.Part));
        var toWorld = Matrix3x2.CreateTranslation(-SkeletonFixture.Origin) * Matrix3x2.CreateScale(0.01f, -0.01f);
        foreach (var layer in still.Layers!)
        {
            var expected = drawn[layer.Picture.Part!].Transform;
            var actual = layer.Matrix * toWorld;
            foreach (var point in new[] { SkeletonFixture.Origin, new Vector2(260, 150) })
                Assert.True(Vector2.Distance(Vector2.Transform(point, expected), Vector2.Transform(point, actual)) < 1e-4f, layer.Picture.Part);
        }
        // The lean is really there: the hand hangs off a body turned 20 degrees and moved 5 px.
        Assert.NotEqual(Matrix3x2.Identity, still.Layers![2].Matrix);
    }

    [Theory]
    [InlineData(new[] { "walk0", "stand0" }, null, "stand0")]
    [InlineData(new[] { "walk0", "hit0" }, null, "walk0")]
    [InlineData(new[] { "walk0", "stand0" }, "walk0", "walk0")]
    public void A_still_holds_the_stand_unless_the_skeleton_has_none_or_another_is_asked_for(string[] animations, string? asked, string held)
    {
        var data = Sleeper(animations);
        var still = data.Still(asked);
        Assert.Equal(held, still.Part);
        Assert.Same(still, data.Still(asked));
        Assert.NotEqual(still, data.Still(animations.First(a => a != held)));
    }
}
