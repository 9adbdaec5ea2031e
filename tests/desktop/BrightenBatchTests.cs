/*
 * Draws one crowded list twice on the fixture's offscreen renderer, with SeparateBrighten first on
 * and then off, and compares the two decoded pictures and their draw call counts. Crowd builds the
 * list once for both renders, so only the switch differs between them. The switch and the alpha
 * mode belong to the shared renderer, which is why the test sets both again at its end.
 */
using System.Numerics;
using Hedgerow.Desktop;
using Hedgerow.Platform;
using SkiaSharp;

namespace Hedgerow.Tests;

[Collection(SdlCollection.Name)]
public sealed class BrightenBatchTests(OffscreenFixture fixture)
{
    private static Sprite Part(string file, string id) => new(SvgFixtures.PathOf(file), id);

    /// <summary>
    /// Brightened parts over and under plain ones, opaque and faded, with a gradient part for soft colours: the
    /// premultiplied atlas's batched brighten pass must leave the same pixels as a separate additive pass.
    /// </summary>
    private static DrawList Crowd()
    {
        var list = new DrawList { Background = new Vector4(0.1f, 0.2f, 0.1f, 1f) };
        var grey = Part("swatches.svg", "grey");
        var red = Part("swatches.svg", "red");
        var box = Part("rig.svg", "box");
        // Every item has order 0 and the draw list keeps items of one order as they were added, so
        // plain rectangles and brightened parts alternate rather than falling into two groups.
        for (int i = 0; i < 6; i++)
        {
            var at = Matrix3x2.CreateTranslation(40f * i, 15f * i);
            list.Rect(DrawSpace.Screen, Matrix3x2.CreateScale(50f) * Matrix3x2.CreateTranslation(60f + 40f * i, 60f), new Vector4(0f, 0f, 1f, 0.7f), 0);
            // A factor above 1 asks for brightening. This one is opaque, while the next two
            // brighten at alpha 0.6 and 0.8.
            list.Placed(grey, DrawSpace.Screen, at, new Vector4(1.8f, 1.3f, 1f, 1f), 0);
            list.Placed(red, DrawSpace.Screen, at, new Vector4(2.6f, 1.1f, 1f, 0.6f), 0);
            list.Placed(box, DrawSpace.Screen, Matrix3x2.CreateScale(2f) * at, new Vector4(1.5f, 1.5f, 1.5f, 0.8f), 0);
        }
        return list;
    }

    [Fact]
    public void FoldingTheBrightenPassIntoTheBatchLeavesTheSamePixelsInFewerCalls()
    {
        var frames = fixture.Renderer.Frames;
        frames.UseAlpha(straightAlpha: false);
        try
        {
            var list = Crowd();
            frames.SeparateBrighten = true;
            using var apart = SKBitmap.Decode(fixture.Renderer.Render(list));
            // Read before the second render, since the same property then gives the batched count.
            int apartCalls = fixture.Renderer.DrawCalls;
            frames.SeparateBrighten = false;
            using var folded = SKBitmap.Decode(fixture.Renderer.Render(list));

            // Whole-number division: 50 separate calls would allow at most 11 batched ones.
            Assert.True(fixture.Renderer.DrawCalls < apartCalls / 4, $"{fixture.Renderer.DrawCalls} calls batched against {apartCalls}");
            int differ = 0;
            for (int y = 0; y < apart.Height; y++)
            {
                for (int x = 0; x < apart.Width; x++)
                {
                    var p = apart.GetPixel(x, y);
                    var q = folded.GetPixel(x, y);
                    // One step per channel is allowed for rounding. Alpha is not compared.
                    if (Math.Abs(p.Red - q.Red) > 1 || Math.Abs(p.Green - q.Green) > 1 || Math.Abs(p.Blue - q.Blue) > 1)
                        differ++;
                }
            }
            Assert.Equal(0, differ);
        }
        finally
        {
            // Runs after a failed assertion too, so later users of the shared renderer do not
            // inherit these modes.
            frames.SeparateBrighten = false;
            frames.UseAlpha(straightAlpha: true);
        }
    }
}
