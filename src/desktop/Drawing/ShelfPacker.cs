namespace Hedgerow.Desktop;

/// <summary>Places rectangles on shelves across a fixed page, first shelf that fits.</summary>
internal sealed class ShelfPacker
{
    private readonly List<(int Y, int Height, int UsedWidth)> shelves = [];
    private int nextY;

    public ShelfPacker(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public void Clear()
    {
        shelves.Clear();
        nextY = 0;
    }

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > Width || h > Height)
            return false;
        for (int i = 0; i < shelves.Count; i++)
        {
            var s = shelves[i];
            // A shelf much taller than the piece would waste its height; such pieces open a shelf of their own.
            if (h <= s.Height && h * 4 >= s.Height * 3 - 8 && s.UsedWidth + w <= Width)
            {
                x = s.UsedWidth;
                y = s.Y;
                shelves[i] = (s.Y, s.Height, s.UsedWidth + w);
                return true;
            }
        }
        if (nextY + h > Height)
        {
            // Last resort: any shelf with room, however tall.
            for (int i = 0; i < shelves.Count; i++)
            {
                var s = shelves[i];
                if (h <= s.Height && s.UsedWidth + w <= Width)
                {
                    x = s.UsedWidth;
                    y = s.Y;
                    shelves[i] = (s.Y, s.Height, s.UsedWidth + w);
                    return true;
                }
            }
            return false;
        }
        shelves.Add((nextY, h, w));
        y = nextY;
        nextY += h;
        return true;
    }
}
