using System.Numerics;

namespace Hedgerow.Platform;

public sealed partial class UiSystem
{
    private readonly List<Canvas> ordered = [];
    private readonly List<Widget> laidOut = [];
    private readonly List<Widget> drawing = [];

    /// <summary>
    /// Lays out every living canvas, bottom-most first, into <see cref="laidOut"/>: the order in which widgets lie,
    /// the last on top.
    /// </summary>
    private void LayOutAll()
    {
        ordered.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.Object.Alive)
                continue;
            // Insertion sort keeps canvases of one order in order of creation, as the draw list does.
            int at = ordered.Count;
            while (at > 0 && Below(c, ordered[at - 1]))
                at--;
            ordered.Insert(at, c);
        }
        laidOut.Clear();
        for (int i = 0; i < ordered.Count; i++)
            LayOut(ordered[i], laidOut);
        TintTargets(laidOut);

        static bool Below(Canvas a, Canvas b) =>
            a.Space != b.Space ? a.Space == CanvasSpace.World : a.SortingOrder < b.SortingOrder;
    }

    /// <summary>Lays out one canvas, appending its widgets in depth-first order.</summary>
    private static void LayOut(Canvas canvas, List<Widget> into)
    {
        int index = 0;
        var root = canvas.Object;
        PlaceOn(root, canvas, canvas.RootBox, ref index, into);
    }

    private static void Walk(SceneObject o, Canvas canvas, in UiBox parent, ref int index, List<Widget> into)
    {
        if (!o.ActiveSelf || o.DestroyAsked)
            return;
        var components = o.ComponentList;
        UiRect? rect = null;
        for (int k = 0; k < components.Count; k++)
        {
            if (components[k] is Canvas)
                return; // a canvas of its own, laid out by itself
            rect ??= components[k] as UiRect;
        }
        var box = parent;
        if (rect is not null)
        {
            box = rect.Resolve(parent);
            rect.Box = box;
        }
        PlaceOn(o, canvas, box, ref index, into);
    }

    private static void PlaceOn(SceneObject o, Canvas canvas, in UiBox box, ref int index, List<Widget> into)
    {
        var components = o.ComponentList;
        for (int k = 0; k < components.Count; k++)
        {
            switch (components[k])
            {
                case Widget w:
                    w.Box = box;
                    w.canvas = canvas;
                    w.DrawIndex = index++;
                    into.Add(w);
                    break;
                case IUiLayout layout:
                    layout.Arrange(o, box);
                    break;
            }
        }
        var children = o.ChildList;
        for (int i = 0; i < children.Count; i++)
            Walk(children[i], canvas, box, ref index, into);
    }

    /// <summary>Each interactive widget tints its target image by its state; other images draw as they are.</summary>
    private static void TintTargets(List<Widget> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is UiImage image)
                image.StateTint = Vector4.One;
        }
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is UiSelectable s && s.TargetImage is { } target)
                target.StateTint = s.CurrentTint;
        }
    }

    /// <summary>Lays a canvas out afresh and adds its visible widgets to the list in hierarchy order, an open list last.</summary>
    internal void DrawCanvas(Canvas canvas, DrawList list)
    {
        drawing.Clear();
        LayOut(canvas, drawing);
        TintTargets(drawing);
        var toSpace = canvas.CanvasToSpace;
        for (int i = 0; i < drawing.Count; i++)
        {
            var w = drawing[i];
            if (w.Visible)
                w.Emit(list, canvas, toSpace);
        }
        if (OpenList is { } open && open.Canvas == canvas && open.Visible && open.Object.Alive)
            open.EmitList(list, canvas, toSpace);
        drawing.Clear();
    }
}
