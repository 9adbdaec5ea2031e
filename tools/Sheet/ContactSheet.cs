using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// Lays out a contact sheet in screen pixels: a grid of cells, each a unit standing on a ground line with its caption
/// under it. With no labels it shows every unit standing; with labels, each named unit through every animation
/// (a few frames across each) and every damage look. Each kind is fitted to its cell.
/// </summary>
public sealed class ContactSheet
{
    public const int Columns = 8;
    public const int SamplesPerAnimation = 4;
    public const float CellWidth = 220f;
    public const float PictureHeight = 210f;
    public const float CaptionHeight = 36f;
    public const float Margin = 12f;
    public const float PixelsPerUnit = 70f;
    public const float GroundFromBottom = 16f;
    public const float TopInset = 6f;
    public const float SideInset = 8f;
    public const float BottomInset = 2f;

    private static readonly TextStyle caption = new(16f, TextAlign.Centre, Wrap: true);
    private static readonly Vector4 sheetColour = new(0.93f, 0.9f, 0.82f, 1f);
    private static readonly Vector4 cellColour = new(0.98f, 0.96f, 0.9f, 1f);
    private static readonly Vector4 groundColour = new(0.6f, 0.52f, 0.42f, 1f);
    private static readonly Vector4 inkColour = new(0.165f, 0.133f, 0.22f, 1f);

    internal ContactSheet(DrawList list, int width, int height)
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
        using var painter = new SheetPainter(library);
        var cells = labels.Count == 0 ? Standing(library) : Through(painter, library, labels);
        return Draw(painter, cells);
    }

    /// <summary>The cell's top-left corner on the sheet.</summary>
    public static Vector2 CellOrigin(int index) =>
        new(Margin + index % Columns * (CellWidth + Margin), Margin + index / Columns * (CellHeight + Margin));

    public static (int Width, int Height) SizeFor(int cells)
    {
        int columns = Math.Clamp(cells, 1, Columns);
        int rows = Math.Max(1, (cells + Columns - 1) / Columns);
        return ((int)(Margin + columns * (CellWidth + Margin)), (int)(Margin + rows * (CellHeight + Margin)));
    }

    /// <summary>
    /// The scale at which a kind standing on a ground line fits its cell, and how far above the cell's bottom that line
    /// lies: its middle stands over the cell's, a kind reaching below its feet (a blast, a deep shadow) lifts the line,
    /// and none is drawn larger than the sheet's own scale.
    /// </summary>
    public static (float Scale, float GroundFromBottom) FitFor(WorldBox box)
    {
        if (box.IsEmpty)
            return (PixelsPerUnit, GroundFromBottom);
        float above = MathF.Max(box.Max.Y, 0f), below = MathF.Max(-box.Min.Y, 0f);
        float scale = MathF.Min(PixelsPerUnit, (CellWidth - 2f * SideInset) / MathF.Max(box.Size.X, 1e-3f));
        scale = MathF.Min(scale, (PictureHeight - TopInset - BottomInset) / MathF.Max(above + below, 1e-3f));
        if (above > 0f)
            scale = MathF.Min(scale, (PictureHeight - TopInset - GroundFromBottom) / above);
        return (scale, MathF.Max(GroundFromBottom, below * scale + BottomInset));
    }

    private static List<SheetCell> Standing(ContentLibrary library)
    {
        var cells = new List<SheetCell>();
        foreach (var template in SheetHooks.Units(library))
            cells.Add(new SheetCell(template, SheetHooks.LabelOf(template)));
        return cells;
    }

    private static List<SheetCell> Through(SheetPainter painter, ContentLibrary library, IReadOnlyList<string> labels)
    {
        var cells = new List<SheetCell>();
        foreach (var label in labels)
        {
            var template = SheetHooks.Find(library, label) ?? throw new ToolFailure($"no unit labelled \"{label}\"");
            var probe = painter.Stage(new SheetCell(template, label));
            var animations = SkeletonHooks.Animations(probe);
            var looks = new List<string?> { null };
            looks.AddRange(SkeletonHooks.DamageLooks(probe));
            if (animations.Count == 0)
                cells.Add(new SheetCell(template, label));
            foreach (var look in looks)
            {
                foreach (var (name, length) in animations)
                {
                    for (int k = 0; k < SamplesPerAnimation; k++)
                        cells.Add(new SheetCell(template, label, name, length * k / SamplesPerAnimation, look));
                }
            }
        }
        return cells;
    }

    private static ContactSheet Draw(SheetPainter painter, List<SheetCell> cells) =>
        Lay(painter, cells.ConvertAll(c => (c.Template, c.Caption)), i =>
        {
            painter.Stage(cells[i]);
            return painter.Collect();
        });

    /// <summary>
    /// Lays out cells of kinds with their captions. <paramref name="stage"/> stages the cell of an index in the
    /// painter and returns what it draws; it is called twice a cell, once to measure and once to paint, and must stage
    /// the same picture both times. Each kind is drawn at one scale in all its cells, the largest at which every one
    /// of them fits, so that a tall kind (a cone's tip, a palm's crown) is not cut and its cells still compare.
    /// </summary>
    internal static ContactSheet Lay(SheetPainter painter, IReadOnlyList<(Template Kind, string Caption)> cells, Func<int, WorldBox> stage)
    {
        var reach = new Dictionary<Template, WorldBox>();
        for (int i = 0; i < cells.Count; i++)
            reach[cells[i].Kind] = reach.GetValueOrDefault(cells[i].Kind, WorldBox.Empty).Union(stage(i));

        var (width, height) = SizeFor(cells.Count);
        var list = new DrawList { Background = sheetColour };
        for (int i = 0; i < cells.Count; i++)
        {
            var (kind, text) = cells[i];
            var at = CellOrigin(i);
            list.Rect(DrawSpace.Screen, Box(at, new Vector2(CellWidth, CellHeight)), cellColour, 0);
            var box = reach[kind];
            var (scale, lift) = FitFor(box);
            var ground = new Vector2(at.X + CellWidth / 2f, at.Y + PictureHeight - lift);
            list.Rect(DrawSpace.Screen, Box(new Vector2(at.X + 10f, ground.Y), new Vector2(CellWidth - 20f, 2f)), groundColour, 1);

            float middle = box.IsEmpty ? 0f : (box.Min.X + box.Max.X) / 2f;
            stage(i);
            var worldToCell = Matrix3x2.CreateTranslation(-middle, 0f) * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(ground);
            painter.Paint(list, worldToCell, 10);

            var captionAt = new Vector2(at.X, at.Y + PictureHeight);
            list.Text(text, caption, new Vector2(CellWidth, CaptionHeight), DrawSpace.Screen, Matrix3x2.CreateTranslation(captionAt), inkColour, 1000);
        }
        return new ContactSheet(list, width, height);
    }

    private static Matrix3x2 Box(Vector2 at, Vector2 size) => Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(at);
}
