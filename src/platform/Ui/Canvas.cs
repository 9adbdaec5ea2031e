using System.Numerics;

namespace Hedgerow.Platform;

public enum CanvasSpace : byte
{
    /// <summary>The 1280 x 720 reference screen, over the world.</summary>
    Screen,

    /// <summary>A rectangle carried by the object in the world, such as a counter or a bar over a unit.</summary>
    World,
}

/// <summary>
/// The root of a tree of widgets. A screen canvas spans the reference screen and draws over the world by its order;
/// a world canvas is <see cref="Size"/> canvas pixels around its object's position, and its order is the one sorting
/// order shared with sprites and skeletons. The canvas draws its widgets itself, in hierarchy order.
/// </summary>
public sealed class Canvas : Component, IDrawable
{
    public CanvasSpace Space;

    public int SortingOrder;

    /// <summary>For a world canvas: canvas pixels per world unit.</summary>
    public float PixelsPerUnit = 100f;

    /// <summary>For a world canvas: the root rectangle in canvas pixels.</summary>
    public Vector2 Size = new(100f, 100f);

    /// <summary>For a world canvas: the point of the root rectangle (0..1, y down) at the object's position.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>Where this frame's pointer event falls in canvas pixels; false when it cannot be said (no camera).</summary>
    internal Vector2 Pointer;
    internal bool PointerValid;

    public UiBox RootBox => Space == CanvasSpace.Screen
        ? new UiBox(0f, 0f, Camera.ScreenWidth, Camera.ScreenHeight)
        : new UiBox(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>
    /// For a world canvas: undo a mirroring of the object, so that a unit walking left still shows its counter and its
    /// bar the right way round.
    /// </summary>
    public bool KeepReadable = true;

    /// <summary>Canvas pixels (y down) to the draw space: the identity on screen, the object's transform in the world.</summary>
    public Matrix3x2 CanvasToSpace
    {
        get
        {
            if (Space == CanvasSpace.Screen)
                return Matrix3x2.Identity;
            var world = Object.WorldMatrix;
            float x = KeepReadable && world.GetDeterminant() < 0f ? -1f : 1f;
            return Matrix3x2.CreateScale(x / PixelsPerUnit, -1f / PixelsPerUnit) * world;
        }
    }

    public DrawSpace DrawSpace => Space == CanvasSpace.Screen ? DrawSpace.Screen : DrawSpace.World;

    /// <summary>The draw order of a widget with the given depth-first index.</summary>
    public int OrderOf(int index) => Space == CanvasSpace.Screen ? SortingOrder * UiSystem.OrdersPerCanvas + index : SortingOrder;

    /// <summary>Above every widget of the canvas: an open list.</summary>
    public int TopOrder => OrderOf(UiSystem.OrdersPerCanvas - 1);

    protected internal override void OnCreate() => Scene?.Ui.AddCanvas(this);

    protected internal override void OnDestroy() => Scene?.Ui.RemoveCanvas(this);

    public void Draw(DrawList list) => Scene?.Ui.DrawCanvas(this, list);
}
