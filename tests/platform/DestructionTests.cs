/*
 * Fixes what destruction means at each moment: the object stops existing for lookups, links and
 * messages as soon as Destroy is called, but it leaves the scene's list and gets its destroy
 * callback later, at the end of the frame or when the scene unloads. Tests therefore check once
 * right after Destroy and again after a step. They also cover children, delays, lists that change
 * while being walked, and objects kept across scenes.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class DestructionTests
{
    [Fact]
    public void A_destroyed_object_is_invisible_at_once_yet_its_running_call_finishes()
    {
        var (runtime, scene) = Engine.New();
        var o = scene.Create("unit");
        o.Tag = "单位";
        var probe = o.Add<Probe>();
        // Taken while the object is alive, so that the checks inside the update can show an
        // existing link going dead at once.
        Link<Probe> link = probe;
        bool ranToEnd = false;
        // Destroys the object from inside its own update. The assertions run in that same call,
        // and ranToEnd proves that the call was not cut short.
        probe.OnUpdate = () =>
        {
            o.Destroy();
            o.Destroy(); // asking twice is harmless
            Assert.False(o.Exists);
            Assert.Null(scene.FindWithTag("单位"));
            Assert.Null(scene.Find("unit"));
            Assert.False(link.Exists);
            Assert.Null(link.Get());
            probe.Value = 5; // fields stay readable and writable
            ranToEnd = true;
        };
        runtime.Step();
        Assert.True(ranToEnd);
        Assert.Equal(5, probe.Value);
        // It gets no step in a later phase of that frame, and its destroy callback ran at the end of the frame.
        Assert.Equal(["probe.create", "probe.start", "probe.fixed", "probe.update", "probe.destroy"], probe.Journal);
        Assert.DoesNotContain(o, scene.Objects);
    }

    [Fact]
    public void A_destroyed_object_takes_no_messages()
    {
        var (_, scene) = Engine.New();
        var o = scene.Create("unit");
        var journal = new List<string>();
        o.Add(new PingReceiver { Journal = journal });
        o.Destroy();
        o.Send(new Ping(0));
        Assert.Empty(journal);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_and_callbacks_may_destroy_others()
    {
        var (runtime, scene) = Engine.New();
        var parent = scene.Create("parent");
        var child = scene.Create("child", parent);
        var childProbe = child.Add<Probe>();
        var other = scene.Create("other");
        var otherProbe = other.Add<Probe>();
        // The parent's callback destroys an unrelated object while destruction is already being
        // carried out. The single step after parent.Destroy must still finish that one too,
        // leaving the scene empty.
        parent.Add(new Probe { OnDestroyed = other.Destroy });
        runtime.Step();
        parent.Destroy();
        Assert.False(child.Exists);
        runtime.Step();
        Assert.Contains("probe.destroy", childProbe.Journal);
        Assert.Contains("probe.destroy", otherProbe.Journal);
        Assert.Empty(scene.Objects);
    }

    [Fact]
    public void A_delayed_destruction_is_not_asked_for_until_the_delay_ends()
    {
        var (runtime, scene) = Engine.New();
        var o = scene.Create("sound");
        o.Destroy(0.5f);
        // 0.45 seconds is short of the 0.5 delay and the object still counts as existing; the next
        // 0.1 brings the total to 0.55 and past it.
        runtime.Run(0.45);
        Assert.True(o.Exists);
        runtime.Run(0.1);
        Assert.False(o.Exists);
        Assert.True(o.Destroyed);
    }

    [Fact]
    public void Walking_a_list_that_changes_is_safe_and_dead_entries_read_as_none()
    {
        var (runtime, scene) = Engine.New();
        var list = new List<Link<Probe>>();
        for (int i = 0; i < 4; i++)
            list.Add(scene.Create($"u{i}").Add<Probe>());
        runtime.Step();
        int seen = 0;
        // The array is a snapshot: the loop adds to the list, and enumerating the list itself
        // would throw after the first Add. The late entries are therefore not visited.
        foreach (var entry in list.ToArray())
        {
            if (!entry.TryGet(out var p))
                continue;
            seen++;
            // The first pass destroys u2. In later passes Get returns null and the rest is
            // skipped, and when the walk reaches u2 its TryGet fails, so three of the four are
            // seen.
            list[2].Get()?.Object.Destroy();
            list.Add(scene.Create("late").Add<Probe>());
            _ = p;
        }
        Assert.Equal(3, seen);
        runtime.Step();
        list.RemoveAll(static l => !l.Exists);
        Assert.Equal(6, list.Count); // four, three added while walking, one destroyed
    }

    [Fact]
    public void Unloading_a_scene_runs_destroy_callbacks_harmlessly_and_keeps_kept_objects()
    {
        var (runtime, scene) = Engine.New();
        var kept = scene.Create("music");
        // Marks this object to move into the next scene, while everything else here is torn down.
        kept.KeepOnLoad = true;
        var probe = scene.Create("unit").Add<Probe>();
        probe.OnDestroyed = () => scene.Create("debris"); // creating while unloading must not leak into the next scene
        var music = kept.Add<AudioSource>();
        // Destroyed before any step, so its sound source must also drop out of the scene's index.
        scene.Create("shot").Add<AudioSource>().Object.Destroy();
        runtime.Step();
        // Creating the next scene unloads the old one, which fires the probe's callback and so
        // creates "debris" in the middle of the teardown.
        var next = runtime.NewScene("next");
        Assert.Contains("probe.destroy", probe.Journal);
        Assert.True(scene.Unloading);
        Assert.Equal([kept], next.Objects);
        Assert.Same(next, kept.Scene);
        Assert.Equal([music], next.AudioSources); // the torn-down shot is gone from the sound index, the kept one moves over
    }
}
