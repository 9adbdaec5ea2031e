/*
 * Checks when a component's delayed calls run, by stepping a runtime through simulated time and
 * reading what each call recorded. Caller logs the real time of each Tick, so a test can check
 * both how many calls ran and when.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class TimerTests
{
    private sealed class Caller : Component
    {
        public readonly List<double> Calls = [];
        public Action? Tick;

        /// <summary>
        /// Kept in a field because IsInvoking and CancelInvoke are later given the same delegate
        /// that was scheduled.
        /// </summary>
        protected internal override void OnCreate() => Tick = () => Calls.Add(Runtime.Clock.RealTime);
    }

    [Fact]
    public void A_repeating_call_runs_at_its_delay_then_every_interval_on_real_time_even_at_game_speed_0()
    {
        var (runtime, scene) = Engine.New();
        var c = scene.Create("scan").Add<Caller>();
        runtime.Clock.GameSpeed = 0;
        // Due at 0.05, 0.15, 0.25, 0.35 and 0.45, which makes five calls within the half second.
        c.InvokeRepeating(c.Tick!, 0.05f, 0.1f);
        runtime.Run(0.5);
        Assert.Equal(5, c.Calls.Count);
        Assert.InRange(c.Calls[0], 0.049, 0.051);
        Assert.True(c.IsInvoking(c.Tick!));
        c.CancelInvoke(c.Tick!);
        Assert.False(c.IsInvoking(c.Tick!));
        runtime.Run(0.5);
        Assert.Equal(5, c.Calls.Count);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    [InlineData(2f, 1)]
    public void A_game_time_call_follows_the_game_speed(float speed, int expected)
    {
        var (runtime, scene) = Engine.New();
        var c = scene.Create("t").Add<Caller>();
        runtime.Clock.GameSpeed = speed;
        // Due after 0.5 s of game time: at speed 2 the first 0.3 s run already gives 0.6, at speed
        // 1 it takes both runs, and at speed 0 it never comes due.
        c.Invoke(c.Tick!, 0.5f, TimeBase.Game);
        runtime.Run(0.3);
        Assert.Equal(speed >= 2f ? 1 : 0, c.Calls.Count);
        runtime.Run(0.3);
        Assert.Equal(expected, c.Calls.Count);
    }

    [Fact]
    public void Calls_of_a_destroyed_component_are_dropped_and_an_inactive_one_waits()
    {
        var (runtime, scene) = Engine.New();
        var gone = scene.Create("gone").Add<Caller>();
        gone.Invoke(gone.Tick!, 0.1f);
        gone.Object.Destroy();
        var sleeping = scene.Create("sleeping").Add<Caller>();
        sleeping.Invoke(sleeping.Tick!, 0.1f);
        // The call falls due at 0.1 while its object is inactive, so it is held and runs in the
        // first step after reactivation.
        sleeping.Object.SetActive(false);
        runtime.Run(0.3);
        Assert.Empty(gone.Calls);
        Assert.Empty(sleeping.Calls);
        sleeping.Object.SetActive(true);
        runtime.Step();
        Assert.Single(sleeping.Calls);
    }

    [Fact]
    public void Due_calls_run_earliest_first_and_ties_in_order_made()
    {
        var (runtime, scene) = Engine.New();
        var c = scene.Create("t").Add<Caller>();
        var order = new List<string>();
        // Scheduled first but due last, so running calls in the order they were made would fail.
        c.Invoke(() => order.Add("late"), 0.02f);
        c.Invoke(() => order.Add("first"), 0.01f);
        c.Invoke(() => order.Add("second"), 0.01f);
        runtime.Run(0.1);
        Assert.Equal(["first", "second", "late"], order);
    }
}
