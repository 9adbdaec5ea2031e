/*
 * Checks what a Template gives when read directly and what Scene.Instantiate makes of it.
 * MakeTemplate builds a small tree, a root with a Holder and a muzzle child, whose fields cover
 * the references a copy must treat differently: lists, a nested record, links inside the tree and
 * assets outside it. Each test builds its own template and, where it needs copies, its own engine,
 * so edits in one can't reach another.
 */
using System.Numerics;
using Hedgerow.Platform;
using Record = Hedgerow.Platform.Record;

namespace Hedgerow.Tests;

public sealed class TemplateTests
{
    /// <summary>
    /// Mutable data nested in a component: a copy needs its own Wave and its own Counts, or changes
    /// made through the copy would show in the template.
    /// </summary>
    private sealed class Wave : Record
    {
        public List<int> Counts = [];
    }

    private sealed class Holder : Component
    {
        public List<int> Numbers = [1, 2];
        public RandomList<string> Lines = ["呀", "嘿"];
        public List<SceneObject> Marks = [];
        public SceneObject? Muzzle;
        public Link<Holder> Self;
        public Template? Bullet;
        public Wave Table = new();
        public Sprite? Picture;
        public bool WasCreated;

        /// <summary>
        /// Tells a live copy from the component held by a template, since the flag turns true only
        /// when OnCreate runs.
        /// </summary>
        protected internal override void OnCreate() => WasCreated = true;
    }

    private static Template MakeTemplate(Template? bullet = null)
    {
        var root = new SceneObject("shooter") { Tag = "单位", Layer = 8 };
        var holder = root.Add<Holder>();
        var muzzle = new SceneObject("muzzle");
        muzzle.SetParent(root, keepWorldPosition: false);
        // Relative to the root, so a copy placed at (2, 3, 0) must have its muzzle at (2.5, 4, 0).
        muzzle.LocalPosition = new Vector3(0.5f, 1, 0);
        holder.Muzzle = muzzle;
        holder.Marks.Add(muzzle);
        holder.Self = holder;
        holder.Bullet = bullet;
        holder.Table.Counts.Add(3);
        holder.Picture = new Sprite("a.svg", "head");
        return new Template("Obj_shooter", root);
    }

    [Fact]
    public void A_template_can_be_read_without_being_created()
    {
        var t = MakeTemplate();
        var holder = t.Get<Holder>()!;
        Assert.False(holder.WasCreated);
        Assert.False(holder.Exists);
        Assert.Equal([1, 2], holder.Numbers);
    }

    [Fact]
    public void A_copy_is_deep_with_inner_references_remapped_and_outer_ones_kept()
    {
        var bullet = new Template("BT_pea", new SceneObject("pea"));
        var t = MakeTemplate(bullet);
        var (_, scene) = Engine.New();
        var copy = scene.Instantiate(t, new Vector3(2, 3, 0));
        var h = copy.Get<Holder>()!;
        var original = t.Get<Holder>()!;

        Assert.True(h.WasCreated);
        Assert.Equal(new Vector3(2, 3, 0), copy.Position);
        Assert.Equal("单位", copy.Tag);
        Assert.Equal(8, copy.Layer);
        // Links into the tree must lead to the copy's own child and component, while the bullet
        // template and the sprite lie outside it and stay the same instances.
        Assert.Same(copy.Children[0], h.Muzzle);
        Assert.Equal(new Vector3(2.5f, 4, 0), h.Muzzle!.Position);
        Assert.Same(h, h.Self.Get());
        Assert.Same(bullet, h.Bullet);
        Assert.Same(original.Picture, h.Picture);

        // A shared list would make the original read 1, 2, 9 after this.
        h.Numbers.Add(9);
        h.Table.Counts.Add(9);
        Assert.Equal([1, 2], original.Numbers);
        Assert.Equal([3], original.Table.Counts);
        Assert.NotSame(original.Table, h.Table);
        Assert.Null(original.Muzzle!.Scene);
    }

    [Fact]
    public void A_copied_list_keeps_its_own_type_and_remaps_only_what_needs_it()
    {
        var t = MakeTemplate();
        var (_, scene) = Engine.New();
        var a = scene.Instantiate(t).Get<Holder>()!;
        var b = scene.Instantiate(t).Get<Holder>()!;
        var original = t.Get<Holder>()!;

        // A copy rebuilt as a plain List<string> would hold equal strings and still fail here.
        Assert.IsType<RandomList<string>>(a.Lines);
        Assert.Equal(["呀", "嘿"], a.Lines);
        Assert.NotSame(original.Lines, a.Lines);
        Assert.NotSame(a.Lines, b.Lines);
        Assert.Same(a.Muzzle, Assert.Single(a.Marks));
        Assert.Same(b.Muzzle, Assert.Single(b.Marks));
    }

    [Fact]
    public void Two_copies_share_nothing_mutable()
    {
        var t = MakeTemplate();
        var (_, scene) = Engine.New();
        var a = scene.Instantiate(t).Get<Holder>()!;
        var b = scene.Instantiate(t).Get<Holder>()!;
        a.Numbers.Clear();
        Assert.Equal([1, 2], b.Numbers);
        Assert.NotSame(a.Muzzle, b.Muzzle);
    }
}
