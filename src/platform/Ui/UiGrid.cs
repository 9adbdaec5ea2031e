using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// Puts its active children with a rectangle into cells of <see cref="CellSize"/>, left to right and then down, in
/// sibling order. With <see cref="Columns"/> 0 a row holds as many cells as fit (at least one).
/// </summary>
public sealed class UiGrid : Component, IUiLayout
{
    public Vector2 CellSize = new(100f, 100f);

    public Vector2 Spacing;

    public int Columns;

    public UiPadding Padding;

    /// <summary>How many columns the grid uses inside a rectangle of this width.</summary>
    public int ColumnsFor(float width)
    {
        if (Columns > 0)
            return Columns;
        float inner = width - Padding.Left - Padding.Right;
        return Math.Max(1, (int)MathF.Floor((inner + Spacing.X) / (CellSize.X + Spacing.X)));
    }

    void IUiLayout.Arrange(SceneObject owner, in UiBox box)
    {
        int columns = ColumnsFor(box.Width);
        int n = 0;
        var children = owner.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.DestroyAsked || child.Get<UiRect>() is not { } rect)
                continue;
            int column = n % columns, row = n / columns;
            rect.Place(new Vector2(Padding.Left + column * (CellSize.X + Spacing.X), Padding.Top + row * (CellSize.Y + Spacing.Y)), CellSize);
            n++;
        }
    }
}
