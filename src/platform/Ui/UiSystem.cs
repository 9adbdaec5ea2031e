using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// The widgets of one scene: their layout, their drawing by canvas, and the pointer's dispatch to them in the input
/// phase. Screen canvases lie over world canvases, each kind by its order; within a canvas children lie over their
/// parents and later siblings over earlier ones.
/// </summary>
public sealed partial class UiSystem
{
    /// <summary>Draw orders a screen canvas spans: canvas order times this, plus the widget's depth-first index.</summary>
    public const int OrdersPerCanvas = 10000;

    private readonly Scene scene;
    private readonly List<Canvas> canvases = [];
    private readonly List<Widget> widgets = [];

    internal UiSystem(Scene scene) => this.scene = scene;

    /// <summary>Every widget that exists, in order of creation.</summary>
    public IReadOnlyList<Widget> Widgets => widgets;

    internal void AddCanvas(Canvas c) => canvases.Add(c);

    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    internal void AddWidget(Widget w) => widgets.Add(w);

    internal void RemoveWidget(Widget w) => widgets.Remove(w);

    /// <summary>Lists every existing widget as a tool sees it.</summary>
    public void Describe(List<WidgetState> into)
    {
        LayOutAll();
        for (int i = 0; i < widgets.Count; i++)
        {
            var w = widgets[i];
            if (!w.Exists)
                continue;
            var state = new WidgetState
            {
                Name = w.Object.Name,
                Kind = w.Kind,
                Colour = Vector4.One,
                Visible = w.Shown,
            };
            w.Describe(ref state);
            into.Add(state);
        }
    }

    /// <summary>The top-most widget that stops the pointer at a screen point, or null: what a click there would meet.</summary>
    public Widget? WidgetAt(Vector2 screen)
    {
        LayOutAll();
        return TopAt(screen);
    }

    /// <summary>The interactive widget a press at a screen point would reach, or null when nothing does or a non-interactive widget blocks it.</summary>
    public UiSelectable? SelectableAt(Vector2 screen)
    {
        LayOutAll();
        return SelectableOf(TopAt(screen));
    }

    /// <summary>
    /// The centre of a shown widget in screen space, through the camera for a world canvas: where a tool clicks a
    /// widget named in a script.
    /// </summary>
    public bool TryScreenCentre(Widget w, out Vector2 screen)
    {
        LayOutAll();
        screen = default;
        if (!w.Shown || w.Canvas is not { } c)
            return false;
        var centre = w.Box.Min + w.Box.Size / 2f;
        if (c.Space == CanvasSpace.Screen)
        {
            screen = centre;
            return true;
        }
        if (Camera.Of(scene) is not { } camera)
            return false;
        screen = camera.WorldToScreen(Vector2.Transform(centre, c.CanvasToSpace));
        return true;
    }
}
