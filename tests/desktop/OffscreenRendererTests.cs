using System.Numerics;
using Hedgerow.Desktop;
using Hedgerow.Platform;
using SkiaSharp;

namespace Hedgerow.Tests;

[Collection(SdlCollection.Name)]
public sealed class OffscreenRendererTests(OffscreenFixture fixture)
{
    private static readonly Vector4 White = Vector4.One;

    private static Sprite Swatch(string part) => new(SvgFixtures.PathOf("swatches.svg"), part);

    private SKBitmap Render(Action<DrawList> fill)
    {
        var list = new DrawList { Background = new Vector4(0f, 0f, 0f, 1f) };
        fill(list);
        return SKBitmap.Decode(fixture.Renderer.Render(list));
    }

    [Fact]
    public void RedStaysRedThroughTheAtlasAndTheReadBack()
    {
        using var image = Render(list =>
        {
            list.Placed(Swatch("red"), DrawSpace.Screen, Matrix3x2.Identity, White, 0);
            list.Rect(DrawSpace.Screen, Matrix3x2.CreateScale(40f) * Matrix3x2.CreateTranslation(200f, 200f), new Vector4(0f, 0f, 1f, 1f), 0);
        });

        Assert.Equal(new SKColor(255, 0, 0), image.GetPixel(25, 25));
        Assert.Equal(new SKColor(0, 0, 255), image.GetPixel(220, 220));
    }

    [Fact]
    public void APlacedPartLandsWhereItsDocumentDrewIt()
    {
        // The rig's box spans document px (110, 70)-(150, 100); screen space at 1280 x 720 is 1:1.
        var box = new Sprite(SvgFixtures.PathOf("rig.svg"), "box");
        using var image = Render(list => list.Placed(box, DrawSpace.Screen, Matrix3x2.Identity, White, 0));

        Assert.NotEqual(SKColors.Black, image.GetPixel(112, 72));
        Assert.NotEqual(SKColors.Black, image.GetPixel(148, 98));
        Assert.Equal(SKColors.Black, image.GetPixel(107, 85));
        Assert.Equal(SKColors.Black, image.GetPixel(130, 103));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    [InlineData(180f)]
    public void ClearPartsOfATurnedPictureShowWhatIsBehind(float degrees)
    {
        // Between the rig's box and its hand, (180, 80) in document px, the body is clear.
        var body = new Sprite(SvgFixtures.PathOf("rig.svg"), "body");
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, new Vector2(180f, 80f)) * Matrix3x2.CreateTranslation(300f, 300f);
        using var image = Render(list =>
        {
            list.Background = new Vector4(0.5f, 0.5f, 0.5f, 1f);
            list.Placed(body, DrawSpace.Screen, turn, White, 0);
        });

        Assert.Equal(new SKColor(128, 128, 128), image.GetPixel(480, 380));
        Assert.NotEqual(new SKColor(128, 128, 128), image.GetPixel(480 - (degrees == 180f ? -50 : 50), 385));
    }

    /// <summary>
    /// The red swatch, tripled and turned (and mirrored) about its middle at (400, 300): along its turned edges the
    /// red blends into the black behind through many shades, as a filtered picture's does; a picture sampled from its
    /// nearest pixels steps from red to black through the few shades of its own edge. And it lies where it was turned to.
    /// </summary>
    [Theory]
    [InlineData(30f, false)]
    [InlineData(-50f, true)]
    public void ATurnedPictureHasSmoothEdgesAndStaysInPlace(float degrees, bool mirrored)
    {
        var turn = Matrix3x2.CreateTranslation(-25f, -25f) * Matrix3x2.CreateScale(mirrored ? -3f : 3f, 3f)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(400f, 300f);
        using var image = Render(list => list.Placed(Swatch("red"), DrawSpace.Screen, turn, White, 0));

        var shades = new HashSet<byte>();
        int red = 0;
        for (int y = 200; y < 400; y++)
        {
            for (int x = 300; x < 500; x++)
            {
                byte r = image.GetPixel(x, y).Red;
                if (r is > 0 and < 255)
                    shades.Add(r);
                if (r >= 128)
                    red++;
            }
        }
        Assert.True(shades.Count > 60, $"{shades.Count} shades between red and black");
        Assert.InRange(red, 90 * 90 - 300, 90 * 90 + 300);
        Assert.Equal(255, image.GetPixel(400, 300).Red);
        // The square's corners are turned away: its unturned corner region is black.
        Assert.Equal(0, image.GetPixel(357, 257).Red);
    }

    [Fact]
    public void AFittedSpriteFillsItsRectangleAndItsFillCutsIt()
    {
        var place = Matrix3x2.CreateScale(200f, 100f) * Matrix3x2.CreateTranslation(400f, 300f);
        using var image = Render(list => list.Fitted(Swatch("red"), DrawSpace.Screen, place, White, 0, FillMethod.Horizontal, 0.25f));

        Assert.Equal(new SKColor(255, 0, 0), image.GetPixel(410, 350));
        Assert.Equal(new SKColor(255, 0, 0), image.GetPixel(440, 390));
        Assert.Equal(SKColors.Black, image.GetPixel(460, 350));
    }

