/*
 * Checks the picture sheets made from a content library: the contact sheet, the silhouette sheet
 * and the status sheet. Each test builds a sheet and inspects its draw list instead of rendered
 * pixels, splitting it into placed pictures and captions. Pictures are paired with captions by
 * draw order or by cell, and points sent through a picture's transform show where it lands.
 */
using System.Numerics;
using Hedgerow.Game;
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

        // An empty list of labels selects every kind in the library.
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
        // Cell 8 is the last one, so its lower edge shows whether the sheet is tall enough.
        Assert.True(ContactSheet.CellOrigin(8).Y + ContactSheet.CellHeight <= sheet.Height);
    }

    /// <summary>
    /// A picture 4 x 3 units, its feet at the middle of its bottom edge and, for the second kind, a unit below its
    /// middle: at the sheet's own scale either would spill out of its cell.
    /// </summary>
    [Theory]
    [InlineData(300f)]
    [InlineData(200f)]
    public void AKindTooLargeForItsCellIsShrunkUntilItFits(float feetY)
    {
        var library = new ContentLibrary();
        var backdrop = new Sprite(SvgFixtures.PathOf("rig.svg"), "backdrop");
        var root = new SceneObject("big");
        root.Add(new SpriteRenderer { Sprite = backdrop, Origin = new Vector2(200f, feetY) });
        library.Add(new Template("big", root));

        var sheet = ContactSheet.Build(library, []);

        var picture = sheet.List.Items.Single(i => i.Kind == DrawKind.Placed);
        // The drawing is 400 x 300 document pixels; its two opposite corners, once transformed,
        // show whether the whole picture stays in the cell.
        var topLeft = Vector2.Transform(Vector2.Zero, picture.Transform);
        var bottomRight = Vector2.Transform(new Vector2(400f, 300f), picture.Transform);
        var cell = ContactSheet.CellOrigin(0);
        Assert.InRange(topLeft.X, cell.X, cell.X + ContactSheet.CellWidth);
        Assert.InRange(bottomRight.X, cell.X, cell.X + ContactSheet.CellWidth);
        Assert.InRange(topLeft.Y, cell.Y, cell.Y + ContactSheet.PictureHeight);
        Assert.InRange(bottomRight.Y, cell.Y, cell.Y + ContactSheet.PictureHeight);
        // Shrunk no more than it must: it fills the cell's width or its height.
        float width = bottomRight.X - topLeft.X, height = bottomRight.Y - topLeft.Y;
        // Either side is enough: the proportions are kept, so the tighter side sets the scale and
        // the other may fall short.
        Assert.True(width > ContactSheet.CellWidth - 20f || height > ContactSheet.PictureHeight - 30f, $"{width} x {height}");
    }

    [Fact]
    public void AnUnknownLabelIsNamed()
    {
        // The message must repeat the label, so that the user sees which of several was wrong.
        var e = Assert.Throws<ToolFailure>(() => ContactSheet.Build(new ContentLibrary(), ["没有的"]));
        Assert.Contains("没有的", e.Message);
    }

    /// <summary>
    /// The order of the table matters where a name holds several marks: 骑士向日葵 also holds 向日葵 but
    /// belongs to 近战, and 海盗小鬼盾僵尸 holds 僵尸 but belongs to 小鬼. The camp is considered first, so 豌豆僵尸
    /// in camp 2 isn't a 豌豆. A name with no mark, such as 大蒜, gets its camp's remaining family.
    /// </summary>
    [Theory]
    [InlineData("寒冰豌豆", 1, "豌豆")]
    [InlineData("双子向日葵", 1, "向日葵")]
    [InlineData("骑士向日葵", 1, "近战")]
    [InlineData("高坚果", 1, "坚果")]
    [InlineData("胆小菇", 1, "蘑菇")]
    [InlineData("火龙果炮", 1, "炮")]
    [InlineData("魔法闪耀根", 1, "魔法")]
    [InlineData("大蒜", 1, "其他植物")]
    [InlineData("焰皇花", 1, "奇花异草")]
    [InlineData("狙击豌豆", 1, "豌豆")]
    [InlineData("海盗小鬼盾僵尸", 2, "小鬼")]
    [InlineData("铁桶僵尸", 2, "僵尸")]
    [InlineData("墓碑", 2, "其他僵尸方")]
    [InlineData("豌豆僵尸", 2, "僵尸")]
    [InlineData("试演苗", 0, "其他")]
    public void AKindJoinsTheFirstFamilyOfItsCampWhoseMarkItsNameHolds(string name, int camp, string family) =>
        Assert.Equal(family, UnitFamilies.Table[UnitFamilies.IndexOf(name, camp)].Caption);

    [Fact]
    public void TheSilhouetteSheetShowsEachKindBesideItsBlackShadowUnderItsFamily()
    {
        var library = new ContentLibrary();
        // Taller than wide, so that card size fits its height: 20 x 40 document px, from y = 60 to 100.
        var part = new Sprite(SvgFixtures.PathOf("rig.svg"), "hand");
        // Adds two templates for each kind: the unit itself and a 图鉴_ entry that points to it and
        // carries its place in the order.
        void Kind(string name, int camp, int order)
        {
            var root = new SceneObject(name);
            root.Add(new Data_单位主属性 { 判断_阵营 = camp, 标签 = name });
            root.Add(new SpriteRenderer { Sprite = part, Colour = new Vector4(1f, 0.5f, 0.5f, 0.8f) });
            var unit = new Template(name, root);
            library.Add(unit);
            var entry = new SceneObject($"图鉴_{name}");
            entry.Add(new Data_图鉴资料 { 单位 = unit, 名称 = name, 次序 = order });
            library.Add(new Template($"图鉴_{name}", entry));
        }
        // Added out of order on purpose of the check: the sheet must put 豌豆 before 僵尸, and 豌豆射手
        // with order 1 before 双重豌豆 with order 2.
        Kind("普通僵尸", 2, 1);
        Kind("双重豌豆", 1, 2);
        Kind("豌豆射手", 1, 1);

        var sheet = SilhouetteSheet.Build(library);

        var list = sheet.List;
        var texts = list.Items.Where(i => i.Kind == DrawKind.Text).Select(i => list.TextOf(i)).ToList();
        Assert.Equal(["豌豆", "豌豆射手", "双重豌豆", "僵尸", "普通僵尸"], texts);
        var pictures = list.Items.Where(i => i.Kind == DrawKind.Placed).ToList();
        // Three kinds, each drawn twice, the drawing directly before its shadow; the loop relies
        // on this to find pair k at 2k and 2k + 1.
        Assert.Equal(6, pictures.Count);
        for (int k = 0; k < 3; k++)
        {
            var (drawing, shadow) = (pictures[2 * k], pictures[2 * k + 1]);
            Assert.Equal(new Vector4(1f, 0.5f, 0.5f, 0.8f), drawing.Tint);
            // Only the colour turns black; the alpha of 0.8 stays.
            Assert.Equal(new Vector4(0f, 0f, 0f, 0.8f), shadow.Tint);
            // The shadow is the same picture one place to the right, at card size.
            var offset = Vector2.Transform(Vector2.Zero, shadow.Transform) - Vector2.Transform(Vector2.Zero, drawing.Transform);
            Assert.Equal(SilhouetteSheet.PictureWidth + SilhouetteSheet.Gap, offset.X, 2);
            Assert.Equal(0f, offset.Y, 2);
            // Measures the 40 document pixels of the part's height after the transform. Taking a
            // difference leaves out where the picture stands.
            float height = Vector2.Transform(new Vector2(0f, 100f), drawing.Transform).Y - Vector2.Transform(new Vector2(0f, 60f), drawing.Transform).Y;
            Assert.Equal(SilhouetteSheet.PictureHeight, height, 0);
        }
    }
}

