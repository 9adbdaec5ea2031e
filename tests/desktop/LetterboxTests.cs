/*
 * Checks that a 1280 by 720 reference frame is scaled evenly and centred in a window of another
 * shape, and that points map both ways between the two.
 */
using System.Numerics;
using Hedgerow.Desktop;

namespace Hedgerow.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 0, 0)]
    [InlineData(2560, 1440, 2f, 0, 0)] // a high-density window at its first size
    [InlineData(1600, 720, 1f, 160, 0)] // bars left and right
    [InlineData(1280, 1024, 1f, 0, 152)] // bars above and below
    [InlineData(960, 1080, 0.75f, 0, 270)]
    public void FitsTheReferenceFrameAndMapsPixelsBack(int w, int h, float scale, int barX, int barY)
    {
        // The smaller ratio wins: 960 by 1080 gives min(0.75, 1.5) = 0.75, so the frame is 540 px
        // high and (1080 - 540) / 2 = 270 px remain above and below.
        var box = Letterbox.For(w, h);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal((barX, barY), (box.OffsetX, box.OffsetY));
        Assert.Equal(Vector2.Zero, box.ToReference(new Vector2(barX, barY)));
        var centre = box.ToReference(new Vector2(w / 2f, h / 2f));
        Assert.Equal(640f, centre.X, 2);
        Assert.Equal(360f, centre.Y, 2);
        var corner = Vector2.Transform(new Vector2(1280f, 720f), box.ReferenceToPixels);
        Assert.Equal(new Vector2(w - barX, h - barY), corner);
        Assert.Equal(new Vector2(1280f, 720f), box.ToReference(corner));
    }
}
