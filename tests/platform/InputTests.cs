/*
 * Checks how queued input becomes the state of one frame. Tests queue events first and then call
 * Step, which publishes them as lists and flags; the next Step replaces them, so whatever was not
 * queued again is gone. Held keys are the exception and last until a release.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class InputTests
{
    [Fact]
    public void Typing_keeps_text_and_key_presses_in_order_while_repeats_are_not_new_key_downs()
    {
        var runtime = new Runtime();
        var input = runtime.Input;
        input.QueueText("春");
        input.QueueKey(Key.Backspace, true);
        // Empty text adds no entry, so five queued events give only four typed ones.
        input.QueueText("");
        // No release came in between, so this is a repeat: it still counts as typing, to delete
        // another character, but not as a new key down.
        input.QueueKey(Key.Backspace, true);
        input.QueueText("夏");
        runtime.Step();

        Assert.Equal([new Typed("春", Key.None), new Typed(null, Key.Backspace), new Typed(null, Key.Backspace), new Typed("夏", Key.None)], input.Typing);
        Assert.True(input.KeyDown(Key.Backspace));

        input.QueueKey(Key.Backspace, true); // still held: a repeat
        runtime.Step();
        Assert.Equal([new Typed(null, Key.Backspace)], input.Typing);
        Assert.False(input.KeyDown(Key.Backspace));
        Assert.True(input.KeyHeld(Key.Backspace));

        runtime.Step();
        Assert.Empty(input.Typing);
    }

    [Fact]
    public void Pointer_events_of_a_frame_are_all_seen_and_the_pointer_rests_at_the_last()
    {
        var runtime = new Runtime();
        var input = runtime.Input;
        // Press and release fall within one frame, so both flags are set while the pointer ends up
        // not held. A quick click would be lost if only the final state were kept.
        input.QueuePointer(PointerPhase.Press, new Vector2(10, 20));
        input.QueuePointer(PointerPhase.Release, new Vector2(30, 40));
        runtime.Step();

        Assert.Equal(2, input.PointerEvents.Count);
        Assert.True(input.PointerPressed && input.PointerReleased && !input.PointerHeld);
        Assert.Equal(new Vector2(30, 40), input.PointerScreen);

        // A step without new events clears the list and both flags.
        runtime.Step();
        Assert.Empty(input.PointerEvents);
        Assert.False(input.PointerPressed || input.PointerReleased);
    }
}
