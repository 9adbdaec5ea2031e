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

    /// <summary>
    /// Where <paramref name="t"/> falls among keys: between key <paramref name="i"/> and the next, at fraction
    /// <paramref name="u"/>; before the first or after the last it holds that key (u = 0). At least one key.
    /// </summary>
    public static void Segment(float[] times, float t, out int i, out float u)
    {
        int n = times.Length;
        u = 0f;
        if (t <= times[0])
        {
            i = 0;
            return;
        }
        if (t >= times[n - 1])
        {
            i = n - 1;
            return;
        }
        i = LastAtOrBefore(times, t);
        float span = times[i + 1] - times[i];
        u = span > 0f ? (t - times[i]) / span : 1f;
    }
}
