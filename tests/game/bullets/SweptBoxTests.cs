using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SweptBoxTests
{
    /// <summary>A fast pea flies 1.2 a step; its own box is 0.4 wide before its scale.</summary>
    private const float Speed = 72f;

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    public void A_shrunken_bullet_still_sweeps_all_the_ground_it_flew_over(float scale)
    {
        // Wherever a thin enemy stands along one step of the flight, the box covers it: the box lives in the
        // bullet's scaled axes, so the world distance must be unscaled before it is applied. (The enemies stand past
        // the first steps: the start-up step and the first fixed step both come before the first contacts.)
        for (float at = 3f; at < 4.2f; at += 0.1f)
        {
            var runtime = EffectsFixture.NewRuntime();
            var scene = runtime.NewScene();
            // A manager of its own at speed 1: one left on this thread by an earlier test may stand paused.
            EffectsFixture.Manager(scene, 1f);
            Assert.True(runtime.Content.TryTemplate("BT_子弹_豌豆射手", out var template));
            var enemy = ThinEnemy(scene, at);
            var pea = scene.Instantiate(template, Vector3.Zero);
            pea.LocalScale = new Vector3(scale, scale, 1f);
            var record = pea.Get<Data_子弹主属性>()!;
            record.移动_移动速度 = Speed;
            record.攻击_伤害值 = 20f;

            EffectsFixture.Frames(runtime, 5);

            Assert.True(enemy.生命值_当前值 < 300f, $"scale {scale}: the pea passed a unit at x {at}");
            Assert.Equal(0f, record.生命值_当前值);
        }
    }

    private static Data_单位主属性 ThinEnemy(Scene scene, float x)
    {
        var o = scene.Create("薄片");
        o.Position = new Vector3(x, 0f, 0f);
        var record = o.Add<Data_单位主属性>();
        record.生命值_上限值 = record.生命值_当前值 = 300f;
        record.判断_阵营 = 2;
        var box = o.Add<BoxCollider>();
        box.Size = new Vector2(0.02f, 1f);
        box.Offset = new Vector2(0f, 0.5f);
        return record;
    }
}
