using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// Lays out a contact sheet in screen pixels: a grid of cells, each a unit standing on a ground line with its caption
/// under it. With no labels it shows every unit standing; with labels, each named unit through every animation
/// (a few frames across each) and every damage look.
/// </summary>
public sealed class ContactSheet
{
    public const int Columns = 8;
    public const int SamplesPerAnimation = 4;
    public const float CellWidth = 220f;
    public const float PictureHeight = 210f;
    public const float CaptionHeight = 36f;
    public const float Margin = 12f;
    /// <summary>
    /// Fixed for all units, with no fitting or clipping: the ground lies 194 px below the cell's
    /// top, so a unit taller than about 2.77 world units (194 / 70) reaches out of its cell.
    /// </summary>
    public const float PixelsPerUnit = 70f;
    public const float GroundFromBottom = 16f;

    private static readonly TextStyle caption = new(16f, TextAlign.Centre, Wrap: true);
    private static readonly Vector4 sheetColour = new(0.93f, 0.9f, 0.82f, 1f);
    private static readonly Vector4 cellColour = new(0.98f, 0.96f, 0.9f, 1f);
    private static readonly Vector4 groundColour = new(0.6f, 0.52f, 0.42f, 1f);
    private static readonly Vector4 inkColour = new(0.165f, 0.133f, 0.22f, 1f);

    private ContactSheet(DrawList list, int width, int height)
    {
        List = list;
        Width = width;
        Height = height;
    }

    public DrawList List { get; }

    public int Width { get; }

    public int Height { get; }

    public static float CellHeight => PictureHeight + CaptionHeight;

    public static ContactSheet Build(ContentLibrary library, IReadOnlyList<string> labels)
    {
        var runtime = new Runtime(new RuntimeServices { Content = library });
        var cells = labels.Count == 0 ? Standing(library) : Through(runtime, library, labels);
        return Draw(runtime, cells);
    }

    /// <summary>The cell's top-left corner on the sheet.</summary>
    public static Vector2 CellOrigin(int index) =>
        new(Margin + index % Columns * (CellWidth + Margin), Margin + index / Columns * (CellHeight + Margin));

    /// <summary>
    /// Narrows the sheet when the cells don't fill one row, and keeps room for one cell even at
    /// zero. Ten cells take 8 columns and (10 + 7) / 8 = 2 rows, so 12 + 8 * 232 = 1868 by 12 + 2 *
    /// 258 = 528 px.
    /// </summary>
    public static (int Width, int Height) SizeFor(int cells)
    {
        int columns = Math.Clamp(cells, 1, Columns);
        int rows = Math.Max(1, (cells + Columns - 1) / Columns);
        return ((int)(Margin + columns * (CellWidth + Margin)), (int)(Margin + rows * (CellHeight + Margin)));
    }

    private static List<SheetCell> Standing(ContentLibrary library)
    {
        var cells = new List<SheetCell>();
        foreach (var template in SheetHooks.Units(library))
            cells.Add(new SheetCell(template, SheetHooks.LabelOf(template)));
        return cells;
    }

    private static List<SheetCell> Through(Runtime runtime, ContentLibrary library, IReadOnlyList<string> labels)
    {
        var cells = new List<SheetCell>();
        foreach (var label in labels)
        {
            // One unknown label fails the whole sheet.
            var template = SheetHooks.Find(library, label) ?? throw new ToolFailure($"no unit labelled \"{label}\"");
            // The probe only tells which animations and damage looks exist; Draw stages a fresh
            // instance for each cell.
            var probe = runtime.NewScene("sheet").Instantiate(template, Vector3.Zero);
            var animations = SkeletonHooks.Animations(probe);
            // The null look comes first, so the undamaged samples precede the damaged ones.
            var looks = new List<string?> { null };
            looks.AddRange(SkeletonHooks.DamageLooks(probe));
            // Without animations the loops below add nothing, so this standing cell is the unit's
            // only one.
            if (animations.Count == 0)
                cells.Add(new SheetCell(template, label));
            foreach (var look in looks)
            {
                foreach (var (name, length) in animations)
                {
                    // Samples start at 0 and stop short of the end: a 2 s animation is shown at 0,
                    // 0.5, 1 and 1.5 s.
                    for (int k = 0; k < SamplesPerAnimation; k++)
                        cells.Add(new SheetCell(template, label, name, length * k / SamplesPerAnimation, look));
                }
            }
        }
        return cells;
    }

