/*
 * Checks the validation of skeleton data, the list of what a game needs from a skeleton, and the
 * path of its art. Breakages pairs an expected message with a change that causes it, applied to
 * the sound skeleton from SkeletonFixture. Another test plays and draws broken data, showing that
 * validation reports errors but playback does not depend on passing it.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SkeletonCheckTests
{
    /// <summary>
    /// Each change must cause exactly one error, because the test accepts a single message. A new
    /// entry therefore has to leave the rest of the skeleton sound.
    /// </summary>
    public static TheoryData<string, Action<SkeletonData>> Breakages => new()
    {
        { "bone \"ghost\": unknown parent \"nowhere\"", d => d.Bones.Add(new BoneData { Name = "ghost", Parent = "nowhere" }) },
        { "bone \"body\": parent \"arm\" must come before it", d => d.Bones[1].Parent = "arm" },
        { "duplicate bone \"arm\"", d => d.Bones.Add(new BoneData { Name = "arm", Parent = "root" }) },
        { "duplicate slot \"hand\"", d => d.Slots.Add(new SlotData { Name = "hand", Bone = "arm", Displays = ["x"] }) },
        { "slot \"tail\": unknown bone \"tailbone\"", d => d.Slots.Add(new SlotData { Name = "tail", Bone = "tailbone", Displays = ["x"] }) },
        { "slot \"hand\": display 3 out of range", d => d.Slots[2].Display = 3 },
        { "duplicate animation \"beat\"", d => d.Animations.Add(SkeletonFixture.Beat("beat", 0)) },
        { "animation \"beat\": event \"end\" at 1.5 outside 0..1", d => d.Animations[0].Events[0].T = 1.5f },
        { "animation \"turn\", bone \"wing\": unknown bone", d => d.Animations.Add(SkeletonFixture.Turn("turn", "wing", 0, 1)) },
        { "animation \"turn\", bone \"body\": key at 1 outside 0..0.5", d => d.Animations.Add(Shortened(SkeletonFixture.Turn("turn", "body", 0, 1))) },
        { "animation \"turn\", bone \"body\": key at 0 does not come after 1", d => d.Animations.Add(Reversed(SkeletonFixture.Turn("turn", "body", 0, 1))) },
        { "animation \"wave\", slot \"hand\": display 5 at 0.5 out of range", d => d.Animations.Add(HandShows(5)) },
        { "animation \"wave\", slot \"paw\": unknown slot", d => d.Animations.Add(HandShows(1, "paw")) },
    };

    /// <summary>
    /// Halves the duration but leaves the keys alone, so the key at 1 falls outside 0..0.5.
    /// </summary>
    private static AnimationData Shortened(AnimationData a)
    {
        a.Duration = 0.5f;
        return a;
    }

    /// <summary>
    /// Puts the key at 1 before the key at 0, breaking the rule that key times rise.
    /// </summary>
    private static AnimationData Reversed(AnimationData a)
    {
        a.Bones[0].Keys.Reverse();
        return a;
    }

    /// <summary>
    /// The hand slot has three displays, so 1 is valid and 5 is not. With slot "paw" the display
    /// stays valid, which leaves the unknown slot as the one error.
    /// </summary>
    private static AnimationData HandShows(int display, string slot = "hand") => new()
    {
        Name = "wave",
        Duration = 1f,
        Slots = [new SlotTimeline { Slot = slot, Keys = [new SlotKey { T = 0.5f, Display = display }] }],
    };

    [Fact]
    public void A_sound_skeleton_has_no_errors() => Assert.Empty(SkeletonFixture.Build().Validate());

    [Theory]
    [MemberData(nameof(Breakages))]
    public void Validate_names_each_internal_error(string expected, Action<SkeletonData> breakIt)
    {
        var errors = SkeletonFixture.Build(breakIt).Validate().ToList();
        Assert.Single(errors);
        // Only the beginning is compared, so a message may go on with further detail.
        Assert.StartsWith(expected, errors[0]);
    }

    [Fact]
    public void A_broken_skeleton_still_plays_and_draws()
    {
        var (runtime, armature, log) = SkeletonFixture.Start(SkeletonFixture.Build(d =>
        {
            d.Slots.Add(new SlotData { Name = "tail", Bone = "tailbone", Displays = ["tail"] });
            d.Animations.Add(SkeletonFixture.Turn("turn", "wing", 0, 1));
            d.Animations.Add(HandShows(5));
        }));
        armature.Play("wave");
        // Forty steps at 60 a second come to about 0.67 seconds, past the bad display key at 0.5.
        runtime.Frames(40);
        // The key asking for display 5 is passed over and the slot keeps the display it had.
        Assert.Equal(0, armature.GetSlot("hand")!.DisplayIndex);
        // A slot whose bone does not exist is still drawn.
        Assert.Contains("tail", SkeletonFixture.Drawn(armature).Keys);
        Assert.Empty(log.Heard);
    }

    [Fact]
    public void Needs_list_what_the_skeleton_lacks_and_events_out_of_order()
    {
        var needs = new SkeletonNeeds
        {
            Animations = ["beat", "attack"],
            Slots = ["hand", "head"],
            Events =
            [
                new EventNeed("beat", ["start", "mid", "end"], InOrder: true),
                new EventNeed("once", ["end", "mid"], InOrder: true),
                new EventNeed("twice", ["end", "start", "shoot"]),
                new EventNeed("attack", ["strike"]),
                new EventNeed("dig", ["ready"]),
            ],
        };
        // "beat" meets its need and is absent. "twice" is not asked for in order, so only the
        // missing "shoot" is reported. "attack" is needed both as an animation and for its event
        // yet appears once, while "dig", named only by an event need, is still reported as a
        // missing animation.
        Assert.Equal(
            [
                "no animation \"attack\"",
                "no slot \"head\"",
                "animation \"once\": event \"mid\" fires before \"end\"",
                "animation \"twice\": no event \"shoot\"",
                "no animation \"dig\"",
            ],
            needs.Check(SkeletonFixture.Build()));
    }

    [Theory]
    [InlineData("units/pea/skeleton.yaml", "art.svg", "units/pea/art.svg")]
    [InlineData("units/pea/skeleton.yaml", "../common/walker.svg", "units/common/walker.svg")]
    [InlineData("", "art.svg", "art.svg")]
    public void The_art_is_found_beside_the_skeleton_file(string location, string art, string expected)
    {
        var data = new SkeletonData { Art = art, Location = location };
        // The art path is taken relative to the folder of the skeleton file, with ".." folded
        // away: units/pea and ../common give units/common. With no location the art path stands as
        // it is.
        Assert.Equal(expected, data.ArtPath);
    }
}
