namespace Hedgerow.Tests;

/// <summary>
/// Counts what the code under test allocates, step by step after a warm-up, and nothing else. Each run is made on a
/// thread of its own, so that nothing a neighbouring test or the runner does is counted. The runtime too allocates
/// now and then on whichever thread is running, on its own account (after a collection brought on by a neighbour, say),
/// once and at no fixed point; the code under test is deterministic and allocates at the same step of every run built
/// afresh. So the scenario is built and run twice, and a step counts what it allocated in both runs.
/// </summary>
internal static class Allocations
{
    /// <summary>
    /// Bytes allocated by each measured step: <paramref name="setUp"/> builds the scenario and hands back its step (given
    /// the step's number from 0), which is run <paramref name="warmSteps"/> times unmeasured and then
    /// <paramref name="measuredSteps"/> times measured.
    /// </summary>
    public static long[] PerStep(Func<Action<int>> setUp, int warmSteps, int measuredSteps)
    {
        var first = Run(setUp, warmSteps, measuredSteps);
        var second = Run(setUp, warmSteps, measuredSteps);
        var both = new long[measuredSteps];
        for (int i = 0; i < measuredSteps; i++)
            both[i] = Math.Min(first[i], second[i]);
        return both;
    }

    /// <summary>The measured steps that allocated, as "step N: B bytes", for an assertion that shows where.</summary>
    public static List<string> Allocating(long[] perStep, int firstStep)
    {
        var found = new List<string>();
        for (int i = 0; i < perStep.Length; i++)
        {
            if (perStep[i] != 0)
                found.Add($"step {firstStep + i}: {perStep[i]} bytes");
        }
        return found;
    }

    private static long[] Run(Func<Action<int>> setUp, int warmSteps, int measuredSteps)
    {
        var bytes = new long[measuredSteps];
        Exception? failed = null;
        var thread = new Thread(() =>
        {
            try
            {
                var step = setUp();
                for (int i = 0; i < warmSteps; i++)
                    step(i);
                for (int i = 0; i < measuredSteps; i++)
                {
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    step(warmSteps + i);
                    bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
                }
            }
            catch (Exception e)
            {
                failed = e;
            }
        });
        thread.Start();
        thread.Join();
        if (failed is not null)
            throw new InvalidOperationException("the measured scenario failed", failed);
        return bytes;
    }
}