    [Theory]
    [InlineData(0f, 450, 300)]
    [InlineData(2f, 470, 380)]
    public void AComposedSpriteFittedStandingKeepsItsShapeAndStandsOnTheBottomEdge(float fitScale, int left, int top)
    {
        // The red square over the grey one, moved under it and tinted red: one picture 30 px wide and 60 high, which a
        // 200 px square holds 100 by 200 (or 60 by 120 at two screen px to a document px), centred, on its floor.
        var tower = new Sprite("tower", null)
        {
            Layers =
            [
                new SpriteLayer(Swatch("red"), Matrix3x2.Identity, White),
                new SpriteLayer(Swatch("grey"), Matrix3x2.CreateTranslation(-40f, -10f), new Vector4(1f, 0f, 0f, 1f)),
            ],
        };
        var place = Matrix3x2.CreateScale(200f) * Matrix3x2.CreateTranslation(400f, 300f);
        using var image = Render(list => list.Fitted(tower, DrawSpace.Screen, place, White, 0, fit: FitMode.Stand, fitScale: fitScale));

        int right = 1000 - left, middle = (top + 500) / 2;
        Assert.Equal(new SKColor(255, 0, 0), image.GetPixel(left + 4, top + 4));
        Assert.Equal(new SKColor(128, 0, 0), image.GetPixel(right - 4, 496));
        Assert.Equal(SKColors.Black, image.GetPixel(left - 4, middle));
        Assert.Equal(SKColors.Black, image.GetPixel(right + 4, middle));
        Assert.Equal(SKColors.Black, image.GetPixel(500, top - 4));
        Assert.Equal(SKColors.Black, image.GetPixel(500, 504));
    }

    [Theory]
    [InlineData(1f, 0f, 128)]
    [InlineData(0.5f, 0f, 64)]
    [InlineData(1.5f, 0f, 154)] // the excess over 1 brightens by a share of the picture's colour, in a second pass
    [InlineData(1.5f, 10f, 154)] // also on triangles that are not a screen rectangle
    [InlineData(2.5f, 0f, 174)]
    public void ATintScalesAndBrightensGrey(float tint, float degrees, int expected)
    {
        // The grey swatch covers document px (50, 50)-(80, 80); turn it about its centre.
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, new Vector2(65f, 65f));
        using var image = Render(list =>
            list.Placed(Swatch("grey"), DrawSpace.Screen, turn, new Vector4(tint, tint, tint, 1f), 0));

        var c = image.GetPixel(65, 65);
        Assert.InRange(c.Red, expected - 2, expected + 2);
        Assert.Equal(c.Red, c.Blue);
    }

    [Fact]
    public void WorldItemsGoThroughTheCamera()
    {
        // One world unit is 40 reference px with the default camera; world (0, 0) is the frame's centre.
        using var image = Render(list =>
        {
            list.CameraCentre = new Vector2(1f, 0f);
            list.Rect(DrawSpace.World, Matrix3x2.CreateTranslation(0f, -1f), new Vector4(0f, 1f, 0f, 1f), 0);
        });

        Assert.Equal(new SKColor(0, 255, 0), image.GetPixel(600 + 20, 360 + 20));
        Assert.Equal(SKColors.Black, image.GetPixel(600 + 20, 360 - 20));
    }

    [Fact]
    public void SampleTextHasEveryGlyphAndDrawsInItsBox()
    {
        const string sample = "准备！放置植物！ 阳光 50 图鉴，“绿篱防线”……";
        using var font = GameFont.Load(ContentPaths.Find());
        Assert.Equal("", font.MissingCharacters(sample));
        Assert.Equal("\uE000", font.MissingCharacters("阳光\uE000\uE000"));

        using var image = Render(list => list.Text(sample, new TextStyle(28f, TextAlign.TopLeft), new Vector2(300f, 200f),
            DrawSpace.Screen, Matrix3x2.CreateTranslation(100f, 100f), White, 0));

        Assert.True(OpaqueRaster.FindOpaque(Lit(image), out var ink));
        Assert.InRange(ink.Left, 100, 110);
        Assert.InRange(ink.Top, 100, 115);
        Assert.InRange(ink.Right, 300, 400); // wrapped within the 300 px box
        Assert.InRange(ink.Bottom, 150, 300); // onto more than one line
    }

    [Theory]
    [InlineData(false, 250, 320)]
    [InlineData(true, 160, 192)]
    public void ALongTextThatShrinksToFitStaysInsideItsBox(bool shrink, int lowest, int highest)
    {
        // Six lines at 28 px in a box 300 px wide and 90 high: left alone it runs far below the box; shrunk, it is
        // lettered small enough for four lines and stays within it (the box ends at 190).
        const string words = "它平时只是站着瞪眼。只要同一行里有一株蘑菇倒下，它就把一顶沉重的菌盖沿着这一行甩出去，不管前面有没有人。";
        using var image = Render(list => list.Text(words, new TextStyle(28f, TextAlign.TopLeft, ShrinkToFit: shrink), new Vector2(300f, 90f),
            DrawSpace.Screen, Matrix3x2.CreateTranslation(100f, 100f), White, 0));

        Assert.True(OpaqueRaster.FindOpaque(Lit(image), out var ink));
        Assert.InRange(ink.Bottom, lowest, highest);
        Assert.InRange(ink.Right, 300, 400);
    }

    // The lit pixels of a frame on black, as alpha, so that the opaque-bounds search finds the ink.
    private static SKBitmap Lit(SKBitmap image)
    {
        var mask = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
                mask.SetPixel(x, y, image.GetPixel(x, y).Red > 64 ? SKColors.White : SKColors.Transparent);
        }
        return mask;
    }
}