    private static ContactSheet Draw(Runtime runtime, List<SheetCell> cells)
    {
        var (width, height) = SizeFor(cells.Count);
        var list = new DrawList { Background = sheetColour };
        var unit = new DrawList();
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            var at = CellOrigin(i);
            list.Rect(DrawSpace.Screen, Box(at, new Vector2(CellWidth, CellHeight)), cellColour, 0);
            var ground = new Vector2(at.X + CellWidth / 2f, at.Y + PictureHeight - GroundFromBottom);
            list.Rect(DrawSpace.Screen, Box(new Vector2(at.X + 10f, ground.Y), new Vector2(CellWidth - 20f, 2f)), groundColour, 1);

            // The collector reads runtime.Scene, so a new scene per cell keeps earlier units out
            // of this picture.
            var o = runtime.NewScene("sheet").Instantiate(cell.Template, Vector3.Zero);
            if (cell.Animation is not null)
                SkeletonHooks.Pose(o, cell.Animation, cell.Time, cell.DamageLook);
            SceneDrawer.Collect(runtime.Scene, unit);
            // World y points up and sheet y down, hence the negative scale. In the first cell the
            // ground is (122, 206), so world point (1, 2) lands at (192, 66).
            var worldToCell = Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(ground);
            CopyWorld(unit, list, worldToCell);

            var captionAt = new Vector2(at.X, at.Y + PictureHeight);
            list.Text(cell.Caption, caption, new Vector2(CellWidth, CaptionHeight), DrawSpace.Screen, Matrix3x2.CreateTranslation(captionAt), inkColour, 1000);
        }
        return new ContactSheet(list, width, height);
    }

    /// <summary>Moves a unit's world-space items into its cell, above the cell's own background.</summary>
    private static void CopyWorld(DrawList from, DrawList into, Matrix3x2 worldToCell)
    {
        foreach (var item in from.Items)
        {
            // Screen-space items are not placed relative to the unit, so the cell's matrix would
            // misplace them.
            if (item.Space != DrawSpace.World)
                continue;
            // The item's own transform applies first, then the cell's; swapped, the item would be
            // scaled about the wrong point.
            var m = item.Transform * worldToCell;
            // The 10 keeps items with orders down to -8 above the ground line.
            int order = 10 + item.Order;
            switch (item.Kind)
            {
                case DrawKind.Placed:
                    into.Placed(from.SpriteOf(item), DrawSpace.Screen, m, item.Tint, order);
                    break;
                case DrawKind.Fitted:
                    into.Fitted(from.SpriteOf(item), DrawSpace.Screen, m, item.Tint, order, item.Fill, item.FillAmount, item.FillFromEnd, item.Fit, item.FitScale);
                    break;
                case DrawKind.Text:
                    into.Text(from.TextOf(item), from.StyleOf(item), item.Size, DrawSpace.Screen, m, item.Tint, order);
                    break;
                // Any kind not named above is drawn as a plain tinted rectangle.
                default:
                    into.Rect(DrawSpace.Screen, m, item.Tint, order);
                    break;
            }
        }
    }

    /// <summary>
    /// Carries the unit square onto the rectangle: (0, 0) goes to at and (1, 1) to at + size.
    /// Scaling must come first, or at would be multiplied too.
    /// </summary>
    private static Matrix3x2 Box(Vector2 at, Vector2 size) => Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(at);
}
