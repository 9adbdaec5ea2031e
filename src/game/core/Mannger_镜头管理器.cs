using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The camera's rest position and its shake. It stores itself in <see cref="GetMannger"/> when created.</summary>
public sealed partial class Mannger_镜头管理器 : Component
{
    // One per thread: the tests run scenes side by side, each on its own thread.
    [ThreadStatic]
    private static Mannger_镜头管理器? current;

    public static Mannger_镜头管理器? GetMannger
    {
        get => current is { InPlay: true } ? current : null;
        private set => current = value;
    }

    /// <summary>Where the camera rests, taken when it starts.</summary>
    public Vector3 位置;

    protected override void OnCreate() => GetMannger = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }
}
