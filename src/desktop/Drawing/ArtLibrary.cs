using System.Xml.Linq;
using Hedgerow.Platform;
using SkiaSharp;
using Svg.Skia;

namespace Hedgerow.Desktop;

/// <summary>
/// The SVG art under the content root, parsed once per file and once per cut part, rasterised on demand at any
/// scale. The coordinates of a sprite are those of its document's viewport, in px; a composed sprite draws its
/// layers' pictures in turn, each through its matrix.
/// </summary>
internal sealed class ArtLibrary : IDisposable
{
    // Above this many pixels, find where a part lies with a cheap small render before the real one.
    private const float CoarseThreshold = 1_000_000f;
    private const float CoarsePixels = 250_000f;
    private const float MaxRasterSide = 4096f;

    private readonly string root;
    private readonly Dictionary<string, XDocument> documents = new(StringComparer.Ordinal);
    private readonly Dictionary<Sprite, SKSvg?> documentsDrawn = [];
    private readonly Dictionary<Sprite, SKPicture?> composed = [];

    public ArtLibrary(string contentRoot) => root = contentRoot;

    /// <summary>Called once for each sprite that cannot be drawn, with the reason.</summary>
    public Action<Sprite, string>? OnMissing { get; set; }

    public Raster Rasterise(Sprite sprite, float scale)
    {
        var picture = PictureOf(sprite);
        if (picture is null)
            return Raster.Empty;
        var view = picture.CullRect;
        var region = view;
        if (view.Width * view.Height * scale * scale > CoarseThreshold)
        {
            float coarse = MathF.Sqrt(CoarsePixels / (view.Width * view.Height));
            using var rough = OpaqueRaster.Render(c => c.DrawPicture(picture), view, coarse);
            if (rough.IsEmpty)
                return Raster.Empty;
            region = rough.Bounds;
            region.Inflate(2f / coarse, 2f / coarse);
            region.Intersect(view);
        }
        scale = MathF.Min(scale, MathF.Min(MaxRasterSide / region.Width, MaxRasterSide / region.Height));
        return OpaqueRaster.Render(c => c.DrawPicture(picture), region, scale);
    }

    /// <summary>Parses and draws a tiny document: the first SVG of a process costs far more than any later one. Safe on any thread.</summary>
    public static void WarmUp()
    {
        const string tiny = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"><defs><linearGradient id=\"w\"><stop stop-color=\"#fff\"/></linearGradient></defs><rect width=\"8\" height=\"8\" fill=\"url(#w)\" stroke=\"#000\"/></svg>";
        using var svg = new SKSvg();
        if (svg.FromSvg(tiny) is { } picture)
            OpaqueRaster.Render(c => c.DrawPicture(picture), picture.CullRect, 1f).Dispose();
    }

    private SKPicture? PictureOf(Sprite sprite)
    {
        if (sprite.Layers is { } layers)
        {
            if (!composed.TryGetValue(sprite, out var picture))
                composed[sprite] = picture = Compose(layers);
            return picture;
        }
        if (!documentsDrawn.TryGetValue(sprite, out var svg))
        {
            svg = Load(sprite);
            documentsDrawn[sprite] = svg;
        }
        return svg?.Picture;
    }

    private SKPicture? Compose(IReadOnlyList<SpriteLayer> layers)
    {
        var pictures = new SKPicture?[layers.Count];
        var matrices = new SKMatrix[layers.Count];
        var cull = SKRect.Empty;
        for (int i = 0; i < layers.Count; i++)
        {
            var m = layers[i].Matrix;
            matrices[i] = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);
            if ((pictures[i] = PictureOf(layers[i].Picture)) is { } part)
                cull = cull.IsEmpty ? matrices[i].MapRect(part.CullRect) : SKRect.Union(cull, matrices[i].MapRect(part.CullRect));
        }
        if (cull.IsEmpty)
            return null;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(cull);
        for (int i = 0; i < layers.Count; i++)
        {
            if (pictures[i] is not { } part)
                continue;
            var tint = layers[i].Tint;
            canvas.Save();
            canvas.Concat(matrices[i]);
            if (tint == System.Numerics.Vector4.One)
                canvas.DrawPicture(part);
            else
            {
                using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Tinting(tint)) };
                canvas.DrawPicture(part, paint);
            }
            canvas.Restore();
        }
        return recorder.EndRecording();
    }

    /// <summary>A colour matrix that multiplies each channel by the tint's.</summary>
    private static float[] Tinting(System.Numerics.Vector4 t) =>
    [
        t.X, 0, 0, 0, 0,
        0, t.Y, 0, 0, 0,
        0, 0, t.Z, 0, 0,
        0, 0, 0, t.W, 0,
    ];

    private SKSvg? Load(Sprite sprite)
    {
        try
        {
            if (!documents.TryGetValue(sprite.Art, out var document))
            {
                document = XDocument.Load(Path.Combine(root, sprite.Art));
                documents[sprite.Art] = document;
            }
            string text = sprite.Part is null ? document.ToString(SaveOptions.DisableFormatting) : SvgPart.Cut(document, sprite.Part);
            var svg = new SKSvg();
            if (svg.FromSvg(text) is null)
                throw new InvalidDataException("the SVG drew nothing");
            return svg;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Xml.XmlException or KeyNotFoundException or InvalidDataException)
        {
            OnMissing?.Invoke(sprite, e.Message);
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var picture in composed.Values)
            picture?.Dispose();
        composed.Clear();
        foreach (var svg in documentsDrawn.Values)
            svg?.Dispose();
        documentsDrawn.Clear();
    }
}
