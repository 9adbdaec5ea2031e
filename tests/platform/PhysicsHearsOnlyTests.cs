using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class PhysicsHearsOnlyTests
{
    /// <summary>What a shot hears of.</summary>
    private sealed class Target : Component;

    /// <summary>A receiver that needs to hear only of objects carrying a <see cref="Target"/>.</summary>
    private sealed class ShotLog : Component, ITriggerReceiver
    {
        public List<string> Log = [];

        public Type? HearsOnly => typeof(Target);

        public void OnTriggerEnter(BoxCollider own, BoxCollider other) => Log.Add($"+{own.Object.Name}/{other.Object.Name}");

        public void OnTriggerExit(BoxCollider own, BoxCollider other) => Log.Add($"-{own.Object.Name}/{other.Object.Name}");
    }

    private static BoxCollider Shot(PhysicsFixture f, string name, float x)
    {
        var o = f.Scene.Create(name);
        o.LocalPosition = new Vector3(x, 0, 0);
        o.Add<BoxCollider>();
        o.Add<ShotLog>().Log = f.Log;
        return o.Get<BoxCollider>()!;
    }

    private static SceneObject Quiet(PhysicsFixture f, string name, float x)
    {
        var o = f.Scene.Create(name);
        o.LocalPosition = new Vector3(x, 0, 0);
        o.Add<BoxCollider>();
        return o;
    }

    [Fact]
    public void Shots_keep_no_pair_with_each_other_but_hear_targets_and_are_heard_by_plain_listeners()
    {
        var f = new PhysicsFixture();
        Shot(f, "s1", 0);
        Shot(f, "s2", 0.3f);
        Quiet(f, "t", 0.1f).Add<Target>();
        var rock = Quiet(f, "rock", 0.2f);
        f.Box("wall", 0.4f, 0);

        Assert.Equal("+s1/t +s1/wall +wall/s1 +s2/t +s2/wall +wall/s2 +wall/t +wall/rock", f.Contacts());
        Assert.Equal(6, f.Physics.ContactCount);

        // A component the shots hear of, gained while they overlap, begins those pairs at the next phase.
        rock.Add<Target>();
        Assert.Equal("+s1/rock +s2/rock", f.Contacts());
    }
}
