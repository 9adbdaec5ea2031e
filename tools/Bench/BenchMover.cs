using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// A bench puppet's extra work: a walker paces back and forth along its row at its gait speed, turning at the ends,
/// and every puppet ticks on a repeating timed call.
/// </summary>
public sealed class BenchMover : Component
{
    public const float GaitSpeed = 0.5f;
    public const float Pace = 3f;

    public float Phase;
    public Vector2 Home;
    public bool Walks;
    public int Ticks;

    private Action? tick;
    private float direction = -1f;

    protected override void Start()
    {
        tick = Tick;
        InvokeRepeating(tick, Phase * 0.1f, 0.5f);
        if (Walks && Object.GetInChildren<Armature>() is { } armature)
            armature.Play("walk0");
    }

    protected override void Update()
    {
        if (!Walks)
            return;
        var p = Object.Position;
        p.X += direction * GaitSpeed * Runtime.Clock.DeltaTime;
        if (MathF.Abs(p.X - Home.X) > Pace)
            direction = -direction;
        Object.Position = p;
        Object.LocalScale = new Vector3(direction, 1f, 1f);
    }

    private void Tick() => Ticks++;
}
