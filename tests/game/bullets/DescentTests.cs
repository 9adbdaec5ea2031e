using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class DescentTests
{
    [Fact]
    public void The_check_holds_the_missile_and_the_fireball_to_their_own_animations_beyond_what_the_plain_flight_plays()
    {
        var faults = GameContent.Check(ContentFixtures.Path("bullets"), 子弹骨架检查.Run)
            .Select(f => f.Message)
            .Where(m => m.Contains("BAI_根除者导弹ai", StringComparison.Ordinal) || m.Contains("BAI_焰皇花子弹ai", StringComparison.Ordinal))
            .ToList();

        Assert.Contains(faults, m => m.Contains("BT_子弹_导弹错骨", StringComparison.Ordinal) && m.Contains("\"dd_stand\"", StringComparison.Ordinal));
        Assert.Contains(faults, m => m.Contains("BT_子弹_导弹错骨", StringComparison.Ordinal) && m.Contains("\"dd_death\"", StringComparison.Ordinal));
        Assert.Contains(faults, m => m.Contains("BT_子弹_火球不散", StringComparison.Ordinal) && m.Contains("\"DEATH\"", StringComparison.Ordinal));
        Assert.DoesNotContain(faults, m => m.Contains("BT_子弹_导弹完整", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missile_given_a_target_steers_for_it_and_keeps_its_nose_on_it_until_the_target_is_gone()
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, 1f);
        var target = EffectsFixture.Host(scene, new Vector3(0f, 5f, 0f));
        Assert.True(runtime.Content.TryTemplate("BT_子弹_根除者导弹", out var template));
        var missile = scene.Instantiate(template, new Vector3(-10f, 0f, 0f));
        var record = missile.Get<Data_子弹主属性>()!;
        record.判断_阵营 = 2;
        record.移动_移动速度 = 6f;
        record.判断_高度 = 8f;
        record.移动_高度速度 = -0.5f;
        record.判断_当前目标 = target;

        EffectsFixture.Frames(runtime, 10);
        AssertHeading(missile, record, target.Object.Position);

        // The target moves: the missile turns after it at the next step.
        target.Object.Position = new Vector3(-5f, -5f, 0f);
        EffectsFixture.Frames(runtime, 2);
        AssertHeading(missile, record, target.Object.Position);
        Assert.True(record.移动_方向.Y < 0f);

        // Gone: the missile flies on as it last headed, its nose no longer turning.
        var heading = record.移动_方向;
        float nose = record.Data_Arm!.Object.LocalRotation;
        target.Object.Destroy();
        EffectsFixture.Frames(runtime, 5);
        Assert.Equal(heading, record.移动_方向);
        Assert.Equal(nose, record.Data_Arm.Object.LocalRotation);
        Assert.True(record.存活);
    }

    /// <summary>
    /// A launcher's division by a zero distance gives the descent rate minus infinity (or, paused, no number): each
    /// shot lands where it stands at its first step, rather than hanging in the air for ever.
    /// </summary>
    [Theory]
    [InlineData("BT_子弹_根除者导弹", float.NegativeInfinity, 1f)]
    [InlineData("BT_子弹_根除者枪炮", float.NegativeInfinity, 1f)]
    [InlineData("BT_子弹_根除者导弹", float.NaN, 0f)]
    public void A_shot_whose_descent_divided_by_no_distance_lands_at_once(string template, float rate, float speed)
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, speed);
        Assert.True(runtime.Content.TryTemplate(template, out var t));
        var shot = scene.Instantiate(t, Vector3.Zero);
        var record = shot.Get<Data_子弹主属性>()!;
        record.判断_阵营 = 2;
        record.移动_方向 = Vector2.Zero;
        record.判断_高度 = 8f;
        record.移动_高度速度 = rate;

        EffectsFixture.Frames(runtime, 1);
        Assert.Equal(0f, record.判断_高度);
        Assert.False(record.存活);
    }

    /// <summary>The flight points at the target's feet, and the nose (the drawing's +x) from where it is drawn.</summary>
    private static void AssertHeading(SceneObject missile, Data_子弹主属性 record, Vector3 target)
    {
        // Both were set at the last step, before that step's move.
        var from = missile.Position - new Vector3(record.移动_方向 * record.移动_移动速度 / 60f, 0f);
        var flight = Vector2.Normalize(new Vector2(target.X - from.X, target.Y - from.Y));
        Assert.Equal(flight.X, record.移动_方向.X, 3);
        Assert.Equal(flight.Y, record.移动_方向.Y, 3);
        var drawn = missile.Position + new Vector3(0f, record.判断_高度, 0f);
        float nose = MathF.Atan2(target.Y - drawn.Y, target.X - drawn.X) * 180f / MathF.PI;
        Assert.Equal(nose, record.Data_Arm!.Object.LocalRotation, 2);
    }
}
