namespace Hedgerow.Platform;

internal static class KeyTimes
{
    /// <summary>The index of the last time at or before <paramref name="t"/>, or -1; the times ascend.</summary>
    public static int LastAtOrBefore(float[] times, float t)
    {
        int lo = 0, hi = times.Length - 1, found = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= t)
            {
                found = mid;
                lo = mid + 1;
            }
            else
                hi = mid - 1;
        }
        return found;
    }
}
