/*
 * Pins down the runtime's basic contract: when component callbacks run, in which order objects and
 * components step, how messages travel, and how names, transforms, siblings and faults behave.
 * Most tests take a fresh runtime and scene from Engine.New, attach Probe or PingReceiver
 * components that write to a journal, step the runtime and compare the journal with the exact
 * expected order. Assigning one list to several probes is what makes order between objects
 * visible. OnCreate runs inside Add, so a journal assigned after Add misses the create line.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class CoreObjectTests
{
    [Fact]
    public void Start_is_deferred_so_the_creator_can_write_fields_first()
    {
        var (runtime, scene) = Engine.New();
        var o = scene.Create("unit");
        var probe = o.Add<Probe>();
        // The create line is there before any step, while Start has not run yet. That gap is where
        // the creator may still write fields.
        Assert.Equal(["probe.create"], probe.Journal);
        probe.Value = 42;
        runtime.Step();
        // Start copied Value when it ran, so 42 and not 0 shows that the write made after Add was
        // seen.
        Assert.Equal(42, probe.ValueAtStart);
        Assert.Equal(["probe.create", "probe.start", "probe.fixed", "probe.update", "probe.late"], probe.Journal);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_objects_in_order_of_creation()
    {
        var (runtime, scene) = Engine.New();
        var journal = new List<string>();
        var first = scene.Create("a").Add<Probe>();
        first.Journal = journal;
        first.Label = "a";
        var second = scene.Create("b").Add<Probe>();
        second.Journal = journal;
        second.Label = "b";
        // The first step also runs both Starts. Clearing the journal afterwards leaves a plain
        // frame, where each phase finishes for all objects before the next phase begins.
        runtime.Step();
        journal.Clear();
        runtime.Step();
        Assert.Equal(["a.fixed", "b.fixed", "a.update", "b.update", "a.late", "b.late"], journal);
    }

    [Fact]
    public void Objects_keep_creation_order_in_every_step_when_they_gain_steps_die_or_come_back_as_kept_copies()
    {
        var (runtime, scene) = Engine.New();
        var journal = new List<string>();
        // Add runs OnCreate while the probe still has its own list, so the create lines stay out
        // of the shared journal.
        Probe Give(SceneObject o, string label)
        {
            var p = o.Add<Probe>();
            p.Journal = journal;
            p.Label = label;
            return p;
        }
        var a = scene.Create("a");
        var quiet = scene.Create("quiet");
        Give(a, "a");
        // This root is built outside the scene and serves only as a pattern; the stepping is done
        // by the copies made from it.
        var root = new SceneObject("shot");
        Give(root, "shot");
        var shot = new Template("shot", root) { Reusable = true };
        var first = scene.Instantiate(shot);
        // A copy owns its lists: it writes into the shared journal once told to.
        first.Get<Probe>()!.Journal = journal;
        var c = scene.Create("c");
        Give(c, "c");
        // An older object that gains a step runs in its place, not last.
        Give(quiet, "quiet");
        // By creation the order is a, quiet, shot, c, although quiet got its probe last of all.
        runtime.Step();
        journal.Clear();
        runtime.Step();
        Assert.Equal("a quiet shot c", Updates());

        // A kept copy handed out again runs once a step, as the youngest.
        first.Destroy();
        // The step completes the destruction, and only then can the copy be handed out again.
        runtime.Step();
        var again = scene.Instantiate(shot);
        Assert.Same(first, again);
        // Reuse gives the copy a list of its own again, so it has to be pointed at the shared
        // journal a second time.
        again.Get<Probe>()!.Journal = journal;
        runtime.Step();
        journal.Clear();
        runtime.Step();
        Assert.Equal("a quiet c shot", Updates());

        // Keeps the update lines and cuts off the suffix, so "a.update" and "c.update" become "a
        // c".
        string Updates() => string.Join(" ", journal.Where(j => j.EndsWith(".update")).Select(j => j[..^".update".Length]));
    }

    [Fact]
    public void The_record_goes_first_on_one_object_in_start_update_and_messages()
    {
        var (runtime, scene) = Engine.New();
        var journal = new List<string>();
        var o = scene.Create("unit");
        var behaviour = o.Add<Probe>();
        behaviour.Journal = journal;
        behaviour.Label = "ai";
        // The fields are set before Add, so this probe's create line does reach the shared
        // journal, unlike the one of "ai". Order -100 sorts before the default 0 and puts it at
        // index 0, though it was added second.
        var record = o.Add(new Probe { Journal = journal, Label = "record", Order = -100 });
        Assert.Same(record, o.Components[0]);
        runtime.Step();
        Assert.Equal(["record.create", "record.start", "ai.start", "record.fixed", "ai.fixed", "record.update", "ai.update", "record.late", "ai.late"], journal);

        // A separate journal keeps the message order apart from the phase lines above. The
        // receivers are again added in the wrong order on purpose.
        var rxJournal = new List<string>();
        o.Add(new PingReceiver { Journal = rxJournal, Label = "ai" });
        o.Add(new PingReceiver { Journal = rxJournal, Label = "record", Order = -100 });
        o.Send(new Ping(0));
        Assert.Equal(["record:0", "ai:0"], rxJournal);
    }

    [Fact]
    public void Messages_are_synchronous_reentrant_and_reach_an_unstarted_object()
    {
        var (_, scene) = Engine.New();
        var o = scene.Create("unit");
        var journal = new List<string>();
        // Only "a" echoes, and only while the depth is below 2, so Ping(0) leads to Ping(1) and
        // Ping(2) and then stops. The nested sends return from the inside out, which is why b sees
        // 2, 1, 0.
        o.Add(new PingReceiver { Journal = journal, Label = "a", Echo = true });
        o.Add(new PingReceiver { Journal = journal, Label = "b" });
        o.Send(new Ping(0));
        // a:0 sends Ping(1) from inside its receiver; that one is delivered whole before b sees Ping(0).
        Assert.Equal(["a:0", "a:1", "a:2", "b:2", "b:1", "b:0"], journal);
    }

    [Fact]
    public void Objects_created_during_a_phase_start_before_the_next_phase()
    {
        var (runtime, scene) = Engine.New();
        var journal = new List<string>();
        var spawner = scene.Create("spawner").Add<Probe>();
        spawner.Journal = journal;
        spawner.Label = "spawner";
        Probe? child = null;
        spawner.OnUpdate = () =>
        {
            // Without this guard, each further update would create another child.
            if (child is not null)
                return;
            child = scene.Create("child").Add<Probe>();
            child.Journal = journal;
            child.Label = "child";
        };
        runtime.Step();
        // The child is born during the update phase, so it starts before the late phase and joins
        // it, but gets no fixed or update call in that frame.
        Assert.Equal(
            ["spawner.start", "spawner.fixed", "spawner.update", "child.start", "spawner.late", "child.late"],
            journal.Where(j => !j.EndsWith(".create", StringComparison.Ordinal)));
    }

    [Fact]
    public void Inactive_objects_do_not_start_or_step_and_are_not_found_but_stay_readable()
    {
        var (runtime, scene) = Engine.New();
        var o = scene.Create("hidden");
        o.Tag = "单位";
        var probe = o.Add<Probe>();
        probe.Value = 7;
        // Switched off before the first step: OnCreate has already run inside Add, but Start is
        // held back until the object is active again.
        o.SetActive(false);
        runtime.Step();
        Assert.Equal(["probe.create"], probe.Journal);
        Assert.Null(scene.FindWithTag("单位"));
        Assert.Null(scene.Find("hidden"));
        Assert.Equal(7, probe.Value);
        o.SetActive(true);
        runtime.Step();
        Assert.Contains("probe.start", probe.Journal);
        Assert.Same(o, scene.FindWithTag("单位"));
    }

    [Fact]
    public void Finding_by_name_is_case_sensitive_and_walks_paths()
    {
        var (_, scene) = Engine.New();
        var root = scene.Create("界面");
        scene.Create("按钮", root);
        Assert.NotNull(scene.Find("界面/按钮"));
        // Each part of a path must match a whole name; a mere prefix of the child's name finds
        // nothing.
        Assert.Null(scene.Find("界面/按"));
        scene.Create("Sun");
        Assert.Null(scene.Find("sun"));
        Assert.NotNull(scene.Find("Sun"));
    }

    [Fact]
    public void A_negative_x_scale_mirrors_offsets_and_children()
    {
        var (_, scene) = Engine.New();
        var parent = scene.Create("walker");
        parent.LocalPosition = new Vector3(5, 1, 0);
        parent.LocalScale = new Vector3(-1, 1, 1);
        var hand = scene.Create("hand", parent);
        hand.LocalPosition = new Vector3(2, 0.5f, 0);
        // The parent's scale turns the offset 2 into -2, so x is 5 - 2 = 3, while y is simply 1 +
        // 0.5 = 1.5.
        Assert.Equal(new Vector3(3, 1.5f, 0), hand.Position);
        Assert.Equal(-1f, hand.Scale.X);

        // Setting the world position runs the same sum backwards: (0 - 5) / -1 = 5 for x and 0 - 1
        // = -1 for y.
        hand.Position = new Vector3(0, 0, 0);
        Assert.Equal(5f, hand.LocalPosition.X, 4);
        Assert.Equal(-1f, hand.LocalPosition.Y, 4);
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        var (_, scene) = Engine.New();
        var parent = scene.Create("p");
        var a = scene.Create("a", parent);
        var b = scene.Create("b", parent);
        a.SetAsLastSibling();
        Assert.Equal([b, a], parent.Children);
        a.SiblingIndex = 0;
        Assert.Equal([a, b], parent.Children);
    }

    [Fact]
    public void A_component_fault_is_thrown_on_in_tests_and_handed_to_the_host_otherwise()
    {
        var (runtime, scene) = Engine.New();
        var probe = scene.Create("bad").Add<Probe>();
        // No OnFault handler is set yet, so the exception leaves Step wrapped in a
        // ComponentFaultException that carries the original message.
        probe.OnUpdate = () => throw new InvalidOperationException("boom");
        var e = Assert.Throws<ComponentFaultException>(runtime.Step);
        Assert.Contains("boom", e.Message);

        var faults = new List<string>();
        // With a handler set, Step returns normally and the handler gets the bare message. Two
        // steps give two entries, so a component that fails once is still called in the next
        // frame.
        runtime.OnFault = (where, ex) => faults.Add(ex.Message);
        runtime.Step();
        runtime.Step();
        Assert.Equal(["boom", "boom"], faults);
    }
}
