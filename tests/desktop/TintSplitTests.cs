using System.Numerics;
using Hedgerow.Desktop;
using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class TintSplitTests
{
    private static Vector3 Drawn(Vector3 colour, Vector3 tint)
    {
        var split = TintSplit.Of(tint);
        return Vector3.Min(colour * split.Multiplier + colour * split.Wash, Vector3.One);
    }

    private static float Luma(Vector3 c) => 0.2126f * c.X + 0.7152f * c.Y + 0.0722f * c.Z;

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.25f, 0.25f, 0.25f)]
    [InlineData(0.6f, 0.6f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void ATintOfAtMostOneOnlyMultiplies(float r, float g, float b)
    {
        var tint = new Vector3(r, g, b);
        Assert.Equal(new TintSplit(tint, Vector3.Zero), TintSplit.Of(tint));
    }

    /// <summary>
    /// Every tint of the status table, as a unit shows it alone (halfway from white, as the record blends it) and
    /// blended twice (as after another status of the same tint), over a walker's outline and the two tones of its sackcloth: the outline stays the darkest, the shading
    /// keeps the tones apart, and no channel the tint leaves out is wiped.
    /// </summary>
    [Fact]
    public void EveryStatusTintKeepsTheOutlineDarkAndTheShadingApart()
    {
        var outline = new Vector3(0.165f, 0.133f, 0.22f);
        var shade = new Vector3(0.55f, 0.53f, 0.68f);
        var light = new Vector3(0.79f, 0.76f, 0.86f);
        foreach (var row in 状态表.行)
        {
            if (row.色调 is not { } full)
                continue;
            foreach (var tint in new[] { (Vector3.One + full) / 2f, (Vector3.One + 3f * full) / 4f })
            {
                var (o, d, l) = (Drawn(outline, tint), Drawn(shade, tint), Drawn(light, tint));
                Assert.True(Luma(o) < 0.3f, $"{tint}: outline {o}");
                Assert.True(Luma(d) - Luma(o) > 0.1f, $"{tint}: outline {o} against shade {d}");
                Assert.True(Vector3.Distance(l, d) > 0.08f, $"{tint}: shade {d} against light {l}");
                if (tint.X > 1f || tint.Y > 1f || tint.Z > 1f)
                    Assert.True(MathF.Min(l.X, MathF.Min(l.Y, l.Z)) > 0.3f, $"{tint}: the light tone lost a channel: {l}");
            }
        }
    }

    [Fact]
    public void AChillCastsBlueAndAFlashBrightens()
    {
        var sack = new Vector3(0.6f, 0.57f, 0.71f);
        var chilled = Drawn(sack, new Vector3(0.5f, 0.5f, 3f));
        Assert.True(chilled.Z - chilled.X > sack.Z - sack.X + 0.1f, $"{chilled}");
        var flashed = Drawn(sack, new Vector3(2.5f, 2.5f, 2.5f));
        Assert.True(Luma(flashed) > Luma(sack) + 0.2f, $"{flashed}");
    }
}
