using System.Numerics;
using SkiaSharp;

namespace Hedgerow.Desktop;

/// <summary>Where a raster sits in an atlas page (UVs of its opaque pixels) and where it belongs in its source's units.</summary>
internal readonly struct AtlasSlot(AtlasPage? page, Vector2 uv0, Vector2 uv1, SKRect bounds)
{
    /// <summary>Null for a picture with nothing opaque in it.</summary>
    public AtlasPage? Page { get; } = page;

    public Vector2 Uv0 { get; } = uv0;

    public Vector2 Uv1 { get; } = uv1;

    public SKRect Bounds { get; } = bounds;
}
