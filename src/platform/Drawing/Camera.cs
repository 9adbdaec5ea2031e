using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>
/// The orthographic camera: its object's position is the centre of the view, <see cref="HalfHeight"/> world units up
/// and down, and 16:9 across. Screen space is the 1280 x 720 reference frame, y down.
/// </summary>
public sealed class Camera : Component
{
    public const float ScreenWidth = 1280f;
    public const float ScreenHeight = 720f;

    public float HalfHeight = 9f;

    public float HalfWidth => HalfHeight * (ScreenWidth / ScreenHeight);

    /// <summary>Reference pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenHeight / (2f * HalfHeight);

    public Vector2 Centre => new(Object.Position.X, Object.Position.Y);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        new(Centre.X + (screen.X - ScreenWidth / 2f) / PixelsPerUnit, Centre.Y - (screen.Y - ScreenHeight / 2f) / PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 world) =>
        new(ScreenWidth / 2f + (world.X - Centre.X) * PixelsPerUnit, ScreenHeight / 2f - (world.Y - Centre.Y) * PixelsPerUnit);

    protected internal override void OnCreate() => Scene!.CameraCreated(this);

    /// <summary>The scene's camera: the first living one.</summary>
    public static Camera? Of(Scene scene) => scene.MainCamera;
}
