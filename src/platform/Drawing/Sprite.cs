using System.Collections.Concurrent;
using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>One picture of a composed sprite, placed by a matrix in the document's px and tinted.</summary>
public readonly record struct SpriteLayer(Sprite Picture, Matrix3x2 Matrix, Vector4 Tint);

/// <summary>
/// A picture: one group of an SVG file (by its id), or the whole document when <see cref="Part"/> is null. Its
/// coordinates are those of the SVG document, 100 px to a world unit, y down; a host rasterises it for the real pixel
/// size and knows its opaque bounds. A composed sprite (a skeleton held still, say) is the pictures of its
/// <see cref="Layers"/> drawn in turn; its art and part only name it, one name for one composition.
/// </summary>
public sealed record Sprite(string Art, string? Part) : IAsset
{
    /// <summary>SVG pixels per world unit.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly ConcurrentDictionary<(string, string?), int> keys = new();
    private static int lastKey;

    private int key;

    /// <summary>A copy made with <c>with</c> works its own key out again.</summary>
    private Sprite(Sprite original)
    {
        Art = original.Art;
        Part = original.Part;
        Layers = original.Layers;
    }

    /// <summary>The pictures a composed sprite is drawn from, back to front; null for a plain one.</summary>
    public IReadOnlyList<SpriteLayer>? Layers { get; init; }

    /// <summary>
    /// A number for this picture, the same for every sprite naming the same art and part: drawing looks sprites up
    /// thousands of times a frame, and comparing numbers is cheaper than hashing paths.
    /// </summary>
    public int Key => key != 0 ? key : key = keys.GetOrAdd((Art, Part), static _ => Interlocked.Increment(ref lastKey));

    public bool Equals(Sprite? other) => other is not null && (ReferenceEquals(this, other) || Key == other.Key);

    public override int GetHashCode() => Key;

    /// <summary>"art.svg#part", or "art.svg" for the whole document.</summary>
    public override string ToString() => Part is null ? Art : $"{Art}#{Part}";

    public static Sprite Parse(string text)
    {
        int hash = text.IndexOf('#');
        return hash < 0 ? new Sprite(text, null) : new Sprite(text[..hash], text[(hash + 1)..]);
    }
}
