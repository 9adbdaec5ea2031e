using System.Diagnostics;
using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// Times frames of a crowd: every unit has a box, a skeleton, moves every frame and has a repeating timed call. The
/// simulation's frame is timed apart from filling the draw list (posing every skeleton), which only drawing needs.
/// </summary>
public static class BenchRunner
{
    public static readonly int[] Sizes = [100, 300, 1000];
    public const int DefaultFrames = 600;
    public const int WarmUpFrames = 300;

    /// <summary>The least wall time to warm up for: the runtime recompiles hot code a while after it first runs.</summary>
    public static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1.5);

    /// <summary>Runs frames until both the least count and the least wall time of a warm-up have passed.</summary>
    public static void WarmUp(Action frame)
    {
        long warm = Stopwatch.GetTimestamp();
        for (int i = 0; i < WarmUpFrames || Stopwatch.GetElapsedTime(warm) < WarmUpTime; i++)
            frame();
    }

    /// <summary>
    /// Plays the largest fight for a while untimed before any case is measured: the runtime recompiles the game's hot
    /// code only after it has run for some time, and the first case measured would otherwise pay for it.
    /// </summary>
    public static void Prime(ContentLibrary content)
    {
        var runtime = new Runtime(new RuntimeServices { Content = content, Audio = new SilentAudio() });
        FightBench.Populate(runtime, Sizes[^1]);
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < WarmUpTime * 2)
            runtime.Step();
    }

    /// <summary>The tools' own scene and the puppet that crowds it.</summary>
    public const string Scene = "test_field";
    public const string Walker = "试演布偶";
    public const string Plant = "试演苗";

    /// <summary>The cases a bench run measures, each at every size: the real fight first, then the bare puppets.</summary>
    public static readonly (string Name, Func<Runtime, int, Scene> Populate)[] Cases =
    [
        ("fight", FightBench.Populate),
        ("puppets", Populate),
    ];

    public static void Run(ContentLibrary content, string name, Func<Runtime, int, Scene> populate, int units, int frames, bool window, TextWriter output)
    {
        var runtime = new Runtime(new RuntimeServices { Content = content, Audio = new SilentAudio() });
        populate(runtime, units);

        var list = new DrawList();
        WarmUp(() => Frame(runtime, list));
        var director = FindDirector(runtime.Scene);
        int respawnsBefore = director?.Respawns ?? 0;

        // A frame of the simulation is timed apart from filling the draw list, which only a window asks for.
        var ms = new double[frames];
        var collect = new double[frames];
        var bytes = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            runtime.Step();
            long stepped = Stopwatch.GetTimestamp();
            SceneDrawer.Collect(runtime.Scene, list);
            ms[i] = Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
            collect[i] = Stopwatch.GetElapsedTime(stepped).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        WindowTiming? drawn = window ? RenderHooks.MeasureWindow(runtime, frames) : null;
        Json.Line(output, json =>
        {
            json.WriteString("case", name);
            json.WriteNumber("units", units);
            json.Number("ms_per_frame", FrameStats.Median(ms));
            json.Number("p99_ms", FrameStats.Percentile(ms, 0.99));
            json.Number("draw_list_ms", FrameStats.Median(collect));
            json.Number("bytes_per_frame", FrameStats.Median(bytes));
            if (director is not null)
                json.WriteNumber("respawns", director.Respawns - respawnsBefore);
            if (drawn is { } d)
            {
                json.Number("frame_ms", d.FrameMs);
                json.WriteNumber("draw_calls", d.DrawCalls);
                json.Number("floor_ms", d.FloorMs);
            }
        });
    }

    /// <summary>
    /// The tools' own field crowded with puppets in its five rows: walkers pacing on their gait, plants breathing,
    /// every one with its trigger box, its skeleton and a repeating timed call.
    /// </summary>
    public static Scene Populate(Runtime runtime, int units)
    {
        runtime.LoadSceneNow(Scene);
        var scene = runtime.Scene;
        var walker = runtime.Content.Template(Walker);
        var plant = runtime.Content.Template(Plant);
        for (int i = 0; i < units; i++)
        {
            int row = i % 5;
            bool walks = i % 2 == 0;
            float x = ToolScenes.LawnLeft + 1f + (i / 5 % 40) * 0.5f;
            var home = new Vector2(x, ToolScenes.RowCentre(row + 1) - (walks ? 0.8f : 0.5f));
            var o = scene.Instantiate(walks ? walker : plant, new Vector3(home, 0f));
            var mover = o.Add<BenchMover>();
            mover.Home = home;
            mover.Phase = runtime.Random.Value;
            mover.Walks = walks;
        }
        return scene;
    }

    private static FightDirector? FindDirector(Scene scene)
    {
        foreach (var o in scene.Objects)
        {
            if (o.Get<FightDirector>() is { } director)
                return director;
        }
        return null;
    }

    private static void Frame(Runtime runtime, DrawList list)
    {
        runtime.Step();
        SceneDrawer.Collect(runtime.Scene, list);
    }
}
