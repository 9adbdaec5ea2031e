using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class RandomCardTests
{
    [Fact]
    public void A_random_card_s_plant_hides_behind_the_mystery_seed_for_a_moment()
    {
        var f = new CardFixture();
        var cell = f.Cell();
        var card = f.Card(c => { c.模式_植物随机模式 = true; c.绿卡 = true; });
        // A pool of one makes the draw certain.
        card.植物随机模式obj.Add(card.资源_单位!);
        f.Ui.设选择卡槽(1, card);
        cell.点击();
        var plant = Find(f.Scene, "Obj_卡");

        Assert.False(plant.ActiveSelf);
        Assert.NotNull(Find(f.Scene, Data_地图格子.模仿者名));
        // The reveal falls between frames 55 and 60.
        f.Hud.Frames(55);
        Assert.False(plant.ActiveSelf);
        f.Hud.Frames(5);
        Assert.True(plant.ActiveSelf);
    }

    private static SceneObject Find(Scene scene, string name)
    {
        foreach (var o in scene.Objects)
        {
            if (o.Exists && o.Name == name)
                return o;
        }
        throw new InvalidOperationException($"no {name}");
    }
}
