namespace Hedgerow.Tools;

/// <summary>Stands in for a skeleton on a bench unit: a looping animation clock with one event a loop.</summary>
public sealed class BenchClock : Component
{
    public const float Length = 1.2f;
    public const float EventAt = 0.6f;

    public float Time;
    public int Events;

    protected override void LateUpdate()
    {
        float before = Time;
        Time += Runtime.Clock.DeltaTime;
        if (before < EventAt && Time >= EventAt)
            Events++;
        if (Time >= Length)
            Time -= Length;
    }
}