/// <summary>
/// Uses the shipped content, not a made-up library, because the tints and visuals under test belong
/// to the real walker and statuses.
/// </summary>
public sealed class StatusSheetTests
{
    [Fact]
    public void AWalkerIsShownUntintedAndUnderEveryStatusWithItsTintAndVisual()
    {
        var library = GameContent.Load(ContentPaths.Find());

        var sheet = StatusSheet.Build(library, ["普通僵尸"]);

        var list = sheet.List;
        var items = list.Items;
        var captions = items.Where(i => i.Kind == DrawKind.Text).Select(i => list.TextOf(i)).ToList();
        Assert.Equal(1 + 状态表.行.Length, captions.Count);
        // Cell looks captions up by their text, so a repeated one would always lead to the first
        // cell.
        Assert.Equal(captions.Count, captions.Distinct().Count());
        Assert.Equal(StatusSheet.Untinted, captions[0]);
        Assert.Contains("大蒜晕眩", captions);

        // What stands in a cell: the pictures above its caption, within its column.
        List<DrawItem> Cell(string caption)
        {
            // There is one caption per cell, in cell order, so a caption's index is also its
            // cell's.
            var at = ContactSheet.CellOrigin(captions.IndexOf(caption));
            return items.Where(i => i.Kind == DrawKind.Placed && Vector2.Transform(Vector2.Zero, i.Transform) is var p
                && p.X >= at.X && p.X < at.X + ContactSheet.CellWidth && p.Y >= at.Y && p.Y < at.Y + ContactSheet.PictureHeight).ToList();
        }
        // Must come before the tint check, because Assert.All passes on an empty list.
        Assert.NotEmpty(Cell(StatusSheet.Untinted));
        Assert.All(Cell(StatusSheet.Untinted), i => Assert.Equal(Vector4.One, i.Tint));
        // The chill has settled on the walker's own parts: halfway from white to its tint.
        Assert.Contains(Cell("冰冻"), i => Vector3.Distance(new Vector3(i.Tint.X, i.Tint.Y, i.Tint.Z), new Vector3(0.5f, 0.5f, 3f)) < 0.01f);
        // The freeze brings its ice, which is no part of the walker.
        Assert.Contains(Cell("冻结"), i => list.SpriteOf(i).Art.Contains("冻结", StringComparison.Ordinal));
        // The counterpart of the check above: the chill only tints, so ice in its cell would mean
        // a visual had been given to the wrong status.
        Assert.DoesNotContain(Cell("冰冻"), i => list.SpriteOf(i).Art.Contains("冻结", StringComparison.Ordinal));
    }
}
