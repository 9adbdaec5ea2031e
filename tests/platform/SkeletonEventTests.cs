/*
 * Checks which frame events an armature sends, in what order and to whom, as its animation time
 * moves. SkeletonFixture.Start gives a runtime, an armature and an EventLog, and Take returns the
 * events heard so far as one string. Setting TimeScale through PerFrame fixes how much animation
 * time passes in a step, so a test can choose exactly which events a step crosses. The rest covers
 * restarts, fades, receivers that interfere, and the order of receivers and armatures.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SkeletonEventTests
{
    private const string Loop = "loopComplete:beat";

    [Theory]
    // animation, repeat count given to Play (-1: the data's), animation seconds per frame, frames, what is heard
    [InlineData("once", -1, 0.1f, 12, "start mid end complete:once")]
    [InlineData("once", -1, 1f, 1, "start mid end complete:once")]
    [InlineData("once", -1, 50f, 3, "start mid end complete:once")]
    [InlineData("beat", -1, 0.3f, 4, "start mid end " + Loop + " start")]
    [InlineData("beat", -1, 2.1f, 1, "start mid end " + Loop + " start mid end " + Loop + " start")]
    [InlineData("twice", -1, 100f, 2, "start mid end loopComplete:twice start mid end complete:twice")]
    [InlineData("beat", 1, 0.3f, 10, "start mid end complete:beat")]
    [InlineData("once", 0, 0.6f, 3, "start mid end loopComplete:once start mid")]
    public void Each_event_a_step_crosses_fires_once_in_order_up_to_the_play_count(
        string animation, int playTimes, float perFrame, int frames, string expected)
    {
        var (runtime, armature, log) = SkeletonFixture.Start();
        armature.TimeScale = SkeletonFixture.PerFrame(perFrame);
        // A positive count limits the plays and 0 repeats without end: "once" with 0 at 0.6 a step
        // reaches 1.8 after three steps, so it loops and gets to "mid" again.
        armature.Play(animation, playTimes);
        runtime.Frames(frames);
        // "beat" lasts 1, so a single step of 2.1 passes two whole rounds and enters a third, and
        // each round's events must come out in full. "twice" stops after its second round however
        // far the step reaches.
        Assert.Equal(expected, log.Take());
    }

    [Fact]
    public void The_call_that_starts_fires_nothing_and_the_next_step_fires_time_zero()
    {
        var (runtime, armature, log) = SkeletonFixture.Start();
        armature.Play("beat");
        Assert.Empty(log.Heard);
        runtime.Step();
        Assert.Equal("start", log.Take());
        // Five more steps at normal speed bring the time to only about 0.1, short of "mid".
        runtime.Frames(5);
        Assert.Empty(log.Heard);
    }

    [Fact]
    public void Nothing_fires_or_moves_at_time_scale_zero()
    {
        var (runtime, armature, log) = SkeletonFixture.Start();
        armature.TimeScale = 0f;
        armature.Play("beat");
        runtime.Frames(100);
        // Even the event at time zero waits until time moves; it then arrives together with "mid"
        // in the step of 0.6.
        Assert.Empty(log.Heard);
        Assert.Equal(0f, armature.CurrentTime);

        armature.TimeScale = SkeletonFixture.PerFrame(0.6f);
        runtime.Step();
        Assert.Equal("start mid", log.Take());
    }

    [Fact]
    public void Playing_the_one_that_plays_restarts_it()
    {
        var (runtime, armature, log) = SkeletonFixture.Start();
        armature.TimeScale = SkeletonFixture.PerFrame(0.3f);
        armature.Play("once");
        runtime.Frames(5);
        Assert.True(armature.IsCompleted);
        log.Take();

        armature.Play("once");
        // Play resets the completed flag and the time at once, without waiting for a step.
        Assert.False(armature.IsCompleted);
        Assert.Equal(0f, armature.CurrentTime);
        runtime.Frames(2);
        Assert.Equal("start mid", log.Take());
    }

    [Fact]
    public void The_time_scale_outlives_a_change_of_animation()
    {
        var (runtime, armature, _) = SkeletonFixture.Start();
        armature.TimeScale = 3f;
        armature.Play("beat");
        runtime.Step();
        armature.FadeIn("once", 0.2f);
        armature.Play("still");
        runtime.Frames(10);
        Assert.Equal(3f, armature.TimeScale);
        // Ten steps at scale 3 make 30 frame times, counted from the last Play; the step spent in
        // "beat" does not carry over.
        Assert.Equal(30 * Clock.FrameTime, armature.CurrentTime, 4);
    }

    [Fact]
    public void An_animation_fading_out_fires_nothing()
    {
        var data = SkeletonFixture.Build(d => d.Animations.Add(new AnimationData
        {
            Name = "quiet",
            Duration = 2f,
            Events = [new EventKey { T = 1.5f, Name = "late" }],
        }));
        var (runtime, armature, log) = SkeletonFixture.Start(data);
        armature.TimeScale = SkeletonFixture.PerFrame(0.4f);
        armature.Play("beat");
        runtime.Step();
        Assert.Equal("start", log.Take());

        armature.FadeIn("quiet", 1.2f);
        runtime.Frames(2);
        Assert.Equal("quiet", armature.CurrentAnimation);
        // "beat" would have gone from 0.4 to 1.2 here, past "mid" and its end, but it is fading
        // out and stays silent. "quiet" is at 0.8, before its own event at 1.5.
        Assert.Empty(log.Heard);
        runtime.Frames(2);
        Assert.Equal("late", log.Take());
    }

    [Fact]
    public void A_receiver_that_starts_another_animation_drops_the_rest_of_the_old_step()
    {
        var (runtime, armature, log) = SkeletonFixture.Start();
        var second = armature.Object.Add<EventLog>();
        log.OnEvent = (a, e) =>
        {
            if (e.Name == "mid")
                a.Play("once");
        };
        armature.TimeScale = SkeletonFixture.PerFrame(0.4f);
        armature.Play("beat");
        runtime.Step();
        Assert.Equal("start", log.Take());
        second.Take();
        armature.TimeScale = SkeletonFixture.PerFrame(0.7f);
        // This step runs from 0.4 to 1.1, so without the change of animation "end", the loop and a
        // new "start" would follow "mid".
        runtime.Step();
        // The event being delivered still reaches every receiver; "end" and the loop of "beat" are dropped.
        Assert.Equal("mid", log.Take());
        Assert.Equal("mid", second.Take());
        runtime.Step();
        // "once" did not move in the step that started it; its first events come with this one.
        Assert.Equal("start mid", log.Take());
    }

    [Fact]
    public void Receivers_hear_in_run_order_and_a_fault_reaches_the_runtime_without_stopping_the_others()
    {
        var (runtime, armature, first) = SkeletonFixture.Start();
        var faults = new List<Component?>();
        runtime.OnFault = (c, _) => faults.Add(c);
        var second = armature.Object.Add<EventLog>();
        first.OnEvent = (_, _) => throw new InvalidOperationException("boom");
        armature.Play("once");
        runtime.Step();
        // The log holds the event although OnEvent threw, so the fault came after the entry was
        // written, and the second receiver was still called.
        Assert.Equal("start", first.Take());
        Assert.Equal("start", second.Take());
        Assert.Equal([first], faults);
    }

    [Fact]
    public void Armatures_step_in_order_of_object_creation_and_dead_or_inactive_ones_are_skipped()
    {
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        var heard = new List<string>();
        var older = scene.Create("older");
        var younger = scene.Create("younger");
        var hidden = scene.Create("hidden");
        var doomed = scene.Create("doomed");
        // Armatures are added in a different order from their objects, so hearing "older" first
        // shows that the creation of the object decides.
        foreach (var o in new[] { younger, hidden, doomed, older })
        {
            var a = o.Add<Armature>();
            a.Skeleton = SkeletonFixture.Build();
            o.Add<EventLog>().OnEvent = (_, e) => heard.Add($"{o.Name}:{e.Name}");
            a.Play("beat");
        }
        hidden.SetActive(false);
        doomed.Destroy();
        runtime.Step();
        Assert.Equal(["older:start", "younger:start"], heard);
        // The destroyed armature has left the list, while the inactive one stays in it and is
        // merely not stepped.
        Assert.Equal(3, scene.Skeletons.Armatures.Count);
    }
}
