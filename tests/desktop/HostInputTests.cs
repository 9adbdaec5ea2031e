/*
 * Checks how the desktop host turns SDL key codes into the game's keys, elapsed time into a number
 * of frames to run, and command-line arguments into options. Key mapping and option parsing are
 * plain static calls compared with expected values. Pacing is stateful, so its results depend on
 * the order of the calls.
 */
using Hedgerow.Desktop;
using Hedgerow.Platform;
using SDL;

namespace Hedgerow.Tests;

public sealed class HostInputTests
{
    [Theory]
    [InlineData(SDL_Keycode.SDLK_A, Key.A)]
    [InlineData(SDL_Keycode.SDLK_W, Key.W)]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_0, Key.Digit0)]
    [InlineData(SDL_Keycode.SDLK_9, Key.Digit9)]
    [InlineData(SDL_Keycode.SDLK_F1, Key.F1)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Return)]
    [InlineData(SDL_Keycode.SDLK_LEFTBRACKET, Key.LeftBracket)]
    [InlineData(SDL_Keycode.SDLK_CAPSLOCK, Key.None)]
    public void MapsKeys(SDL_Keycode code, Key key) => Assert.Equal(key, KeyMap.Of(code));

    [Fact]
    public void PacesFramesAndGivesUpAfterAStall()
    {
        // One pacer takes all six calls because unused time carries over: the first half frame
        // yields 0 and the second completes a frame. The two-second stall yields MaxFramesAtOnce,
        // and the ordinary frame after it yields 1, so no backlog is carried on.
        var pacer = new FramePacer();
        const double frame = 1.0 / 60.0;
        int[] due =
        [
            pacer.Advance(frame), pacer.Advance(frame * 0.99), // a vsync interval that reads short still counts
            pacer.Advance(frame / 2), pacer.Advance(frame / 2),
            pacer.Advance(2.0), pacer.Advance(frame),
        ];
        Assert.Equal([1, 1, 0, 1, FramePacer.MaxFramesAtOnce, 1], due);
    }

    /// <summary>
    /// Without --frames the count is 0, or 1 once a screenshot is asked for.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "场景_开场", null, 0)]
    [InlineData(new[] { "--scene", "test_night" }, "test_night", null, 0)]
    [InlineData(new[] { "--screenshot", "a.png" }, "场景_开场", "a.png", 1)]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "30", "--scene", "x" }, "x", "a.png", 30)]
    public void ParsesItsFewOptions(string[] args, string scene, string? shot, int frames) =>
        Assert.Equal(new HostOptions(scene, shot, frames), HostOptions.Parse(args, out _));

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--scene")]
    [InlineData("--fullscreen")]
    public void RefusesAnythingElse(params string[] args)
    {
        // A refusal is a null result plus an error that names the option.
        Assert.Null(HostOptions.Parse(args, out string? error));
        Assert.Contains(args[0], error);
    }
}
