using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>Where the tools' own scenes and the bench meet the physics.</summary>
public static class PhysicsHooks
{
    /// <summary>Gives the object a trigger box of <paramref name="size"/> whose centre sits at <paramref name="offset"/> from it.</summary>
    public static BoxCollider AddTrigger(SceneObject o, Vector2 offset, Vector2 size)
    {
        var box = o.Add<BoxCollider>();
        box.Offset = offset;
        box.Size = size;
        return box;
    }
}
