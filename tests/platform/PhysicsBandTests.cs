namespace Hedgerow.Tests;

public sealed class PhysicsBandTests
{
    /// <summary>
    /// Pairs on and across the edges of the sweep's bands: each overlap is told once as it begins and once as it
    /// ends, however many bands the two boxes share, and boxes in different bands never meet.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1f, 1.25f, 1f, true)] // both straddle a band edge
    [InlineData(0.9f, 1f, 1.6f, 1f, true)] // one each side of an edge, overlapping across it
    [InlineData(0f, 1f, 2.5f, 1f, false)] // neighbouring rows
    [InlineData(0f, 30f, 14f, 1f, true)] // a box taller than every band, and one far up
    [InlineData(-30f, 1f, -25f, 1f, false)] // both beyond the outermost band
    [InlineData(-30f, 1f, -30.5f, 1f, true)]
    public void ABandedPairIsToldOnceEachWay(float ya, float ha, float yb, float hb, bool meet)
    {
        var f = new PhysicsFixture();
        f.Box("a", 0f, ya, 1f, ha);
        var b = f.Box("b", 0.5f, yb, 1f, hb);
        Assert.Equal(meet ? "+a/b +b/a" : "", f.Contacts());
        Assert.Equal("", f.Contacts());
        b.Object.LocalPosition = new System.Numerics.Vector3(40f, yb, 0f);
        Assert.Equal(meet ? "-a/b -b/a" : "", f.Contacts());
    }
}
