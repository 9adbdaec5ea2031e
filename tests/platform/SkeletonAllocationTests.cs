/*
 * Measures that stepping and drawing twenty armatures allocates nothing after a warm-up. The
 * set-up lambda builds the scene and returns the step to measure, which steps the skeletons and
 * collects their drawing into one reused list.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SkeletonAllocationTests
{
    private sealed class Counter : Component, IFrameEventReceiver
    {
        public int Heard;

        public void OnFrameEvent(Armature armature, in FrameEvent e) => Heard++;
    }

    [Fact]
    public void Stepping_and_drawing_allocate_nothing_once_warm()
    {
        var counters = new List<Counter>();
        var spent = Allocations.PerStep(() =>
        {
            var runtime = new Runtime();
            var scene = runtime.NewScene();
            var data = SkeletonFixture.Build(d =>
            {
                d.Animations.Add(SkeletonFixture.Turn("turn", "body", 0, 30, Ease.InOut));
                d.Animations[^1].Events.Add(new EventKey { T = 0.2f, Name = "tick" });
            });
            // The list outlives the set-up lambda, so it is emptied to hold only the counters of
            // the scene just built.
            counters.Clear();
            for (int i = 0; i < 20; i++)
            {
                var o = scene.Create($"unit{i}");
                var a = o.Add<Armature>();
                a.Skeleton = data;
                a.TimeScale = 7f;
                counters.Add(o.Add<Counter>());
                // Even units turn and odd ones beat, and every third also fades into "beat", so
                // plain playback and cross-fades are measured together.
                a.Play(i % 2 == 0 ? "turn" : "beat");
                if (i % 3 == 0)
                    a.FadeIn("beat", 0.5f);
            }
            runtime.Frames(2);
            var list = new DrawList();
            return _ =>
            {
                scene.Skeletons.Step(Clock.FrameTime);
                list.Clear();
                SceneDrawer.Collect(scene, list);
            };
        },
        // Warm for long enough that every event and cross-fade path has run once before counting.
        warmSteps: 60, measuredSteps: 120);

        Assert.Empty(Allocations.Allocating(spent, 60));
        // Guards against an empty success: the events must really have been delivered while
        // nothing was allocated.
        Assert.All(counters, c => Assert.True(c.Heard > 10));
    }
}
