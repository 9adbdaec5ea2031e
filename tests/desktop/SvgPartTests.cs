/*
 * Rasterises parts of the SvgFixtures files through ArtLibrary and compares the cropped bounds
 * with positions worked out by hand from the SVG. Bounds are in document units whatever the scale,
 * while ContentWidth counts pixels.
 */
using Hedgerow.Desktop;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SvgPartTests
{
    /// <summary>
    /// For hand, x starts at 100 + 100 + 2 × 5 = 210 and y at 50 + 2 × 5 = 60; doubled to 20 by 40,
    /// it ends at 230 and 100.
    /// </summary>
    [Theory]
    [InlineData("rig.svg", "box", 1f, 110f, 70f, 150f, 100f)] // the backdrop is cut away, the gradient kept
    [InlineData("rig.svg", "box", 2.5f, 110f, 70f, 150f, 100f)]
    [InlineData("rig.svg", "hand", 1f, 210f, 60f, 230f, 100f)] // both ancestors' transforms apply
    [InlineData("rig.svg", "body", 1f, 110f, 60f, 230f, 100f)]
    [InlineData("rig.svg", null, 0.5f, 0f, 0f, 400f, 300f)]
    [InlineData("large.svg", "speck", 1f, 1993f, 1497f, 2007f, 1503f)]
    public void CropsAPartToItsOpaqueBoundsInDocumentPixels(string file, string? part, float scale, float left, float top, float right, float bottom)
    {
        using var art = new ArtLibrary("/");
        using var raster = art.Rasterise(new Sprite(SvgFixtures.PathOf(file), part), scale);

        float slack = 1f / scale; // a pixel's worth of anti-aliasing
        Assert.False(raster.IsEmpty);
        // Bounds may spread outwards by one pixel, which is 2 units at scale 0.5, but cut inwards
        // only by rounding.
        Assert.InRange(raster.Bounds.Left, left - slack, left + 0.01f);
        Assert.InRange(raster.Bounds.Top, top - slack, top + 0.01f);
        Assert.InRange(raster.Bounds.Right, right - 0.01f, right + slack);
        Assert.InRange(raster.Bounds.Bottom, bottom - 0.01f, bottom + slack);
        Assert.InRange(raster.ContentWidth, (int)((right - left) * scale), (int)((right - left) * scale) + 2);
    }

    [Fact]
    public void AMissingGroupDrawsNothingAndIsReportedOnce()
    {
        var reports = new List<string>();
        using var art = new ArtLibrary("/") { OnMissing = (sprite, _) => reports.Add(sprite.ToString()) };
        var sprite = new Sprite(SvgFixtures.PathOf("rig.svg"), "tail");

        Assert.True(art.Rasterise(sprite, 1f).IsEmpty);
        // The second scale shows that the report is made once for the sprite, not once for each
        // size.
        Assert.True(art.Rasterise(sprite, 2f).IsEmpty);
        Assert.Single(reports);
    }
}
