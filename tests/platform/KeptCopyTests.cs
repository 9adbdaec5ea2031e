/*
 * Proves that a reusable copy, once destroyed, can be handed out again without anyone noticing.
 * MakeTemplate builds a pattern with many kinds of field, WearOut changes a live copy as widely as
 * possible, and AssertFresh then compares the reused copy with the pattern's values. The order
 * matters: a copy is destroyed, a step completes the destruction, and only the next Instantiate
 * returns the same instance. Other tests cover old links and timers, copies that may not be kept,
 * and allocation.
 */
using System.Numerics;
using Hedgerow.Platform;
using Record = Hedgerow.Platform.Record;

namespace Hedgerow.Tests;

/// <summary>Destroyed copies of a reusable template come back exactly as fresh copies, and nothing of their old life reaches them.</summary>
public sealed class KeptCopyTests
{
    /// <summary>
    /// A Record, so each copy owns its own table; AssertFresh checks that it is not the template's
    /// instance.
    /// </summary>
    private sealed class Table : Record
    {
        public List<int> Counts = [];
        public float Scale = 1f;
    }

    /// <summary>
    /// One field for each kind that reuse must restore: lists, arrays, a record, plain values, and
    /// references inside and outside the copy. The template made here never sets Reusable, so it is
    /// this component's IKeptForReuse that lets its copies be kept.
    /// </summary>
    private sealed class Shot : Component, IKeptForReuse
    {
        public List<int> Numbers = [1, 2];
        public List<SceneObject> Marks = [];
        public SceneObject? Muzzle;
        public Link<Shot> Self;
        public Link<Shot> Other;
        public Table Table = new();
        public int[] Slots = [4, 5];
        public float Speed = 3f;
        /// <summary>
        /// Restored along with the other fields, so a reused copy that has started once shows 1,
        /// not 2.
        /// </summary>
        public int Starts;
        public int Calls;

        public bool GoesLate;

        protected internal override void Start() => Starts++;

        // After the skeletons have stepped, as a swallowed unit goes.
        protected internal override void LateUpdate()
        {
            if (GoesLate)
                Object.Destroy();
        }

        public void Call() => Calls++;
    }

    private static Template MakeTemplate(bool buildSkeleton)
    {
        var root = new SceneObject("shot") { Tag = "子弹", Layer = 9 };
        var shot = root.Add<Shot>();
        root.Add<BoxCollider>().Size = new Vector2(0.4f, 1.2f);
        var look = new SceneObject("look");
        look.SetParent(root, keepWorldPosition: false);
        look.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var armature = look.Add<Armature>();
        // The skeleton is part of the pattern, and its playing state and slots must be reset in a
        // reused copy too.
        armature.Skeleton = SkeletonFixture.Build();
        // The slots are read only for the effect of reading them, so copies are also tested from a
        // template whose armature has already built them.
        if (buildSkeleton)
            _ = armature.Slots;
        // These references stay inside the template. In a copy they must lead to that copy's own
        // child and component, which AssertFresh checks by identity.
        shot.Muzzle = look;
        shot.Marks.Add(look);
        shot.Self = shot;
        // Makes the template differ from the class default, an empty list, so a reset to defaults
        // would not pass as a restore.
        shot.Table.Counts.Add(3);
        return new Template("BT_shot", root);
    }

    /// <summary>Wears a copy out: every kind of field changed, children moved, the skeleton played and dressed.</summary>
    private static void WearOut(SceneObject o, Shot other)
    {
        var s = o.Get<Shot>()!;
        s.Numbers.Add(9);
        s.Marks.Add(o);
        s.Muzzle = null;
        // Points at a different live copy, a link that must be gone in the next life.
        s.Other = other;
        s.Table.Counts.Add(7);
        s.Table.Scale = 4f;
        s.Slots[0] = 40;
        s.Speed = 8f;
        o.Tag = "旧";
        o.Layer = 3;
        o.LocalScale = new Vector3(-2f, 2f, 1f);
        o.Children[0].LocalPosition = new Vector3(5f, 5f, 0f);
        o.Get<BoxCollider>()!.Size = Vector2.One * 9f;
        var armature = o.Children[0].Get<Armature>()!;
        armature.Play("beat");
        // Changes the slot from the outside as well as through the animation, so restoring only
        // the animation would not be enough.
        armature.GetSlot("hand")!.DisplayIndex = 2;
        armature.GetSlot("hand")!.DisplayController = "beat";
        armature.Colour = new Vector4(2f, 1f, 1f, 1f);
    }

