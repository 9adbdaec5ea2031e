using System.Numerics;

namespace Hedgerow.Platform;

public enum DrawSpace : byte
{
    /// <summary>World units, y up, seen through the scene's camera.</summary>
    World,

    /// <summary>Screen reference pixels (1280 x 720), y down, over the world.</summary>
    Screen,
}

public enum DrawKind : byte
{
    /// <summary>A sprite placed by its own SVG coordinates: <see cref="DrawItem.Transform"/> maps SVG px to the space.</summary>
    Placed,

    /// <summary>A sprite stretched over a rectangle: <see cref="DrawItem.Transform"/> maps the unit square (0..1, y down) to the space; the sprite's opaque bounds fill it.</summary>
    Fitted,

    /// <summary>A run of text laid out in a box: <see cref="DrawItem.Transform"/> maps box px (y down) to the space.</summary>
    Text,

    /// <summary>A flat-coloured rectangle: the unit square mapped by <see cref="DrawItem.Transform"/>.</summary>
    Rect,
}

/// <summary>How an image is cut by its fill amount.</summary>
public enum FillMethod : byte
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>How a fitted sprite meets its rectangle.</summary>
public enum FitMode : byte
{
    /// <summary>Its opaque bounds stretched over the whole rectangle.</summary>
    Stretch,

    /// <summary>
    /// Its proportions kept, as large as the rectangle holds (and no larger than <see cref="DrawItem.FitScale"/>, when
    /// given), centred across and standing on the rectangle's bottom edge: nothing is cut off and nothing is stretched.
    /// </summary>
    Stand,
}

public enum TextAlign : byte
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>
/// The look of one text run. Sizes are reference pixels. A text that shrinks to fit is lettered smaller, a step at a
/// time down to <see cref="SmallestShare"/> of its size, until its wrapped lines fit the height of its box.
/// </summary>
public sealed record TextStyle(float Size, TextAlign Align = TextAlign.Centre, bool Wrap = true, float OutlineWidth = 0f, uint OutlineColour = 0x2a2238ff, float LineSpacing = 1.2f, bool ShrinkToFit = false)
{
    public const float SmallestShare = 0.6f;
}

/// <summary>
/// One thing to draw. Items are drawn world space first, then screen space, each by <see cref="Order"/> and then in
/// the order they were added. The tint multiplies the picture, premultiplied; a channel above 1 colours or brightens
/// it while keeping its outline and shading (the desktop host's TintSplit says how).
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public DrawSpace Space;
    public FillMethod Fill;
    public FitMode Fit;
    public bool FillFromEnd;
    public int Order;
    public int Sequence;

    /// <summary>The sprite (for Placed and Fitted) or text (for Text) index into the list's tables.</summary>
    public int Resource;

    /// <summary>For Text: the style index.</summary>
    public int Style;
    public Matrix3x2 Transform;
    public Vector4 Tint;
    public float FillAmount;

    /// <summary>For a sprite fitted standing: at most this many units of the space to an SVG px (0: no limit).</summary>
    public float FitScale;

    /// <summary>For Text and Rect: the box size in px (Text) before the transform.</summary>
    public Vector2 Size;
}

