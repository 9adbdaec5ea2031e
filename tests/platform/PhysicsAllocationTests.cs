/*
 * Measures the allocations of the contact phase while 200 boxes sway through each other and switch
 * on and off. The setup builds a scene and hands back the step to repeat, so building costs stay
 * out of the step itself. The trigger count shows that the measured steps had real work.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class PhysicsAllocationTests
{
    [Fact]
    public void A_warm_contact_phase_allocates_nothing_while_pairs_begin_and_end()
    {
        var counter = new int[1];
        var spent = Allocations.PerStep(() =>
        {
            var runtime = new Runtime();
            var scene = runtime.NewScene();
            // Layers run from 0 to 2, so this rule also puts forbidden overlaps into the load.
            scene.Physics.Rules.SetMeet(1, 2, false);
            var movers = new List<SceneObject>();
            counter[0] = 0;
            for (int i = 0; i < 200; i++)
            {
                var o = scene.Create("box");
                o.Layer = i % 3;
                o.LocalPosition = new Vector3(i * 0.3f, i % 5, 0);
                o.Add<BoxCollider>();
                o.Add<TriggerCount>().Count = counter;
                movers.Add(o);
            }
            return frame =>
            {
                for (int i = 0; i < movers.Count; i++)
                {
                    var o = movers[i];
                    float sway = MathF.Sin((frame + i) * 0.1f) * 2;
                    o.LocalPosition = new Vector3(i * 0.3f + sway, i % 5, 0);
                    // The box index shifts the phase, so five or six of the 200 boxes are off in a
                    // given frame, not all at once.
                    o.Get<BoxCollider>()!.Enabled = (frame + i) % 37 != 0;
                }
                scene.Physics.Step();
            };
        }, warmSteps: 300, measuredSteps: 100);

        Assert.Empty(Allocations.Allocating(spent, 300));
        Assert.True(counter[0] > 1000, "the boxes should keep meeting and parting");
    }
}
