using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// Stages units one at a time in a scene of their own, measures where what they draw lies, and moves it onto a sheet
/// fitted to a box: what every contact sheet does with a unit.
/// </summary>
public sealed class SheetPainter : IDisposable
{
    /// <summary>The stand pose that card pictures show, when the skeleton has it.</summary>
    public const string StandAnimation = "stand0";

    private readonly SpriteMeasure measure;
    private readonly DrawList drawn = new();
    private readonly List<IDrawable> drawables = [];

    public SheetPainter(ContentLibrary library, string? contentRoot = null)
    {
        Runtime = new Runtime(new RuntimeServices { Content = library, Audio = new RecordingAudio(), Prefs = new MemoryStore() });
        measure = new SpriteMeasure(contentRoot);
    }

    public Runtime Runtime { get; }

    /// <summary>A fresh copy of the cell's template in a new scene, feet at the origin, posed as the cell says.</summary>
    public SceneObject Stage(SheetCell cell)
    {
        var o = Runtime.NewScene("sheet").Instantiate(cell.Template, Vector3.Zero);
        if (cell.Animation is not null)
            SkeletonHooks.Pose(o, cell.Animation, cell.Time, cell.DamageLook);
        return o;
    }

    /// <summary>A cell of the template in its stand pose, or as it is made when it has no such animation.</summary>
    public static SheetCell Standing(SceneObject probe, Template template, string caption)
    {
        foreach (var (name, _) in SkeletonHooks.Animations(probe))
        {
            if (name == StandAnimation)
                return new SheetCell(template, caption, StandAnimation);
        }
        return new SheetCell(template, caption);
    }

    /// <summary>Collects what the staged scene draws now and measures the world box it covers.</summary>
    public WorldBox Collect()
    {
        SceneDrawer.Collect(Runtime.Scene, drawn);
        return Measure();
    }

    /// <summary>Collects what the objects and their children draw now, and nothing else of the scene.</summary>
    public WorldBox Collect(IReadOnlyList<SceneObject> roots)
    {
        drawn.Clear();
        foreach (var root in roots)
        {
            if (!root.Alive)
                continue;
            drawables.Clear();
            root.GetAllInChildren(drawables);
            foreach (var d in drawables)
                d.Draw(drawn);
        }
        return Measure();
    }

    private WorldBox Measure()
    {
        var box = WorldBox.Empty;
        foreach (var item in drawn.Items)
        {
            if (item.Space != DrawSpace.World || item.Tint.W <= 0f)
                continue;
            switch (item.Kind)
            {
                case DrawKind.Placed:
                    if (measure.TryBounds(drawn.SpriteOf(item), out var min, out var max))
                        box = box.Include(min, max, item.Transform);
                    break;
                case DrawKind.Text:
                    box = box.Include(Vector2.Zero, item.Size, item.Transform);
                    break;
                default:
                    box = box.Include(Vector2.Zero, Vector2.One, item.Transform);
                    break;
            }
        }
        return box;
    }

    /// <summary>
    /// Moves the world items last collected onto the sheet through the matrix, above <paramref name="order"/>. With a
    /// fill, every item is drawn in that colour at its own opacity: the unit's silhouette.
    /// </summary>
    public void Paint(DrawList into, Matrix3x2 worldToSheet, int order, Vector4? fill = null)
    {
        foreach (var item in drawn.Items)
        {
            if (item.Space != DrawSpace.World)
                continue;
            var m = item.Transform * worldToSheet;
            int at = order + item.Order;
            var tint = fill is { } f ? new Vector4(f.X, f.Y, f.Z, f.W * Math.Clamp(item.Tint.W, 0f, 1f)) : item.Tint;
            switch (item.Kind)
            {
                case DrawKind.Placed:
                    into.Placed(drawn.SpriteOf(item), DrawSpace.Screen, m, tint, at);
                    break;
                case DrawKind.Fitted:
                    into.Fitted(drawn.SpriteOf(item), DrawSpace.Screen, m, tint, at, item.Fill, item.FillAmount, item.FillFromEnd, item.Fit, item.FitScale);
                    break;
                case DrawKind.Text:
                    into.Text(drawn.TextOf(item), drawn.StyleOf(item), item.Size, DrawSpace.Screen, m, tint, at);
                    break;
                default:
                    into.Rect(DrawSpace.Screen, m, tint, at);
                    break;
            }
        }
    }

    public void Dispose() => measure.Dispose();
}
