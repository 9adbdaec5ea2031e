namespace Hedgerow.Platform;

/// <summary>
/// A picture: one group of an SVG file (by its id), or the whole document when <see cref="Part"/> is null. Its
/// coordinates are those of the SVG document, 100 px to a world unit, y down; a host rasterises it for the real pixel
/// size and knows its opaque bounds.
/// </summary>
public sealed record Sprite(string Art, string? Part) : IAsset
{
    /// <summary>SVG pixels per world unit.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>"art.svg#part", or "art.svg" for the whole document.</summary>
    public override string ToString() => Part is null ? Art : $"{Art}#{Part}";

    public static Sprite Parse(string text)
    {
        int hash = text.IndexOf('#');
        return hash < 0 ? new Sprite(text, null) : new Sprite(text[..hash], text[(hash + 1)..]);
    }
}
