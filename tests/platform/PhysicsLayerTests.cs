/*
 * Checks how layer rules decide which overlapping boxes become pairs. Boxes stay where they are
 * while their layers or the rules change, so the reported begins and ends come from the rules
 * alone. The last test uses the rules without a scene first, then shows a bad entry stopping the
 * contact phase.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class PhysicsLayerTests
{
    private const int RowLayer = 8;

    [Fact]
    public void A_layer_change_reports_only_the_pairs_it_allows_or_forbids()
    {
        var f = new PhysicsFixture();
        f.Physics.Rules.SetMeet(RowLayer, 12, false);
        f.Box("row", 0, 0, w: 20, layer: RowLayer);
        var unit = f.Box("unit", 2, 0, layer: 12);
        f.Box("peer", 2.5f, 0);
        Assert.Equal("+row/peer +peer/row +unit/peer +peer/unit", f.Contacts());

        // The peer on layer 0 meets both layers, so its pairs stay quiet while the row's pair
        // comes and goes.
        unit.Object.Layer = 11;
        Assert.Equal("+row/unit +unit/row", f.Contacts());
        unit.Object.Layer = 12;
        Assert.Equal("-row/unit -unit/row", f.Contacts());

        // There and back within one call changes nothing.
        unit.Object.Layer = 11;
        unit.Object.Layer = 12;
        Assert.Equal("", f.Contacts());
    }

    [Fact]
    public void Rules_filled_as_plain_data_take_effect_at_the_next_contact_phase()
    {
        var f = new PhysicsFixture();
        f.Box("scenery", 0, 0, layer: 4);
        f.Box("bounds", 0, 0, layer: 13);
        f.Contacts();

        f.Physics.Rules = new LayerRules
        {
            Names = [new LayerName { Layer = 13, Name = "场景范围" }],
            Apart = [new LayerPair { A = 13, B = 4 }],
        };
        Assert.Equal("-scenery/bounds -bounds/scenery", f.Contacts());
        Assert.False(f.Physics.Rules.Meet(4, 13));
        Assert.Equal(13, f.Physics.Rules.LayerOf("场景范围"));

        // Allowing the pair removes its entry from the list instead of adding an opposite one.
        f.Physics.Rules.SetMeet(4, 13, true);
        Assert.Empty(f.Physics.Rules.Apart);
        Assert.Equal("+scenery/bounds +bounds/scenery", f.Contacts());
    }

    [Fact]
    public void Rules_name_only_real_layers()
    {
        var rules = new LayerRules();
        Assert.True(rules.Meet(0, 31));
        Assert.Null(rules.NameOf(5));
        Assert.Throws<KeyNotFoundException>(() => rules.LayerOf("水面"));
        Assert.Throws<ArgumentOutOfRangeException>(() => rules.SetMeet(0, 32, false));

        var f = new PhysicsFixture();
        // Adding to the list directly skips the range check in SetMeet, so layer 40 is only
        // refused when the phase runs.
        f.Physics.Rules.Apart.Add(new LayerPair { A = 40, B = 1 });
        Assert.Throws<InvalidOperationException>(f.Physics.Step);
    }
}
