using System.Diagnostics;
using System.Numerics;
using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// Times frames of bare unit records on the tools' field, each taking a hit and a status every frame: the cost of
/// the record's own step and its receivers, with no skeletons or behaviours around them.
/// </summary>
public static class RecordBench
{
    public const int Units = 1000;

    /// <summary>Health enough that no record runs out during the bench.</summary>
    private const float Health = 1e9f;

    public static void Run(ContentLibrary content, int frames, TextWriter output)
    {
        var runtime = new Runtime(new RuntimeServices { Content = content });
        runtime.LoadSceneNow(BenchRunner.Scene);
        var scene = runtime.Scene;
        var dummy = runtime.Content.Template(ToolScenes.Dummy);
        var driver = scene.Create("测速").Add<RecordBenchDriver>();
        for (int i = 0; i < Units; i++)
        {
            int row = i % 5;
            float x = ToolScenes.LawnLeft + 1f + (i / 5 % 40) * 0.5f;
            var o = scene.Instantiate(dummy, new Vector3(x, ToolScenes.RowCentre(row + 1) - 0.8f, 0f));
            var record = o.Get<Data_单位主属性>()!;
            record.生命值_上限值 = Health;
            record.生命值_当前值 = Health;
            record.判断_阵营 = 2;
            driver.Targets.Add(o);
        }
        driver.Attacker = driver.Targets[0];

        BenchRunner.WarmUp(runtime.Step);

        var ms = new double[frames];
        var bytes = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            runtime.Step();
            ms[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Json.Line(output, json =>
        {
            json.WriteString("case", "records");
            json.WriteNumber("units", Units);
            json.Number("ms_per_frame", FrameStats.Median(ms));
            json.Number("p99_ms", FrameStats.Percentile(ms, 0.99));
            json.Number("bytes_per_frame", FrameStats.Median(bytes));
        });
    }
}