/// <summary>
/// What one frame shows: filled by the scene's drawables, read by a host. Reused frame to frame, so that drawing
/// allocates nothing once the sprites and texts have been seen.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly OrderedItems ordered;

    public DrawList() => ordered = new OrderedItems(this);
    private ulong[] keys = [];
    private readonly List<Sprite> sprites = [];
    private readonly Dictionary<Sprite, int> spriteIndex = [];
    private readonly List<string> texts = [];
    private readonly List<TextStyle> styles = [];
    private readonly Dictionary<TextStyle, int> styleIndex = [];
    private bool sorted;

    /// <summary>The camera's centre and half height when the list was filled.</summary>
    public Vector2 CameraCentre { get; set; }

    public float CameraHalfHeight { get; set; } = 9f;

    /// <summary>The colour behind everything, RGBA.</summary>
    public Vector4 Background { get; set; } = new(0.08f, 0.07f, 0.1f, 1f);

    /// <summary>The items in drawing order.</summary>
    public IReadOnlyList<DrawItem> Items
    {
        get
        {
            if (!sorted)
                Sort();
            return ordered;
        }
    }

    public Sprite SpriteOf(in DrawItem item) => sprites[item.Resource];

    public string TextOf(in DrawItem item) => texts[item.Resource];

    public TextStyle StyleOf(in DrawItem item) => styles[item.Style];

    /// <summary>Every sprite seen so far: a host may rasterise them ahead.</summary>
    public IReadOnlyList<Sprite> Sprites => sprites;

    public void Clear()
    {
        items.Clear();
        texts.Clear();
        sorted = false;
    }

    public void Placed(Sprite sprite, DrawSpace space, Matrix3x2 svgToSpace, Vector4 tint, int order) =>
        Add(new DrawItem { Kind = DrawKind.Placed, Space = space, Resource = IndexOf(sprite), Transform = svgToSpace, Tint = tint, Order = order });

    public void Fitted(Sprite sprite, DrawSpace space, Matrix3x2 unitToSpace, Vector4 tint, int order, FillMethod fill = FillMethod.None, float amount = 1f, bool fromEnd = false,
        FitMode fit = FitMode.Stretch, float fitScale = 0f) =>
        Add(new DrawItem
        {
            Kind = DrawKind.Fitted,
            Space = space,
            Resource = IndexOf(sprite),
            Transform = unitToSpace,
            Tint = tint,
            Order = order,
            Fill = fill,
            FillAmount = amount,
            FillFromEnd = fromEnd,
            Fit = fit,
            FitScale = fitScale,
        });

    public void Rect(DrawSpace space, Matrix3x2 unitToSpace, Vector4 colour, int order) =>
        Add(new DrawItem { Kind = DrawKind.Rect, Space = space, Transform = unitToSpace, Tint = colour, Order = order });

    public void Text(string text, TextStyle style, Vector2 box, DrawSpace space, Matrix3x2 boxToSpace, Vector4 colour, int order)
    {
        if (!styleIndex.TryGetValue(style, out int s))
        {
            s = styles.Count;
            styles.Add(style);
            styleIndex[style] = s;
        }
        texts.Add(text);
        Add(new DrawItem { Kind = DrawKind.Text, Space = space, Resource = texts.Count - 1, Style = s, Size = box, Transform = boxToSpace, Tint = colour, Order = order });
    }

    /// <summary>
    /// Sorts by space, order and sequence packed into one number each: thousands of items a frame sort far faster as
    /// numbers than as structs through a comparison.
    /// </summary>
    private void Sort()
    {
        int n = items.Count;
        if (keys.Length < n)
            keys = new ulong[Math.Max(n, keys.Length * 2)];
        for (int i = 0; i < n; i++)
        {
            var item = items[i];
            keys[i] = ((ulong)item.Space << 63) | ((ulong)(uint)(item.Order ^ int.MinValue) << 31) | (uint)i;
        }
        Array.Sort(keys, 0, n);
        sorted = true;
    }

    /// <summary>The number of items, for <see cref="ItemAt"/>.</summary>
    public int Count => items.Count;

    /// <summary>The item <paramref name="i"/>-th in drawing order, in place: a crowded frame draws thousands a frame.</summary>
    public ref readonly DrawItem ItemAt(int i)
    {
        if (!sorted)
            Sort();
        if ((uint)i >= (uint)items.Count)
            throw new ArgumentOutOfRangeException(nameof(i));
        return ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items)[(int)(keys[i] & int.MaxValue)];
    }

    /// <summary>The items in drawing order, read through the sorted keys rather than copied.</summary>
    private sealed class OrderedItems(DrawList list) : IReadOnlyList<DrawItem>
    {
        public DrawItem this[int index] => list.ItemAt(index);

        public int Count => list.items.Count;

        public IEnumerator<DrawItem> GetEnumerator()
        {
            for (int i = 0; i < Count; i++)
                yield return list.ItemAt(i);
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private int IndexOf(Sprite sprite)
    {
        if (!spriteIndex.TryGetValue(sprite, out int i))
        {
            i = sprites.Count;
            sprites.Add(sprite);
            spriteIndex[sprite] = i;
        }
        return i;
    }

    private void Add(DrawItem item)
    {
        item.Sequence = items.Count;
        items.Add(item);
        sorted = false;
    }
}

/// <summary>A component that shows something; the scene drawer asks each one in order of creation.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}

/// <summary>Fills a draw list from a scene.</summary>
public static class SceneDrawer
{
    public static void Collect(Scene scene, DrawList list)
    {
        list.Clear();
        if (Camera.Of(scene) is { } camera)
        {
            list.CameraCentre = camera.Centre;
            list.CameraHalfHeight = camera.HalfHeight;
        }
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.Alive)
                continue;
            var drawables = o.DrawableList;
            for (int k = 0; k < drawables.Length; k++)
                drawables[k].Draw(list);
        }
    }
}
