/*
 * Drives the physics world with random sequences of operations and compares it with a plain
 * recomputation over all pairs of boxes. Run applies the steps and calls Check after each contact
 * phase or frame. Check tests two things separately: the pairs the world keeps, and the set built
 * up by the callbacks. That set is shared by the listening boxes and lives as long as the run, so
 * a missed or repeated report shows up in it.
 */
using System.Numerics;
using CsCheck;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class PhysicsPairSetTests
{
    private enum Op
    {
        Create,
        Move,
        Resize,
        Offset,
        Mirror,
        Toggle,
        SetActive,
        Layer,
        Destroy,
        Contacts,
        Frame,
    }

    // Half-unit positions and sizes, so that boxes often share an edge exactly.
    private static readonly Gen<(Op Op, int Index, int X, int Y, int W, int H)> Step =
        Gen.Select(Gen.Enum<Op>(), Gen.Int[0, 63], Gen.Int[-8, 8], Gen.Int[-4, 4], Gen.Int[0, 6], Gen.Int[0, 4]);

    [Fact]
    public void The_pairs_and_the_callbacks_always_match_a_brute_force_recomputation()
    {
        Step.Array[1, 120].Sample(Run, iter: 300, threads: 1);
    }

    private static void Run((Op Op, int Index, int X, int Y, int W, int H)[] steps)
    {
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        // Layers 1 and 2 are kept apart, and layer 2 also from itself, so both kinds of rule are
        // covered by the layers 0 to 2 used below.
        scene.Physics.Rules.SetMeet(1, 2, false);
        scene.Physics.Rules.SetMeet(2, 2, false);
        var boxes = new List<BoxCollider>();
        var told = new HashSet<(BoxCollider, BoxCollider)>();

        foreach (var (op, index, x, y, w, h) in steps)
        {
            // The first step creates a box whatever was drawn, because the modulo below needs a
            // non-empty list.
            if (op == Op.Create || boxes.Count == 0)
            {
                var o = scene.Create($"o{boxes.Count}");
                o.LocalPosition = new Vector3(x * 0.5f, y * 0.5f, 0);
                var made = o.Add<BoxCollider>();
                // Sizes start at zero, so boxes without area occur as well.
                made.Size = new Vector2(w * 0.5f, h * 0.5f);
                // Some boxes hear nothing: a pair of two such is not kept, one with a listener is.
                if (index % 3 != 0)
                    o.Add<PairModel>().Told = told;
                // Boxes are not taken out when destroyed, so later steps may pick them again and
                // Check has to filter them.
                boxes.Add(made);
                continue;
            }
            var box = boxes[index % boxes.Count];
            var obj = box.Object;
            switch (op)
            {
                case Op.Move:
                    obj.LocalPosition = new Vector3(x * 0.5f, y * 0.5f, 0);
                    break;
                case Op.Resize:
                    box.Size = new Vector2(w * 0.5f, h * 0.5f);
                    break;
                case Op.Offset:
                    box.Offset = new Vector2(x * 0.25f, y * 0.25f);
                    break;
                case Op.Mirror:
                    // Flips the current sign, so a second mirror restores the box. It only moves a
                    // box that has an offset.
                    obj.LocalScale = obj.LocalScale with { X = -obj.LocalScale.X };
                    break;
                case Op.Toggle:
                    box.Enabled = !box.Enabled;
                    break;
                case Op.SetActive:
                    obj.SetActive(!obj.ActiveSelf);
                    break;
                case Op.Layer:
                    obj.Layer = index % 3;
                    break;
                case Op.Destroy:
                    obj.Destroy();
                    break;
                case Op.Contacts:
                    scene.Physics.Step();
                    Check(scene.Physics, boxes, told);
                    break;
                default:
                    runtime.Step();
                    Check(scene.Physics, boxes, told);
                    break;
            }
        }
    }

    private static void Check(PhysicsWorld physics, List<BoxCollider> boxes, HashSet<(BoxCollider, BoxCollider)> told)
    {
        var expected = new HashSet<(BoxCollider, BoxCollider)>();
        foreach (var a in boxes)
        {
            foreach (var b in boxes)
            {
                // Comparing ids takes each pair once, leaves out a box with itself, and sets the
                // order in which the world must hand the pair back: lower id first.
                if (a.Id < b.Id && a.Live && b.Live && a.WorldBox.Overlaps(b.WorldBox) && physics.Rules.Meet(a.Object.Layer, b.Object.Layer)
                    && (Listens(a) || Listens(b)))
                    expected.Add((a, b));
            }
        }

        var kept = new List<(BoxCollider A, BoxCollider B)>();
        physics.CopyPairs(kept);
        // A set would swallow duplicates, so they are ruled out by count before the sets are
        // compared.
        Assert.Equal(kept.Count, new HashSet<(BoxCollider, BoxCollider)>(kept).Count);
        Assert.True(expected.SetEquals(kept), "the pair set differs from a recomputation");

        // Pairs with an object whose destruction was asked end without a word, so the model forgets them.
        told.RemoveWhere(p => !p.Item1.Object.Exists || !p.Item2.Object.Exists);
        // Callbacks are recorded from the listener's side, own box first. A pair of two listeners
        // therefore gives two entries, and a pair with one listener gives one.
        var both = new HashSet<(BoxCollider, BoxCollider)>();
        foreach (var (a, b) in expected)
        {
            if (Listens(a))
                both.Add((a, b));
            if (Listens(b))
                both.Add((b, a));
        }
        Assert.True(both.SetEquals(told), "the callbacks differ from a recomputation");
    }

    /// <summary>
    /// Boxes made with an index divisible by 3 have no model, so a pair of two such boxes is
    /// expected in neither set.
    /// </summary>
    private static bool Listens(BoxCollider box) => box.Object.Get<PairModel>() is not null;
}
