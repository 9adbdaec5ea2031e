using System.Collections;
using System.Numerics;
using System.Reflection;
using Hedgerow.Game;
using Hedgerow.Platform;
using Record = Hedgerow.Platform.Record;

namespace Hedgerow.Tests;

public sealed class UnitReuseTests
{
    /// <summary>
    /// Every kind is played for a while, hurt, destroyed and handed out again; what it then holds, field by field, is
    /// what a fresh copy made at the same moment holds.
    /// </summary>
    [Fact]
    public void Every_unit_kind_handed_out_again_holds_what_a_fresh_copy_holds()
    {
        var (runner, _) = SimFixture.Run("scene test_field\nframes 1");
        var runtime = runner.Runtime;
        var scene = runtime.Scene;
        var at = new Vector3(-3f, -0.5f, 0f);
        var kinds = runtime.Content.Templates.Values.Where(t => t.Get<Data_单位主属性>() is not null).OrderBy(t => t.Name, StringComparer.Ordinal).ToList();
        Assert.NotEmpty(kinds);
        var differences = new List<string>();
        int compared = 0;
        foreach (var kind in kinds)
        {
            Assert.True(kind.Reusable, kind.Name);
            var worn = scene.Instantiate(kind, at);
            for (int i = 0; i < 20; i++)
                runtime.Step();
            if (worn.Get<Data_单位主属性>() is { } record)
                record.生命值_当前值 *= 0.5f;
            for (int i = 0; i < 10; i++)
                runtime.Step();
            worn.Destroy();
            runtime.Step();

            runtime.Random.Reseed(7);
            var again = scene.Instantiate(kind, at);
            runtime.Random.Reseed(7);
            var fresh = scene.Instantiate(new Template(kind.Name, kind.Root), at);
            // A kind that grew a part of its own while it played is not kept; nothing of it is handed out again.
            if (ReferenceEquals(again, worn))
            {
                compared++;
                Compare(again, fresh, kind.Name, differences);
            }
            again.Destroy();
            fresh.Destroy();
            runtime.Step();
        }
        Assert.True(compared > kinds.Count / 2, $"only {compared} of {kinds.Count} kinds were kept");
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    private static void Compare(SceneObject a, SceneObject b, string path, List<string> differences)
    {
        if (a.Name != b.Name || a.Tag != b.Tag || a.Layer != b.Layer || a.LocalPosition != b.LocalPosition
            || a.LocalScale != b.LocalScale || a.LocalRotation != b.LocalRotation || a.ActiveSelf != b.ActiveSelf)
            differences.Add($"{path}: the object differs");
        if (a.Components.Count != b.Components.Count || a.Children.Count != b.Children.Count)
        {
            differences.Add($"{path}: the shape differs");
            return;
        }
        for (int i = 0; i < a.Components.Count; i++)
            CompareFields(a.Components[i], b.Components[i], $"{path}/{a.Components[i].GetType().Name}", differences);
        for (int i = 0; i < a.Children.Count; i++)
            Compare(a.Children[i], b.Children[i], $"{path}/{a.Children[i].Name}", differences);
    }

    /// <summary>The fields that hold values of their own (numbers, names, links, lists of them, records), compared in depth.</summary>
    private static void CompareFields(object a, object b, string path, List<string> differences)
    {
        for (var t = a.GetType(); t is not null && t != typeof(Component) && t != typeof(Record) && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (Bookkeeping(f))
                    continue;
                if (!SameValue(f.GetValue(a), f.GetValue(b)))
                    differences.Add($"{path}.{f.Name}");
            }
        }
    }

    /// <summary>
    /// What the engine keeps of its own: a box's place in the order of registration, and the buffers a kept skeleton
    /// looks after itself.
    /// </summary>
    private static bool Bookkeeping(FieldInfo f) =>
        (f.DeclaringType == typeof(BoxCollider) && f.Name is "Id" or "Epoch")
        || f.GetCustomAttributes().Any(a => a.GetType().Name == "KeptOnReuseAttribute");

    private static bool SameValue(object? x, object? y)
    {
        switch (x, y)
        {
            case (null, null):
                return true;
            case (null, _) or (_, null):
                return false;
            case (float p, float q):
                return BitConverter.SingleToInt32Bits(p) == BitConverter.SingleToInt32Bits(q) || (float.IsNaN(p) && float.IsNaN(q));
            case (string p, string q):
                return p == q;
            case (Record p, Record q):
                var found = new List<string>();
                CompareFields(p, q, "", found);
                return found.Count == 0;
            case (IList p, IList q) when x is not IAsset:
                return p.Count == q.Count && Enumerable.Range(0, p.Count).All(i => SameValue(p[i], q[i]));
        }
        var type = x.GetType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Link<>))
            return Equals(type.GetProperty("Exists")!.GetValue(x), type.GetProperty("Exists")!.GetValue(y));
        // Components, objects and assets are the tree's or the content's: their own fields are compared where they stand.
        if (!type.IsValueType)
            return true;
        return x.Equals(y);
    }
}
