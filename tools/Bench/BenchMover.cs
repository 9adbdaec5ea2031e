using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>A bench unit's behaviour: it sways along its row every frame and ticks on a repeating timed call.</summary>
public sealed class BenchMover : Component
{
    public float Phase;
    public Vector2 Home;
    public int Ticks;

    private Action? tick;

    protected override void Start()
    {
        tick = Tick;
        InvokeRepeating(tick, Phase * 0.1f, 0.5f);
    }

    protected override void Update()
    {
        Phase += Runtime.Clock.DeltaTime;
        Object.Position = new Vector3(Home.X + MathF.Sin(Phase * 2f), Home.Y, 0f);
    }

    private void Tick() => Ticks++;
}
