namespace Hedgerow.Platform;

/// <summary>The skeletons of one scene: advances their animations and delivers frame events.</summary>
public sealed class SkeletonSystem
{
    private readonly Scene scene;

    internal SkeletonSystem(Scene scene) => this.scene = scene;

    /// <summary>The skeleton-event phase.</summary>
    internal void Step(float deltaTime)
    {
        _ = scene;
        _ = deltaTime;
    }
}
