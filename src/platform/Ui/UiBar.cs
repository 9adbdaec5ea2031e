using System.Numerics;

namespace Hedgerow.Platform;

public enum BarAlign : byte
{
    Start,
    Centre,
    End,

    /// <summary>Children take the bar's whole inner width (vertical) or height (horizontal).</summary>
    Stretch,
}

/// <summary>
/// Puts its active children with a rectangle in a row (or a column), in sibling order, each at its own size along the
/// bar, with <see cref="Spacing"/> between them and <see cref="Padding"/> inside the edges.
/// </summary>
public sealed class UiBar : Component, IUiLayout
{
    public bool Vertical;

    public float Spacing;

    public UiPadding Padding;

    /// <summary>Across the bar.</summary>
    public BarAlign Align;

    void IUiLayout.Arrange(SceneObject owner, in UiBox box)
    {
        float across = Vertical ? box.Width - Padding.Left - Padding.Right : box.Height - Padding.Top - Padding.Bottom;
        float at = Vertical ? Padding.Top : Padding.Left;
        var children = owner.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.DestroyAsked || child.Get<UiRect>() is not { } rect)
                continue;
            float along = Vertical ? rect.Size.Y : rect.Size.X;
            float size = Align == BarAlign.Stretch ? across : Vertical ? rect.Size.X : rect.Size.Y;
            float offset = Align switch
            {
                BarAlign.Centre => (across - size) / 2f,
                BarAlign.End => across - size,
                _ => 0f,
            };
            if (Vertical)
                rect.Place(new Vector2(Padding.Left + offset, at), new Vector2(size, along));
            else
                rect.Place(new Vector2(at, Padding.Top + offset), new Vector2(along, size));
            at += along + Spacing;
        }
    }
}
