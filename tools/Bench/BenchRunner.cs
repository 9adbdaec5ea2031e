using System.Diagnostics;
using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// Times frames of a crowd: every unit has a box, a skeleton, moves every frame and has a repeating timed call. A
/// frame here is the engine's step and the collection of its draw list, as the window would ask for it.
/// </summary>
public static class BenchRunner
{
    public static readonly int[] Sizes = [100, 300, 1000];
    public const int DefaultFrames = 600;
    public const int WarmUpFrames = 300;

    /// <summary>The least wall time to warm up for: the runtime recompiles hot code a while after it first runs.</summary>
    public static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1.5);

    public static void Run(int units, int frames, bool window, TextWriter output)
    {
        var runtime = new Runtime(new RuntimeServices());
        Populate(runtime, units);

        var list = new DrawList();
        long warm = Stopwatch.GetTimestamp();
        for (int i = 0; i < WarmUpFrames || Stopwatch.GetElapsedTime(warm) < WarmUpTime; i++)
            Frame(runtime, list);

        var ms = new double[frames];
        var bytes = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Frame(runtime, list);
            ms[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        WindowTiming? drawn = window ? RenderHooks.MeasureWindow(runtime, frames) : null;
        Json.Line(output, json =>
        {
            json.WriteNumber("units", units);
            json.Number("ms_per_frame", FrameStats.Median(ms));
            json.Number("p99_ms", FrameStats.Percentile(ms, 0.99));
            json.Number("bytes_per_frame", FrameStats.Median(bytes));
            if (drawn is { } d)
            {
                json.Number("frame_ms", d.FrameMs);
                json.WriteNumber("draw_calls", d.DrawCalls);
                json.Number("floor_ms", d.FloorMs);
            }
        });
    }

    /// <summary>The bench scene: a camera over the lawn and the units spread across it in rows.</summary>
    public static Scene Populate(Runtime runtime, int units)
    {
        var scene = runtime.NewScene("bench");
        var camera = scene.Create("摄像机");
        camera.Add<Camera>();
        camera.Position = new Vector3(-0.5f, 0.5f, 0f);

        for (int i = 0; i < units; i++)
        {
            var o = scene.Create($"单位{i}");
            int row = i % 5;
            float x = ToolScenes.LawnLeft + (i / 5 % 45) * 0.5f;
            var home = new Vector2(x, ToolScenes.RowCentre(row + 1) - 0.8f);
            o.Position = new Vector3(home, 0f);
            PhysicsHooks.AddTrigger(o, new Vector2(0f, 0.5f), Vector2.One);
            SkeletonHooks.AddArmature(o);
            var mover = o.Add<BenchMover>();
            mover.Home = home;
            mover.Phase = runtime.Random.Value;
            o.Add<BenchQuad>();
        }
        return scene;
    }

    private static void Frame(Runtime runtime, DrawList list)
    {
        runtime.Step();
        SceneDrawer.Collect(runtime.Scene, list);
    }
}
