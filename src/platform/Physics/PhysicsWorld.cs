namespace Hedgerow.Platform;

/// <summary>Trigger-box physics of one scene.</summary>
public sealed class PhysicsWorld
{
    private readonly Scene scene;

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    internal void OnComponentAdded(Component c)
    {
    }

    internal void OnLayerChanged(SceneObject o)
    {
    }

    internal void OnActiveChanged(SceneObject o)
    {
    }

    internal void OnObjectGone(SceneObject o)
    {
    }

    internal void OnObjectRemoved(SceneObject o)
    {
    }

    internal void OnObjectAdopted(SceneObject o)
    {
    }

    /// <summary>The contact phase.</summary>
    internal void Step()
    {
        _ = scene;
    }
}
