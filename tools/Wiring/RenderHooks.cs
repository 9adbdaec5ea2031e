namespace Hedgerow.Tools;

/// <summary>Where the tools meet the desktop renderer.</summary>
public static class RenderHooks
{
    /// <summary>Draws the list offscreen at the pixel size and saves it as a PNG.</summary>
    public static void SavePng(DrawList list, string path, int width, int height)
    {
        _ = (list, path, width, height);
        throw ToolFailure.Missing("the offscreen renderer");
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames in a window, stepping and drawing the scene each time, then draws the
    /// same quads prebuilt for as many frames. Medians, in milliseconds.
    /// </summary>
    public static WindowTiming MeasureWindow(Runtime runtime, int frames)
    {
        _ = (runtime, frames);
        throw ToolFailure.Missing("the desktop renderer");
    }
}

/// <summary>What a windowed bench measures: a frame stepped and drawn, its draw calls, and the floor of drawing alone.</summary>
public readonly record struct WindowTiming(double FrameMs, int DrawCalls, double FloorMs);
