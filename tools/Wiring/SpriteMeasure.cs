using System.Numerics;

using Hedgerow.Desktop;

namespace Hedgerow.Tools;

/// <summary>
/// Where each sprite's opaque pixels lie in its document's px, found by rasterising it once at a small scale: what a
/// contact sheet needs to fit a unit into its cell.
/// </summary>
public sealed class SpriteMeasure : IDisposable
{
    // Half the document's scale finds the edges to within two document px, cheaply.
    private const float Scale = 0.5f;

    private readonly ArtLibrary art;
    private readonly Dictionary<Sprite, (Vector2 Min, Vector2 Max)?> known = [];

    public SpriteMeasure(string? contentRoot = null) => art = new ArtLibrary(contentRoot ?? ContentPaths.Find());

    /// <summary>False for a sprite that draws nothing or cannot be drawn.</summary>
    public bool TryBounds(Sprite sprite, out Vector2 min, out Vector2 max)
    {
        if (!known.TryGetValue(sprite, out var box))
        {
            using var raster = art.Rasterise(sprite, Scale);
            box = raster.IsEmpty ? null : (new Vector2(raster.Bounds.Left, raster.Bounds.Top), new Vector2(raster.Bounds.Right, raster.Bounds.Bottom));
            known[sprite] = box;
        }
        (min, max) = box ?? default;
        return box is not null;
    }

    public void Dispose() => art.Dispose();
}
