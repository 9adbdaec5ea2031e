/*
 * Checks which boxes point and box overlap queries return, and how a collider's world box is
 * worked out. Each test builds its own PhysicsFixture, places boxes through it and passes a list
 * that the query fills. The queries add to that list without emptying it, so a test that asks
 * twice either clears the list or expects both results in a row. Filters by layer mask and by tag
 * are covered too, as are changes made since the last physics step.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class PhysicsQueryTests
{
    // A cell's box from (0, 0) to (1, 1).
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(-0.01f, 0.5f, true)]
    [InlineData(1.01f, 1.01f, true)]
    [InlineData(-0.02f, 0.5f, false)]
    [InlineData(0.5f, 1.02f, false)]
    public void A_point_query_includes_the_edges_within_the_tolerance(float x, float y, bool seen)
    {
        var f = new PhysicsFixture();
        var cell = f.Box("cell", 0.5f, 0.5f);
        var found = new List<BoxCollider>();
        // The rows pin the tolerance: a point 0.01 outside an edge still counts and one 0.02
        // outside does not. The (1.01, 1.01) row shows it holds on both axes at once.
        f.Physics.OverlapPoint(new Vector2(x, y), found);
        Assert.Equal(seen, found.Contains(cell));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(1.005f, true)]
    [InlineData(0.5f, true)]
    [InlineData(1.05f, false)]
    public void A_flat_box_query_sees_what_it_crosses_or_touches(float y, bool seen)
    {
        var f = new PhysicsFixture();
        var cell = f.Box("cell", 0.5f, 0.5f);
        var found = new List<BoxCollider>();
        // The query has no height and spans the cell's width, so y alone decides: 1 lies on the
        // top edge, 1.005 is within the tolerance, 1.05 is beyond it.
        f.Physics.OverlapBox(new Vector2(3, y), new Vector2(6, 0), found);
        Assert.Equal(seen, found.Contains(cell));
    }

    [Fact]
    public void Queries_see_this_frames_changes_and_skip_what_the_game_no_longer_sees()
    {
        var f = new PhysicsFixture();
        var moved = f.Box("moved", 10, 0);
        var off = f.Box("off", 0, 0);
        var hidden = f.Box("hidden", 0, 0);
        var doomed = f.Box("doomed", 0, 0);
        // This step takes in the first four boxes, and no other step follows, so the queries below
        // must notice the later changes by themselves.
        f.Physics.Step();

        var made = f.Box("made", 0, 0);
        moved.Object.LocalPosition = Vector3.Zero;
        off.Enabled = false;
        hidden.Object.SetActive(false);
        doomed.Object.Destroy();
        var later = f.Box("later", 0, 0);
        var inside = new List<BoxCollider>();
        f.Physics.OverlapPoint(Vector2.Zero, inside);
        f.Physics.OverlapBox(Vector2.Zero, new Vector2(0.5f, 0.5f), inside);

        // Both queries added to one list, which is why the three names appear twice. They come in
        // creation order, with the moved box first although it arrived at the origin last.
        Assert.Equal([moved, made, later, moved, made, later], inside);
    }

    [Fact]
    public void A_layer_mask_limits_a_query()
    {
        var f = new PhysicsFixture();
        var ground = f.Box("ground", 0, 0, layer: 3);
        var bounds = f.Box("bounds", 0, 0, layer: 13);
        f.Physics.Rules.SetName(13, "场景范围");
        var found = new List<BoxCollider>();

        f.Physics.OverlapPoint(Vector2.Zero, found, f.Physics.Rules.MaskOf("场景范围"));
        Assert.Equal([bounds], found);
        found.Clear();
        // A mask holds one bit per layer, so inverting bit 13 admits every layer but that one and
        // leaves only the box on layer 3.
        f.Physics.OverlapPoint(Vector2.Zero, found, ~(1 << 13));
        Assert.Equal([ground], found);
    }

    [Theory]
    [InlineData(1f, 1f, 0f, 2.5f, -1f, 3.5f, 1f)]
    [InlineData(2f, 3f, 0f, 4f, -3f, 6f, 3f)]
    [InlineData(-1f, 1f, 0f, -1.5f, -1f, -0.5f, 1f)]
    [InlineData(1f, 1f, 90f, 2.5f, -1f, 3.5f, 1f)]
    public void The_world_box_goes_through_the_world_scale_mirrors_with_it_and_ignores_rotation_and_z(
        float sx, float sy, float degrees, float minX, float minY, float maxX, float maxY)
    {
        var f = new PhysicsFixture();
        var parent = f.Scene.Create("parent");
        parent.LocalScale = new Vector3(sx, 1, 1);
        parent.LocalRotation = degrees;
        var box = f.Box("box", 0, 0, w: 1, h: 2, parent: parent);
        box.Object.LocalScale = new Vector3(1, sy, 0);
        box.Object.Position = new Vector3(1, 0, 0);
        box.Offset = new Vector2(2, 0);

        // With sx 2 and sy 3 the offset of 2 becomes 4, so the centre is x 1 + 4 = 5, the half
        // width 1 and the half height 3: (4, -3) to (6, 3). With sx -1 the centre is 1 - 2 = -1,
        // and minimum and maximum still come out in order.
        Assert.Equal(new Box(new Vector2(minX, minY), new Vector2(maxX, maxY)), box.WorldBox);
    }

    [Fact]
    public void A_tagged_query_follows_boxes_made_removed_and_retagged_after_it_was_first_asked()
    {
        var f = new PhysicsFixture();
        var first = f.Box("first", 0, 0);
        first.Object.Tag = "水路";
        f.Box("plain", 0, 0);
        var found = new List<BoxCollider>();
        // Asking before the other tagged boxes exist matters: anything the physics remembers about
        // this tag must then be kept up to date through the changes below.
        f.Physics.OverlapPoint(Vector2.Zero, "水路", found);
        Assert.Equal([first], found);

        var made = f.Box("made", 0, 0);
        made.Object.Tag = "水路";
        var late = f.Box("late", 0, 0);
        first.Object.Destroy();
        f.Frames();
        // Tagged only after frames have run, so a box already known to the physics as untagged has
        // to join the tag's results.
        late.Object.Tag = "水路";
        found.Clear();
        f.Physics.OverlapPoint(Vector2.Zero, "水路", found);
        Assert.Equal([made, late], found);

        made.Object.Tag = SceneObject.Untagged;
        found.Clear();
        f.Physics.OverlapPoint(Vector2.Zero, "水路", found);
        Assert.Equal([late], found);
    }
}
