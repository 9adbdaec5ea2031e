using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The trowel that digs where the shovel was used: it stabs down into the soil and is put away.</summary>
public sealed class 铲子动画 : Component
{
    /// <summary>Real seconds the trowel stays.</summary>
    public float 秒数 = 0.5f;

    /// <summary>Degrees it tips forward as it digs.</summary>
    public float 倾角 = 35f;

    private float 已过;

    protected override void Start() => Object.Destroy(秒数);

    protected override void Update()
    {
        已过 += Runtime.Clock.DeltaTime;
        float t = MathF.Min(1f, 已过 / 秒数);
        Object.LocalRotation = -倾角 * MathF.Sin(t * MathF.PI);
    }
}
