namespace Hedgerow.Tools;

/// <summary>Order statistics of per-frame samples; medians, because a collection or a context switch skews a mean.</summary>
public static class FrameStats
{
    public static double Median(double[] samples) => Percentile(samples, 0.5);

    /// <summary>The sample at the fraction <paramref name="p"/> of the sorted run (nearest rank).</summary>
    public static double Percentile(double[] samples, double p)
    {
        if (samples.Length == 0)
            return 0;
        var sorted = (double[])samples.Clone();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(p * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
