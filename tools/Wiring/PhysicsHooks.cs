using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>Where the tools' own scenes and the bench meet the physics.</summary>
public static class PhysicsHooks
{
    /// <summary>Gives the object a trigger box of <paramref name="size"/> whose centre sits at <paramref name="offset"/> from it.</summary>
    public static void AddTrigger(SceneObject o, Vector2 offset, Vector2 size)
    {
        // No boxes yet: the object stays a plain one, placed where its box will be.
        _ = (o, offset, size);
    }
}
