using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>One picture on an object, placed by its SVG coordinates around <see cref="Origin"/>.</summary>
public sealed class SpriteRenderer : Component, IDrawable
{
    public Sprite? Sprite;

    /// <summary>The point of the SVG document (px) that sits at the object's position.</summary>
    public Vector2 Origin;

    /// <summary>RGBA; a channel above 1 brightens.</summary>
    public Vector4 Colour = Vector4.One;

    public int SortingOrder;

    public bool Visible = true;

    /// <summary>SVG px, y down, around the origin, to world units, y up, through the object's transform.</summary>
    public Matrix3x2 SvgToWorld =>
        Matrix3x2.CreateTranslation(-Origin) * Matrix3x2.CreateScale(1f / Platform.Sprite.PixelsPerUnit, -1f / Platform.Sprite.PixelsPerUnit) * Object.WorldMatrix;

    public void Draw(DrawList list)
    {
        if (Visible && Sprite is not null)
            list.Placed(Sprite, DrawSpace.World, SvgToWorld, Colour, SortingOrder);
    }
}
