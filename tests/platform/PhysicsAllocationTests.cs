using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class PhysicsAllocationTests
{
    [Fact]
    public void A_warm_contact_phase_allocates_nothing_while_pairs_begin_and_end()
    {
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        scene.Physics.Rules.SetMeet(1, 2, false);
        var movers = new List<SceneObject>();
        var counter = new int[1];
        for (int i = 0; i < 200; i++)
        {
            var o = scene.Create("box");
            o.Layer = i % 3;
            o.LocalPosition = new Vector3(i * 0.3f, i % 5, 0);
            o.Add<BoxCollider>();
            o.Add<TriggerCount>().Count = counter;
            movers.Add(o);
        }

        for (int frame = 0; frame < 400; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < movers.Count; i++)
            {
                var o = movers[i];
                float sway = MathF.Sin((frame + i) * 0.1f) * 2;
                o.LocalPosition = new Vector3(i * 0.3f + sway, i % 5, 0);
                o.Get<BoxCollider>()!.Enabled = (frame + i) % 37 != 0;
            }
            scene.Physics.Step();
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame >= 300)
                Assert.Equal(0, spent);
        }
        Assert.True(counter[0] > 1000, "the boxes should keep meeting and parting");
    }
}
