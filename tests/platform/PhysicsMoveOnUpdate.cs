using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Moves another object once, in its first update.</summary>
internal sealed class MoveOnUpdate : Component
{
    public SceneObject? Target;

    public Vector3 To;

    protected internal override void Update()
    {
        if (Target is null)
            return;
        Target.LocalPosition = To;
        Target = null;
    }
}
