using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>
/// Feet do not slide: through a walk, the ankle of whichever foot carries the weight stays where it was put down,
/// while the game moves the walker at its gait. Each walk plants the far foot in its first step and the near foot in
/// its second, the events marking where the push gives way to the drag. A walker with no feet glides on a skirt
/// instead, and the ridges where its skirt meets the lawn hold still as it flows over them.
/// </summary>
public sealed class WalkerGaitTests
{
    /// <summary>How far a planted ankle may wander in one step, in world units: the per-frame jitter of the animation's pace adds up to about a hundredth.</summary>
    private const float Slack = 0.03f;

    /// <summary>Frames near a change of foot, when the weight passes over, are not held to it.</summary>
    private const float Handover = 0.06f;

    [Theory]
    [InlineData("Obj_普通僵尸", "walk0")]
    [InlineData("Obj_普通小鬼", "walk0")]
    [InlineData("Obj_路障僵尸", "walk0")]
    [InlineData("Obj_铁桶僵尸", "walk0")]
    [InlineData("Obj_橄榄球僵尸", "walk0")]
    [InlineData("Obj_铁栅门僵尸", "walk_zl0")]
    [InlineData("Obj_玻璃门僵尸", "walk_zl0")]
    [InlineData("Obj_海盗小鬼盾僵尸", "walk_zl0")]
    [InlineData("Obj_读报僵尸", "walk0")]
    [InlineData("Obj_周刊僵尸", "walk0")]
    [InlineData("Obj_军图僵尸", "walk0")]
    [InlineData("Obj_垃圾桶僵尸", "walk_t0")]
    [InlineData("Obj_乌龟骑手僵尸", "walk0")]
    [InlineData("Obj_胖墩僵尸", "walk0")]
    [InlineData("Obj_潜行小鬼", "walk0")]
    [InlineData("Obj_火龙小鬼", "walk0")]
    [InlineData("Obj_热狗小鬼", "walk0")]
    [InlineData("Obj_魔术师僵尸", "walk0")]
    [InlineData("Obj_闹鬼僵尸", "walk0")]
    [InlineData("Obj_超新星僵尸", "walk0")]
    [InlineData("Obj_搏击手僵尸", "walk0")]
    [InlineData("Obj_黑暗骑士僵尸", "walk0")]
    [InlineData("Obj_Z科技护盾机器人", "walk0")]
    [InlineData("Obj_救生圈普通僵尸", "walk0")]
    [InlineData("Obj_救生圈塑料盆僵尸", "walk0")]
    [InlineData("Obj_电鱼僵尸", "walk0")]
    [InlineData("Obj_Z科技堡垒机器人", "walk0")]
    [InlineData("Obj_普通巨尸", "walk0")]
    [InlineData("Obj_橄榄球巨尸", "walk0")]
    [InlineData("Obj_深海巨尸", "walk0")]
    public void A_planted_foot_stays_where_it_was_put_down(string template, string walk)
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, 1f);
        var o = scene.Instantiate(EffectsFixture.Content.Template(template), new Vector3(8f, 0f, 0f));
        EffectsFixture.Frames(runtime, 90);
        var arm = o.GetInChildren<Armature>()!;
        Assert.Equal(walk, arm.CurrentAnimation);

        var skeleton = arm.Skeleton!;
        float step = skeleton.Animation(walk)!.Duration / 2f;
        var far = Ankle(skeleton, "far-foot");
        var near = Ankle(skeleton, "near-foot");
        float start = o.Position.X;
        float? heldAt = null;
        bool farPlanted = false;
        float worst = 0f;
        for (int frame = 0; frame < 240; frame++)
        {
            runtime.Step();
            float t = arm.CurrentTime;
            bool planting = t < step;
            float intoStep = planting ? t : t - step;
            if (planting != farPlanted || intoStep < Handover || intoStep > step - Handover)
            {
                farPlanted = planting;
                heldAt = null;
                continue;
            }
            var list = new DrawList();
            arm.Draw(list);
            float x = Vector2.Transform(planting ? far.Point : near.Point, list.Items[planting ? far.Slot : near.Slot].Transform).X;
            heldAt ??= x;
            worst = MathF.Max(worst, MathF.Abs(x - heldAt.Value));
        }
        // Pushing at its speed and dragging at a fifth of it, a walker covers well over 0.4 of its speed a second.
        float least = 0.4f * o.Get<Data_单位主属性>()!.移动_移动速度 * 240 / 60f;
        Assert.True(start - o.Position.X > least, $"{template} walked only {start - o.Position.X}");
        Assert.True(worst < Slack, $"{template}: a planted ankle slid {worst} world units");
    }

    /// <summary>
    /// No sole goes below the ground: through a walk and through the fall, the heel and the toe of each foot, or the
    /// edge of a glider's skirt through its slumps and rises too, stay on or above the ground line.
    /// </summary>
    [Theory]
    [InlineData("Obj_普通僵尸", "walk0")]
    [InlineData("Obj_普通小鬼", "walk0")]
    [InlineData("Obj_橄榄球僵尸", "walk0")]
    [InlineData("Obj_铁栅门僵尸", "walk_zl0")]
    [InlineData("Obj_海盗小鬼盾僵尸", "walk_zl0")]
    [InlineData("Obj_普通僵尸", "death0")]
    [InlineData("Obj_路障僵尸", "death0")]
    [InlineData("Obj_普通小鬼", "death0")]
    [InlineData("Obj_橄榄球僵尸", "death0")]
    [InlineData("Obj_玻璃门僵尸", "death0")]
    [InlineData("Obj_海盗小鬼盾僵尸", "death0")]
    [InlineData("Obj_乌龟骑手僵尸", "walk0")]
    [InlineData("Obj_乌龟骑手僵尸", "death_wg0")]
    [InlineData("Obj_胖墩僵尸", "walk0")]
    [InlineData("Obj_胖墩僵尸", "death0")]
    [InlineData("Obj_史莱姆僵尸", "walk0")]
    [InlineData("Obj_史莱姆僵尸", "attack0")]
    [InlineData("Obj_史莱姆僵尸", "death_fh0")]
    [InlineData("Obj_史莱姆僵尸", "fh0")]
    [InlineData("Obj_史莱姆僵尸", "death0")]
    [InlineData("Obj_潜行小鬼", "walk0")]
    [InlineData("Obj_火龙小鬼", "walk0")]
    [InlineData("Obj_热狗小鬼", "walk0")]
    [InlineData("Obj_热狗小鬼", "attack0")]
    [InlineData("Obj_潜行小鬼", "death0")]
    [InlineData("Obj_魔术师僵尸", "walk0")]
    [InlineData("Obj_魔术师僵尸", "death0")]
    [InlineData("Obj_魔术师僵尸", "deathD0")]
    [InlineData("Obj_闹鬼僵尸", "death0")]
    [InlineData("Obj_超新星僵尸", "spell0")]
    [InlineData("Obj_超新星僵尸", "death0")]
    [InlineData("Obj_搏击手僵尸", "walk0")]
    [InlineData("Obj_黑暗骑士僵尸", "walk0")]
    [InlineData("Obj_黑暗骑士僵尸", "death0")]
    [InlineData("Obj_Z科技护盾机器人", "walk0")]
    [InlineData("Obj_Z科技护盾机器人", "death0")]
    [InlineData("Obj_救生圈普通僵尸", "death0")]
    [InlineData("Obj_Z科技堡垒机器人", "walk0")]
    [InlineData("Obj_Z科技堡垒机器人", "death0")]
    [InlineData("Obj_普通巨尸", "walk0")]
    [InlineData("Obj_普通巨尸", "attack0")]
    [InlineData("Obj_普通巨尸", "death0")]
    [InlineData("Obj_橄榄球巨尸", "walk0")]
    [InlineData("Obj_橄榄球巨尸", "death0")]
    [InlineData("Obj_深海巨尸", "walk0")]
    [InlineData("Obj_深海巨尸", "death0")]
    public void No_foot_goes_below_the_ground(string template, string animation)
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, 0f);
        var o = scene.Instantiate(EffectsFixture.Content.Template(template), new Vector3(0f, 0f, 0f));
        EffectsFixture.Frames(runtime, 1);
        var arm = o.GetInChildren<Armature>()!;
        var skeleton = arm.Skeleton!;
        arm.Play(animation);
        arm.TimeScale = 1f;
        float duration = skeleton.Animation(animation)!.Duration;
        float lowest = float.MaxValue;
        for (float t = 0f; t <= duration; t += 1f / 60f)
        {
            var list = new DrawList();
            arm.Draw(list);
            foreach (var (point, slot) in Soles(skeleton))
                lowest = MathF.Min(lowest, Vector2.Transform(point, list.Items[slot].Transform).Y);
            arm.Advance(1f / 60f);
        }
        Assert.True(lowest > -0.02f, $"{template} {animation}: a sole went {-lowest} world units below the ground");
    }

    /// <summary>
    /// The ridges of a glider's skirt ride back along it at the glide's pace, so each stays where it met the lawn
    /// from where it rises at the front until it sinks at the back.
    /// </summary>
    [Theory]
    [InlineData("Obj_史莱姆僵尸", "walk0")]
    public void A_gliders_ridges_hold_still_on_the_lawn(string template, string walk)
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, 1f);
        var o = scene.Instantiate(EffectsFixture.Content.Template(template), new Vector3(8f, 0f, 0f));
        EffectsFixture.Frames(runtime, 30);
        var arm = o.GetInChildren<Armature>()!;
        Assert.Equal(walk, arm.CurrentAnimation);

        var skeleton = arm.Skeleton!;
        var ridges = new List<(Vector2 Point, int Slot)>();
        for (int i = 0; skeleton.Slots.Exists(s => s.Name == $"ridge-{i}"); i++)
            ridges.Add(Ankle(skeleton, $"ridge-{i}"));
        Assert.NotEmpty(ridges);
        var heldAt = new float?[ridges.Count];
        float start = o.Position.X;
        float worst = 0f;
        for (int frame = 0; frame < 300; frame++)
        {
            runtime.Step();
            var list = new DrawList();
            arm.Draw(list);
            for (int i = 0; i < ridges.Count; i++)
            {
                float x = Vector2.Transform(ridges[i].Point, list.Items[ridges[i].Slot].Transform).X;
                // Sunk at the back, it rises again at the front: a new place on the lawn.
                if (heldAt[i] is not { } held || MathF.Abs(x - held) > 0.3f)
                {
                    heldAt[i] = x;
                    continue;
                }
                worst = MathF.Max(worst, MathF.Abs(x - held));
            }
        }
        float glided = start - o.Position.X;
        Assert.True(glided > 0.9f * o.Get<Data_单位主属性>()!.移动_移动速度 * 300 / 60f, $"{template} glided only {glided}");
        Assert.True(worst < Slack, $"{template}: a ridge slid {worst} world units");
    }

    /// <summary>Where each foot meets the ground (the heel and the toe, taken at the ankle's own height above the feet, behind and ahead of it), or a glider's skirt (its back, middle and front).</summary>
    private static IEnumerable<(Vector2 Point, int Slot)> Soles(SkeletonData skeleton)
    {
        if (!skeleton.Slots.Exists(s => s.Name == "far-foot"))
        {
            var (rest, slot) = Ankle(skeleton, "skirt");
            foreach (var dx in new[] { -100f, 0f, 70f })
                yield return (rest + new Vector2(dx, 0f), slot);
            yield break;
        }
        foreach (var side in new[] { "far-foot", "near-foot" })
        {
            var (ankle, slot) = Ankle(skeleton, side);
            float height = skeleton.Origin.Y - ankle.Y;
            foreach (var dx in new[] { -0.5f * height, 2.3f * height })
                yield return (ankle + new Vector2(dx, height), slot);
        }
    }

    /// <summary>The ankle in the art's px and the slot's place among the drawn slots (every slot shows while walking).</summary>
    private static (Vector2 Point, int Slot) Ankle(SkeletonData skeleton, string slot)
    {
        int index = skeleton.Slots.FindIndex(s => s.Name == slot);
        var at = skeleton.Origin;
        for (var bone = skeleton.Slots[index].Bone; bone is not null;)
        {
            var b = skeleton.Bones.Find(x => x.Name == bone)!;
            at += new Vector2(b.X, b.Y);
            bone = b.Parent;
        }
        return (at, index);
    }
}
