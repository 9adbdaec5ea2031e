using System.Numerics;
using SkiaSharp;

namespace Hedgerow.Desktop;

/// <summary>
/// Where a raster sits in an atlas page (UVs of its opaque pixels) and where it belongs in its source's units, and the
/// same with a one-pixel ring of its transparent border: a picture drawn with that ring fades out inside its own quad,
/// so its edges are smooth however it is turned, and the filter never reaches a neighbour.
/// </summary>
internal readonly struct AtlasSlot(AtlasPage? page, Vector2 uv0, Vector2 uv1, SKRect bounds, Vector2 ringedUv0, Vector2 ringedUv1, SKRect ringedBounds)
{
    /// <summary>The transparent border drawn around a picture, in raster pixels; less than <see cref="Raster.Padding"/>.</summary>
    public const int Ring = 1;

    /// <summary>Null for a picture with nothing opaque in it.</summary>
    public AtlasPage? Page { get; } = page;

    public Vector2 Uv0 { get; } = uv0;

    public Vector2 Uv1 { get; } = uv1;

    public SKRect Bounds { get; } = bounds;

    public Vector2 RingedUv0 { get; } = ringedUv0;

    public Vector2 RingedUv1 { get; } = ringedUv1;

    public SKRect RingedBounds { get; } = ringedBounds;
}
