using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Walks every stored plant, so that a new kind is held to what the cards and the field rely on without a test of its own.</summary>
public sealed class PlantRegistryTests
{
    [Fact]
    public void Every_plant_is_stored_under_its_label_with_a_card_and_stands_on_a_box_one_high()
    {
        var faults = new List<string>();
        int plants = 0;
        foreach (var (name, template) in EffectsFixture.Content.Templates)
        {
            if (template.Get<植物模板>() is null || !name.StartsWith("Obj_", StringComparison.Ordinal))
                continue;
            plants++;
            var record = template.Get<Data_单位主属性>();
            if (record is null || "Obj_" + record.标签 != name)
                faults.Add($"{name}: label \"{record?.标签}\"");
            if (template.Get<Data_卡牌资料>() is not { 价格: > 0, 冷却: > 0 })
                faults.Add($"{name}: no card with a price and a cooldown");
            if (template.Get<BoxCollider>() is not { } box || box.Size.Y != 1f || box.Offset.Y != 0.5f)
                faults.Add($"{name}: its box does not stand 1 high on its feet");
            if (record is { 判断_阵营: not 1 })
                faults.Add($"{name}: camp {record.判断_阵营}");
        }
        Assert.True(plants >= 5, $"only {plants} plants found");
        Assert.Empty(faults);
    }
}
