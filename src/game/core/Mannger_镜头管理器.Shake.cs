using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The camera's shake and its settling back to rest, on real time so that it settles while paused too.</summary>
public sealed partial class Mannger_镜头管理器
{
    /// <summary>How fast the camera settles: this many times the frame time, of the distance left, each frame.</summary>
    public const float 回位速率 = 5f;

    // Below these the camera counts as at rest, and a draw counts as neither up nor down.
    private const float 静止距离平方 = 1e-10f;
    private const float 方向阈值 = 1e-5f;

    protected override void Start() => 位置 = Object.Position;

    protected override void Update()
    {
        var at = Object.Position;
        if (Vector3.DistanceSquared(at, 位置) < 静止距离平方)
            return;
        Object.Position = Vector3.Lerp(at, 位置, Math.Clamp(回位速率 * Runtime.Clock.DeltaTime, 0f, 1f));
    }

    /// <summary>Throws the camera up or down by <paramref name="a"/> from its rest; shakes do not add up.</summary>
    public void 震动(float a)
    {
        float r = Runtime.Random.Range(-1f, 1f);
        float dy = r > 方向阈值 ? a : r < -方向阈值 ? -a : 0f;
        Object.Position = 位置 + new Vector3(0f, dy, 0f);
    }
}
