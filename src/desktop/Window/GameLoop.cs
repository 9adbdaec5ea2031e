using System.Diagnostics;
using System.Runtime.InteropServices;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>
/// Runs as many fixed frames as real time asks for, a handful at most, then draws once. While the window is out of
/// sight (minimised, hidden, covered) the game plays on but draws nothing and sleeps between frames. Given a frame
/// count it instead steps exactly that many frames, one per draw, and quits, saving a screenshot if asked.
/// </summary>
internal sealed class GameLoop(GameWindow window, Runtime runtime, FrameRenderer frames, StoreFlusher flusher, HostNotices notices)
{
    /// <summary>How long a loop out of sight sleeps: a frame's time, so that the game still keeps real time.</summary>
    private const int SleepMilliseconds = 16;

    private readonly DrawList list = new();
    private readonly FramePacer pacer = new();
    private volatile bool stopAsked;

    public int Run(HostOptions options)
    {
        // Ctrl+C or a terminate signal ends the game the same way closing its window does.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        long last = Stopwatch.GetTimestamp();
        long stepped = 0;
        bool first = true;
        while (window.PumpEvents(runtime.Input) && !stopAsked && !runtime.QuitAsked)
        {
            long now = Stopwatch.GetTimestamp();
            int due = options.Frames > 0 ? 1 : pacer.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            for (int i = 0; i < due; i++)
                runtime.Step();
            stepped += due;
            if (due > 0)
                flusher.AfterFrame(runtime.Clock.RealTime);
            if (options.Frames == 0 && !window.Sight.InSight)
            {
                window.Wait(SleepMilliseconds);
                continue;
            }
            if (due > 0 || first || window.Sight.Returned)
            {
                SceneDrawer.Collect(runtime.Scene, list);
                notices.Draw(list, runtime.Clock.RealTime, runtime.Scene);
            }
            frames.Draw(list, window.Letterbox());

            if (options.Frames > 0 && stepped >= options.Frames)
            {
                if (options.ScreenshotPath is { } path)
                    File.WriteAllBytes(path, window.Capture());
                window.Present();
                return 0;
            }
            window.Present();
            first = false;
            window.Sight.Returned = false;
        }
        return 0;
    }

    private void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        stopAsked = true;
    }
}
