/*
 * Guards against texts so long that drawing them would stall a frame or need a texture larger than
 * the graphics device takes. One test renders whole frames through the shared offscreen renderer,
 * the other asks TextRasteriser directly and measures the bitmap it returns.
 */
using System.Diagnostics;
using System.Numerics;
using Hedgerow.Desktop;
using Hedgerow.Platform;
using SkiaSharp;

namespace Hedgerow.Tests;

[Collection(SdlCollection.Name)]
public sealed class TextBoundTests(OffscreenFixture fixture)
{
    [Theory]
    [InlineData(10_000, false)]
    [InlineData(10_000, true)]
    [InlineData(1_000_000, false)]
    [InlineData(1_000_000, true)]
    public void A_text_of_any_length_draws_cut_in_moments_and_leaves_the_window_drawing(int length, bool wrap)
    {
        // The phrase has four characters, so 10,000 takes 2,500 repeats.
        string text = string.Concat(Enumerable.Repeat("前院白天", length / 4));
        var label = new DrawList { Background = new Vector4(0f, 0f, 0f, 1f) };
        label.Text(text, new TextStyle(20f, TextAlign.Centre, wrap), new Vector2(166f, 34f), DrawSpace.Screen,
            Matrix3x2.CreateTranslation(500f, 300f), Vector4.One, 0);
        var clock = Stopwatch.StartNew();

        using var drawn = SKBitmap.Decode(fixture.Renderer.Render(label));

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        // White on black: a bright pixel proves the text was cut and drawn, not dropped.
        Assert.Contains(drawn.Pixels, p => p.Red > 200);
        // The next frame draws as ever.
        var square = new DrawList { Background = new Vector4(0f, 0f, 0f, 1f) };
        square.Rect(DrawSpace.Screen, Matrix3x2.CreateScale(40f) * Matrix3x2.CreateTranslation(20f, 20f), new Vector4(0f, 0f, 1f, 1f), 0);
        using var after = SKBitmap.Decode(fixture.Renderer.Render(square));
        Assert.Equal(new SKColor(0, 0, 255), after.GetPixel(40, 40));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3.5f)]
    public void No_text_raster_is_larger_than_the_largest_texture(float scale)
    {
        // A low limit that the box itself passes at the larger scale: 300 × 3.5 = 1050 pixels.
        const int largest = 512;
        using var font = GameFont.Load(ContentPaths.Find());
        using var texts = new TextRasteriser(font, largest);
        string text = new('豆', 100_000);

        foreach (bool wrap in new[] { false, true })
        {
            using var raster = texts.Rasterise(text, new TextStyle(24f, TextAlign.Centre, wrap), new SKSize(300f, 40f), scale);
            // Width and height keep the same rule, each leaving LargePageSlack free within the
            // limit; the lower bound of the width rejects an empty raster.
            Assert.InRange(raster.Pixels!.Width, 1, largest - Atlas.LargePageSlack);
            Assert.InRange(raster.Pixels.Height + Atlas.LargePageSlack, 1, largest);
        }
    }
}
