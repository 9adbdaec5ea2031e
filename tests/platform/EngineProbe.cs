/*
 * Provides the helpers that the runtime tests share: Probe writes each lifecycle callback to a
 * journal, PingReceiver does the same for messages, and Engine.New makes a runtime with one empty
 * scene. A test sets labels and hooks, steps the runtime or sends a Ping, and then compares the
 * journal line by line.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A component that writes what happens to it into a shared journal.</summary>
internal sealed class Probe : Component
{
    public List<string> Journal = [];
    public string Label = "probe";
    /// <summary>
    /// Returned as RunOrder: lower numbers go first on one object, and equal ones keep the order in
    /// which they were added.
    /// </summary>
    public int Order;
    public int Value;
    /// <summary>
    /// Remains -1 until Start has run, which tells "not started" apart from a Value of 0.
    /// </summary>
    public int ValueAtStart = -1;
    public Action? OnUpdate;
    public Action? OnDestroyed;

    public override int RunOrder => Order;

    protected internal override void OnCreate() => Journal.Add($"{Label}.create");

    protected internal override void Start()
    {
        ValueAtStart = Value;
        Journal.Add($"{Label}.start");
    }

    protected internal override void FixedUpdate() => Journal.Add($"{Label}.fixed");

    protected internal override void Update()
    {
        // Written before the hook runs, so the line is there even when the hook throws or destroys
        // the object.
        Journal.Add($"{Label}.update");
        OnUpdate?.Invoke();
    }

    protected internal override void LateUpdate() => Journal.Add($"{Label}.late");

    protected internal override void OnDestroy()
    {
        Journal.Add($"{Label}.destroy");
        OnDestroyed?.Invoke();
    }
}

internal readonly record struct Ping(int Depth);

/// <summary>Takes <see cref="Ping"/> messages and may send more from inside one.</summary>
internal sealed class PingReceiver : Component, IReceive<Ping>
{
    public List<string> Journal = [];
    public string Label = "rx";
    public int Order;
    public bool Echo;

    public override int RunOrder => Order;

    /// <summary>
    /// Logs first and sends afterwards, so a receiver's own line comes before those of the messages
    /// it causes. The depth limit ends the recursion: from Ping(0), the last one sent is Ping(2).
    /// </summary>
    public void Receive(in Ping message)
    {
        Journal.Add($"{Label}:{message.Depth}");
        if (Echo && message.Depth < 2)
            Object.Send(new Ping(message.Depth + 1));
    }
}

internal static class Engine
{
    /// <summary>
    /// The seed is fixed by default, so a run repeats exactly, and each call makes a new runtime
    /// that shares nothing with other tests.
    /// </summary>
    public static (Runtime Runtime, Scene Scene) New(ulong seed = 1)
    {
        var runtime = new Runtime(seed: seed);
        return (runtime, runtime.NewScene());
    }
}
