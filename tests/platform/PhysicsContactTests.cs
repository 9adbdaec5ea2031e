/*
 * Pins down when the physics world tells receivers that two boxes begin or end an overlap, to whom
 * and in which order. A test places boxes through the fixture, changes something, runs a contact
 * phase or whole frames, and compares the shared log. An entry "+a/b" means a was told that b
 * began, "-a/b" that it ended. The log is cleared before each run, so an empty string means that
 * nothing was reported in it.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class PhysicsContactTests
{
    [Fact]
    public void A_pair_is_reported_once_when_it_begins_and_once_when_it_ends_to_both_sides()
    {
        var f = new PhysicsFixture();
        var a = f.Box("a", 0, 0);
        f.Box("b", 0.5f, 0);
        f.Box("far", 5, 0);

        Assert.Equal("+a/b +b/a", f.Contacts());
        Assert.Equal("", f.Contacts());
        // The box now spans -0.3 to 0.7 and still overlaps b, which starts at 0, so a move inside
        // a lasting overlap is not news.
        a.Object.LocalPosition = new Vector3(0.2f, 0.1f, 0);
        Assert.Equal("", f.Contacts());
        a.Object.LocalPosition = new Vector3(-3, 0, 0);
        Assert.Equal("-a/b -b/a", f.Contacts());
        Assert.Equal("", f.Contacts());
    }

    [Fact]
    public void Boxes_that_only_touch_at_an_edge_do_not_meet()
    {
        // The first box ends at 0.5 in both directions, exactly where its neighbours start.
        // Overlap is strict, so a shared edge is no contact.
        var f = new PhysicsFixture();
        f.Box("a", 0, 0);
        f.Box("right", 1, 0);
        f.Box("above", 0, 1);
        Assert.Equal("", f.Contacts());
    }

    [Fact]
    public void Reports_come_ends_first_then_by_creation_whatever_the_positions()
    {
        // Creation order and position disagree on purpose: c is made first but stands furthest
        // right. Once moved to 0.2 it overlaps e, and its pair is named c/e because c is older.
        var f = new PhysicsFixture();
        var c = f.Box("c", 9, 0);
        f.Box("a", 3, 0);
        f.Box("b", 3.5f, 0);
        var d = f.Box("d", 0, 0);
        f.Box("e", 0.5f, 0);
        Assert.Equal("+a/b +b/a +d/e +e/d", f.Contacts());

        c.Object.LocalPosition = new Vector3(0.2f, 0, 0);
        d.Object.LocalPosition = new Vector3(20, 0, 0);
        Assert.Equal("-d/e -e/d +c/e +e/c", f.Contacts());
    }

    [Fact]
    public void Receivers_on_one_object_are_told_in_run_order()
    {
        var f = new PhysicsFixture();
        var a = f.Box("a", 0, 0);
        // Added after the receiver the fixture gave the box, yet told before it: the run order of
        // -1 decides, not the order of adding.
        a.Object.Add<EarlyTriggerLog>().Log = f.Log;
        f.Box("b", 0, 0);
        Assert.Equal("early+a +a/b +b/a", f.Contacts());
    }

    [Fact]
    public void Contacts_are_reported_in_the_contact_phase_of_a_frame_only()
    {
        var f = new PhysicsFixture();
        var mover = f.Scene.Create("mover").Add<MoveOnUpdate>();
        var a = f.Box("a", 0, 0);
        f.Box("b", 5, 0);
        mover.Target = a.Object;
        mover.To = new Vector3(5, 0, 0);

        // Moved in this frame's update, after its contact phase: told in the next frame.
        Assert.Equal("", f.Frames());
        Assert.Equal("+a/b +b/a", f.Frames());
    }

    [Theory]
    [InlineData("grow")]
    [InlineData("offset")]
    [InlineData("mirror")]
    public void Reshaping_a_box_keeps_its_old_pairs_quiet_and_begins_the_new_ones(string change)
    {
        // With its offset the bullet spans 0 to 1 and lies within middle, which spans -0.5 to 1.5.
        // The box behind ends at -1.5 and the one ahead starts at 1.5, so neither is met yet.
        var f = new PhysicsFixture();
        var bullet = f.Box("bullet", 0, 0);
        bullet.Offset = new Vector2(0.5f, 0);
        f.Box("middle", 0.5f, 0, w: 2);
        f.Box("behind", -2, 0);
        f.Box("ahead", 2, 0);
        Assert.Equal("+bullet/middle +middle/bullet", f.Contacts());

        switch (change)
        {
            case "grow":
                // Four wide around 0.5, the bullet spans -1.5 to 2.5: it overlaps the box ahead
                // but only touches the one behind.
                bullet.Size = new Vector2(4, 1);
                Assert.Equal("+bullet/ahead +ahead/bullet", f.Contacts());
                break;
            case "offset":
                // The bullet now spans 1 to 2, so it still overlaps middle while reaching the box
                // ahead.
                bullet.Offset = new Vector2(1.5f, 0);
                Assert.Equal("+bullet/ahead +ahead/bullet", f.Contacts());
                break;
            default:
                bullet.Size = new Vector2(4, 1);
                // Uses up the begin with the box ahead, so that the mirroring below has a known
                // pair to end.
                f.Contacts();
                // A negative scale flips the offset too: the centre goes to -0.5 and the span to
                // -2.5 to 1.5, which trades the box ahead for the one behind.
                bullet.Object.LocalScale = new Vector3(-1, 1, 1);
                Assert.Equal(-0.5f, bullet.WorldBox.Centre.X);
                Assert.Equal("-bullet/ahead -ahead/bullet +bullet/behind +behind/bullet", f.Contacts());
                break;
        }
    }

    [Theory]
    [InlineData("enabled")]
    [InlineData("active")]
    public void Switching_off_and_on_between_phases_reports_every_overlap_anew(string how)
    {
        var f = new PhysicsFixture();
        var a = f.Box("a", 0, 0);
        f.Box("b", 0.5f, 0);
        f.Box("c", -0.5f, 0);
        f.Contacts();

        // No phase runs between the two switches, yet the old pairs must end and begin again. The
        // boxes b and c only touch each other at 0, so a takes part in each reported pair.
        Switch(a, how, on: false);
        Switch(a, how, on: true);
        Assert.Equal("-a/b -b/a -a/c -c/a +a/b +b/a +a/c +c/a", f.Contacts());

        Switch(a, how, on: false);
        Assert.Equal("-a/b -b/a -a/c -c/a", f.Contacts());
        Assert.Equal("", f.Contacts());
        Switch(a, how, on: true);
        Assert.Equal("+a/b +b/a +a/c +c/a", f.Contacts());
    }

    /// <summary>
    /// Covers both ways to take a box out: through the collider alone, or through its whole object.
    /// </summary>
    private static void Switch(BoxCollider box, string how, bool on)
    {
        if (how == "enabled")
            box.Enabled = on;
        else
            box.Object.SetActive(on);
    }

    [Fact]
    public void An_inactive_parent_takes_its_childrens_boxes_out()
    {
        var f = new PhysicsFixture();
        var holder = f.Scene.Create("holder");
        f.Box("child", 0, 0, parent: holder);
        f.Box("b", 0, 0);
        f.Contacts();

        holder.SetActive(false);
        Assert.Equal("-child/b -b/child", f.Contacts());
        holder.SetActive(true);
        Assert.Equal("+child/b +b/child", f.Contacts());
    }

    [Fact]
    public void A_contact_belongs_to_the_colliders_own_object_not_its_parent()
    {
        var f = new PhysicsFixture();
        var unit = f.Scene.Create("unit");
        // The parent writes to the same log, so a contact wrongly passed up to it would show as an
        // extra entry.
        unit.Add<TriggerLog>().Log = f.Log;
        unit.LocalPosition = new Vector3(10, 0, 0);
        unit.LocalScale = new Vector3(2, 2, 1);
        var feet = f.Box("feet", 0.5f, 0, parent: unit);
        f.Box("x", 11, 0.2f);

        // The parent's scale of 2 applies to both position and size: the centre is 10 + 0.5 × 2 =
        // 11 and the width is 2.
        Assert.Equal(new Box(new Vector2(10, -1), new Vector2(12, 1)), feet.WorldBox);
        Assert.Equal("+feet/x +x/feet", f.Contacts());
    }

    [Fact]
    public void An_object_created_inside_a_trigger_is_reported_at_the_next_contact_phase()
    {
        var f = new PhysicsFixture();
        f.Box("row", 0, 0, w: 20);
        var spawner = f.Scene.Create("spawner").Add<SpawnOnUpdate>();
        // Spawning happens in the update, which follows the contact phase, so the first frame
        // stays silent and the second reports the unit.
        spawner.Spawn = scene =>
        {
            var o = scene.Create("unit");
            o.Add<BoxCollider>();
            o.Add<TriggerLog>().Log = f.Log;
        };

        Assert.Equal("", f.Frames());
        Assert.Equal("+row/unit +unit/row", f.Frames());
    }

    [Fact]
    public void Destruction_asked_drops_the_objects_pairs_silently_and_keeps_it_out_of_new_ones()
    {
        var f = new PhysicsFixture();
        var a = f.Box("a", 0, 0);
        f.Box("b", 0, 0);
        var late = f.Box("late", 10, 0);
        f.Contacts();

        // The object is only marked here, as no frame has run yet. Its pair with b must still
        // vanish without an end, and the box arriving at the same spot may pair with b alone.
        a.Object.Destroy();
        late.Object.LocalPosition = Vector3.Zero;
        Assert.Equal("+b/late +late/b", f.Contacts());
        late.Object.Destroy();
        Assert.Equal("", f.Frames(2));
        Assert.Equal(0, f.Physics.ContactCount);
    }

    [Fact]
    public void A_callback_that_destroys_its_own_object_hears_of_no_further_contact_that_phase()
    {
        var f = new PhysicsFixture();
        var bullet = f.Box("bullet", 0, 0, w: 3);
        // Destroying the bullet's own object does not silence the current pair's other side: z1 is
        // still told of the bullet.
        bullet.Object.Get<TriggerLog>()!.OnEnter = (own, _) => own.Object.Destroy();
        f.Box("z1", 0, 0);
        f.Box("z2", 1, 0);

        // z1 is the bullet's first pair, so z2 never learns of it, now or later.
        Assert.Equal("+bullet/z1 +z1/bullet", f.Contacts());
        Assert.Equal("", f.Frames(2));
    }

    [Fact]
    public void A_callback_that_destroys_the_other_side_spares_it_the_call()
    {
        var f = new PhysicsFixture();
        var mower = f.Box("mower", 0, 0, w: 3);
        // The mower spans -1.5 to 1.5 and overlaps both targets. Each is destroyed during the
        // mower's own call, so the matching entry from its side is missing.
        mower.Object.Get<TriggerLog>()!.OnEnter = (_, other) => other.Object.Destroy();
        f.Box("z1", 0, 0);
        f.Box("z2", 1, 0);

        Assert.Equal("+mower/z1 +mower/z2", f.Contacts());
        Assert.Equal("", f.Frames(2));
    }

    [Fact]
    public void A_callback_that_switches_a_later_pair_off_cancels_that_begin()
    {
        var f = new PhysicsFixture();
        var a = f.Box("a", 0, 0, w: 3);
        f.Box("z1", 0, 0);
        var z2 = f.Box("z2", 1, 0);
        a.Object.Get<TriggerLog>()!.OnEnter = (_, other) =>
        {
            // Limits the switching to the report about z1, while the begin with z2 is still
            // waiting. That begin is dropped and comes in the next phase, which this return leaves
            // undisturbed.
            if (other.Object.Name == "z2")
                return;
            z2.Enabled = false;
            z2.Enabled = true;
        };

        Assert.Equal("+a/z1 +z1/a", f.Contacts());
        Assert.Equal("+a/z2 +z2/a", f.Contacts());
        Assert.Equal("", f.Contacts());
    }

    [Fact]
    public void A_box_created_by_a_callback_waits_for_the_next_phase()
    {
        var f = new PhysicsFixture();
        var a = f.Box("a", 0, 0);
        f.Box("b", 0, 0);
        a.Object.Get<TriggerLog>()!.OnEnter = (_, other) =>
        {
            // Without this test the begin with "made" would create yet another box in the second
            // phase.
            if (other.Object.Name == "b")
                f.Box("made", 0, 0);
        };

        Assert.Equal("+a/b +b/a", f.Contacts());
        Assert.Equal("+a/made +made/a +b/made +made/b", f.Contacts());
    }

    [Fact]
    public void A_throwing_receiver_is_reported_and_the_rest_are_still_told()
    {
        var f = new PhysicsFixture();
        var faults = new List<Component?>();
        f.Runtime.OnFault = (c, _) => faults.Add(c);
        var a = f.Box("a", 0, 0);
        var log = a.Object.Get<TriggerLog>()!;
        // The log still holds a's entry, so only the fault list shows that the throw happened, and
        // it must name the throwing component.
        log.OnEnter = (_, _) => throw new InvalidOperationException("boom");
        f.Box("b", 0, 0);

        Assert.Equal("+a/b +b/a", f.Contacts());
        Assert.Equal([log], faults);
    }

    [Fact]
    public void A_box_kept_across_a_scene_load_joins_the_new_scene_afresh()
    {
        var f = new PhysicsFixture();
        var kept = f.Box("kept", 0, 0);
        kept.Object.KeepOnLoad = true;
        f.Box("old", 0, 0);
        f.Contacts();

        var next = f.Runtime.NewScene("next");
        var o = next.Create("new");
        o.Add<BoxCollider>();
        o.Add<TriggerLog>().Log = f.Log;
        f.Log.Clear();
        // The fixture still points at its first scene, so the new scene's physics is stepped
        // directly and the log joined by hand.
        next.Physics.Step();
        Assert.Equal("+kept/new +new/kept", string.Join(" ", f.Log));
    }

    [Fact]
    public void A_box_gone_to_nan_sits_out_without_upsetting_the_others()
    {
        var f = new PhysicsFixture();
        f.Box("a", 0, 0);
        // Created between healthy boxes, so that mishandled NaN bounds could disturb the pairs of
        // its neighbours. The boxes a and c only touch at 0.5 and make no pair.
        f.Box("lost", float.NaN, 0);
        f.Box("b", 0.5f, 0);
        f.Box("c", 1, 0);
        Assert.Equal("+a/b +b/a +b/c +c/b", f.Contacts());
    }
}