    /// <summary>
    /// Expects the values MakeTemplate wrote and not the class defaults: layer 9, not 0, and Counts
    /// [3], not empty. References are compared by identity, so one left pointing at the template or
    /// at an older object fails.
    /// </summary>
    private static void AssertFresh(SceneObject o, Template template)
    {
        var s = o.Get<Shot>()!;
        Assert.Equal("shot", o.Name);
        Assert.Equal("子弹", o.Tag);
        Assert.Equal(9, o.Layer);
        Assert.Equal(Vector3.One, o.LocalScale);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), o.Children[0].LocalPosition);
        Assert.Equal(new Vector2(0.4f, 1.2f), o.Get<BoxCollider>()!.Size);
        Assert.False(s.GoesLate);
        Assert.Equal([1, 2], s.Numbers);
        Assert.Equal([o.Children[0]], s.Marks);
        Assert.Same(o.Children[0], s.Muzzle);
        Assert.Same(s, s.Self.Get());
        // The template never set this link, so it must be empty again although WearOut pointed it
        // at a living copy.
        Assert.False(s.Other.Exists);
        Assert.Equal([3], s.Table.Counts);
        Assert.Equal(1f, s.Table.Scale);
        Assert.Equal([4, 5], s.Slots);
        Assert.Equal(3f, s.Speed);
        Assert.NotSame(template.Get<Shot>()!.Table, s.Table);
        var armature = o.Children[0].Get<Armature>()!;
        Assert.Null(armature.CurrentAnimation);
        Assert.Equal(Vector4.One, armature.Colour);
        var hand = armature.GetSlot("hand")!;
        Assert.Equal("hand-open", hand.Display);
        Assert.Null(hand.DisplayController);
        Assert.NotSame(template.Root.Children[0].Get<Armature>()!.Slots[2], hand);

        // The template itself is untouched by everything done to its copies.
        var t = template.Get<Shot>()!;
        Assert.Equal([1, 2], t.Numbers);
        Assert.Equal([3], t.Table.Counts);
        Assert.Equal([4, 5], t.Slots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_destroyed_copy_comes_back_as_a_fresh_one(bool templateSkeletonBuilt)
    {
        var template = MakeTemplate(templateSkeletonBuilt);
        var (runtime, scene) = Engine.New();
        var first = scene.Instantiate(template, new Vector3(1f, 2f, 0f));
        // Made second and never worn out, it serves as the target of a foreign link and later as
        // the yardstick for a fresh copy.
        var bystander = scene.Instantiate(template, Vector3.Zero);
        runtime.Step();
        WearOut(first, bystander.Get<Shot>()!);
        // Lets the worn copy live through a frame with the animation playing, before it destroys
        // itself in the late phase of the next.
        runtime.Step();
        first.Get<Shot>()!.GoesLate = true;
        runtime.Step();

        var again = scene.Instantiate(template, new Vector3(6f, 0f, 0f));
        Assert.Same(first, again);
        Assert.True(again.Exists);
        Assert.Equal(new Vector3(6f, 0f, 0f), again.Position);
        Assert.Equal("BT_shot", again.TemplateName);
        // The instance is older than the bystander but must count as younger, because stepping
        // order follows creation.
        Assert.True(again.Serial > bystander.Serial);
        // Second from the end, because the root is followed by its one child, "look".
        Assert.Same(again, scene.Objects[^2]);
        AssertFresh(again, template);

        runtime.Step();
        Assert.Equal(1, again.Get<Shot>()!.Starts);
        Assert.Equal("hand-open", again.Children[0].Get<Armature>()!.GetSlot("hand")!.Display);
        // Its skeleton steps once a frame, as a fresh one does.
        var kept = again.Children[0].Get<Armature>()!;
        var fresh = bystander.Children[0].Get<Armature>()!;
        // Both armatures begin the same animation together. If the reused one were still
        // registered from its first life it would step twice a frame, and its time would run
        // ahead.
        kept.Play("still");
        fresh.Play("still");
        runtime.Step();
        runtime.Step();
        Assert.Equal(fresh.CurrentTime, kept.CurrentTime);
        Assert.True(kept.CurrentTime > 0f);

        // Its box is listed once, as a new one.
        var hits = new List<BoxCollider>();
        // Moves the copy onto the bystander at the origin, so the point lies in both boxes. Two
        // hits mean one for each copy; a registration left over from the old life would make
        // three.
        again.Position = Vector3.Zero;
        scene.Physics.OverlapPoint(new Vector2(0f, 0.5f), hits);
        Assert.Equal(2, hits.Count);
    }

    [Fact]
    public void Old_links_timed_calls_and_delayed_destruction_do_not_reach_the_new_life()
    {
        var template = MakeTemplate(buildSkeleton: false);
        var (runtime, scene) = Engine.New();
        var o = scene.Instantiate(template, Vector3.Zero);
        runtime.Step();
        var shot = o.Get<Shot>()!;
        Link<Shot> old = shot;
        Link<SceneObject> oldObject = o;
        // Leaves a repeating call and a delayed destruction pending, and then destroys the object
        // at once, so both are still outstanding when the instance is reused.
        shot.InvokeRepeating(shot.Call, 0.1f, 0.1f);
        o.Destroy(0.5f);
        o.Destroy();
        runtime.Step();

        var again = scene.Instantiate(template, Vector3.Zero);
        Assert.Same(o, again);
        Assert.False(old.Exists);
        Assert.Null(oldObject.Get());
        // The instance is the same, but the link belongs to its former life and must not match it.
        Assert.False(old.Is(shot));
        Assert.False(shot.IsInvoking());
        Link<Shot> fresh = shot;
        Assert.True(fresh.Exists);
        Assert.NotEqual(old, fresh);

        // One second outlasts both the 0.1 repeat and the 0.5 delay, so a leftover timer would
        // have raised Calls or destroyed the copy by now.
        runtime.Run(1.0);
        Assert.True(again.Exists);
        Assert.Equal(0, shot.Calls);
    }

    [Fact]
    public void A_copy_that_changed_its_shape_or_was_never_reusable_is_not_kept()
    {
        var template = MakeTemplate(buildSkeleton: false);
        var (runtime, scene) = Engine.New();
        var grown = scene.Instantiate(template, Vector3.Zero);
        // An extra component makes this copy differ in shape from its template, as does the child
        // detached from the next one. The plain template has neither the Reusable flag nor a
        // component marked for reuse.
        grown.Add<BoxCollider>();
        var moved = scene.Instantiate(template, Vector3.Zero);
        moved.Children[0].SetParent(null);
        var plainRoot = new SceneObject("plain");
        plainRoot.Add<BoxCollider>();
        var plainTemplate = new Template("plain", plainRoot);
        var plain = scene.Instantiate(plainTemplate, Vector3.Zero);
        runtime.Step();
        grown.Destroy();
        moved.Destroy();
        plain.Destroy();
        // Completes the destructions. Without this step no copy could have been kept yet, and the
        // checks below would pass without proving anything.
        runtime.Step();

        Assert.NotSame(grown, scene.Instantiate(template, Vector3.Zero));
        Assert.NotSame(moved, scene.Instantiate(template, Vector3.Zero));
        Assert.NotSame(plain, scene.Instantiate(plainTemplate, Vector3.Zero));
    }

    [Fact]
    public void Handing_out_a_kept_copy_allocates_nothing()
    {
        var template = MakeTemplate(buildSkeleton: false);
        // The runtime is set up once, outside the measured delegate. Each pass destroys its copy
        // and steps, so the next one gets a kept copy back; the three warm passes cover the first,
        // real instantiation before measuring begins.
        var spent = Allocations.PerStep(() =>
        {
            var (runtime, scene) = Engine.New();
            return _ =>
            {
                var o = scene.Instantiate(template, Vector3.Zero);
                runtime.Step();
                o.Children[0].Get<Armature>()!.Play("beat");
                o.Destroy();
                runtime.Step();
            };
        }, warmSteps: 3, measuredSteps: 1);
        Assert.Empty(Allocations.Allocating(spent, 3));
    }
}
