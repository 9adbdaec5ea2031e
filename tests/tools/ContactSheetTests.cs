using System.Numerics;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class ContactSheetTests
{
    [Fact]
    public void EachUnitStandsOnTheGroundOfItsOwnCellAboveItsCaption()
    {
        var library = new ContentLibrary();
        for (int i = 0; i < 9; i++)
        {
            var root = new SceneObject($"unit{i}");
            root.Add(new SpriteRenderer { Sprite = new Sprite($"units/u{i}.svg", null) });
            library.Add(new Template($"unit{i}", root));
        }

        var sheet = ContactSheet.Build(library, []);

        Assert.Equal(ContactSheet.SizeFor(9), (sheet.Width, sheet.Height));
        var list = sheet.List;
        var pictures = list.Items.Where(i => i.Kind == DrawKind.Placed).ToList();
        var captions = list.Items.Where(i => i.Kind == DrawKind.Text).Select(i => list.TextOf(i)).ToList();
        Assert.Equal(9, pictures.Count);
        Assert.Equal(Enumerable.Range(0, 9).Select(i => $"unit{i}"), captions);
        for (int i = 0; i < 9; i++)
        {
            // An SVG's origin is the unit's feet: it lands on the cell's ground line, centred.
            var feet = Vector2.Transform(Vector2.Zero, pictures[i].Transform);
            var cell = ContactSheet.CellOrigin(i);
            Assert.Equal(cell.X + ContactSheet.CellWidth / 2f, feet.X, 3);
            Assert.Equal(cell.Y + ContactSheet.PictureHeight - ContactSheet.GroundFromBottom, feet.Y, 3);
            Assert.Equal($"units/u{i}.svg", list.SpriteOf(pictures[i]).Art);
            Assert.Equal(DrawSpace.Screen, pictures[i].Space);
        }
        Assert.True(ContactSheet.CellOrigin(8).Y + ContactSheet.CellHeight <= sheet.Height);
    }

    [Fact]
    public void AnUnknownLabelIsNamed()
    {
        var e = Assert.Throws<ToolFailure>(() => ContactSheet.Build(new ContentLibrary(), ["没有的"]));
        Assert.Contains("没有的", e.Message);
    }
}
