namespace Hedgerow.Platform;

/// <summary>
/// Frame events a behaviour waits for in one animation; with <paramref name="InOrder"/>, the first of each must
/// fire before the first of the next (a wind-up before its strike, say).
/// </summary>
public sealed record EventNeed(string Animation, IReadOnlyList<string> Names, bool InOrder = false)
{
    internal void CheckIn(AnimationData a, List<string> errors)
    {
        // The order of delivery: by time, and as written where times are equal.
        int previous = -1;
        string? previousName = null;
        foreach (var name in Names)
        {
            int at = FirstFired(a, name);
            if (at < 0)
            {
                errors.Add($"animation \"{a.Name}\": no event \"{name}\"");
                continue;
            }
            if (InOrder && previousName is not null && at < previous)
                errors.Add($"animation \"{a.Name}\": event \"{name}\" fires before \"{previousName}\"");
            previous = at;
            previousName = name;
        }
    }

    /// <summary>The rank in delivery order of the first event of that name, or -1.</summary>
    private static int FirstFired(AnimationData a, string name)
    {
        int best = -1;
        for (int i = 0; i < a.Events.Count; i++)
        {
            if (a.Events[i].Name != name)
                continue;
            if (best < 0 || a.Events[i].T < a.Events[best].T)
                best = i;
        }
        if (best < 0)
            return -1;
        int rank = 0;
        for (int i = 0; i < a.Events.Count; i++)
        {
            var e = a.Events[i];
            if (e.T < a.Events[best].T || (e.T == a.Events[best].T && i < best))
                rank++;
        }
        return rank;
    }
}
