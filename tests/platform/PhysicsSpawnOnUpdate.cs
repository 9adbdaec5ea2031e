using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Makes something once, in its first update.</summary>
internal sealed class SpawnOnUpdate : Component
{
    public Action<Scene>? Spawn;

    protected internal override void Update()
    {
        Spawn?.Invoke(Scene!);
        Spawn = null;
    }
}
