using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>
/// The size of the sun each producer pops out: the scripts show where suns appear and what they are worth, but not
/// how big they are drawn, which tells a rich sun from a poor one at a glance.
/// </summary>
public sealed class SunPickupScaleTests
{
    private const int FramesPerSecond = 60;

    [Theory]
    [InlineData("Obj_向日葵", 1.2f, 1f)]
    [InlineData("Obj_双子向日葵", 1.2f, 1f)]
    [InlineData("Obj_阳光菇", 0.75f, 0.7f)] // a young shroom's sun is small twice over
    [InlineData("Obj_宅宅萝卜", 1.75f, 1f)]
    [InlineData("Obj_燃爆向日葵", 1.5f, 1.2f)] // the producer's own size scales its sun
    public void EveryProducerScalesItsSunByItsOwnFactorAndSize(string template, float factor, float size)
    {
        var runtime = EffectsFixture.NewRuntime();
        var scene = runtime.NewScene();
        EffectsFixture.Manager(scene, 1f).游戏属性_白天 = false;
        var plant = scene.Instantiate(runtime.Content.Templates[template], new Vector3(0f, -0.5f, 0f));
        var record = plant.Get<Data_单位主属性>()!;
        record.属性修正_尺寸 = size;
        record.攻击_间隔 = record.攻击_间隔上限;

        Data_阳光? sun = null;
        for (int frame = 0; frame < 3 * FramesPerSecond && sun is null; frame++)
        {
            runtime.Step();
            foreach (var o in scene.Objects)
            {
                if (o.Exists && o.Get<Data_阳光>() is { } found)
                    sun = found;
            }
        }

        Assert.NotNull(sun);
        float expected = factor * size;
        Assert.Equal(new Vector3(expected, expected, expected), sun.Object.LocalScale);
        Assert.Equal(size, sun.尺寸);
    }
}
