namespace Hedgerow.Platform;

/// <summary>
/// What a behaviour relies on finding in its skeleton: animations, slots, and per animation the frame events it
/// waits for. The content check compares it with each skeleton the behaviour is given.
/// </summary>
public sealed record SkeletonNeeds
{
    public IReadOnlyList<string> Animations { get; init; } = [];

    public IReadOnlyList<string> Slots { get; init; } = [];

    public IReadOnlyList<EventNeed> Events { get; init; } = [];

    /// <summary>Everything the skeleton lacks or has out of order, one line each.</summary>
    public IEnumerable<string> Check(SkeletonData data)
    {
        var errors = new List<string>();
        foreach (var name in Animations)
        {
            if (data.Animation(name) is null)
                errors.Add($"no animation \"{name}\"");
        }
        foreach (var name in Slots)
        {
            if (!HasSlot(data, name))
                errors.Add($"no slot \"{name}\"");
        }
        foreach (var need in Events)
        {
            var a = data.Animation(need.Animation);
            if (a is null)
            {
                if (!Contains(Animations, need.Animation))
                    errors.Add($"no animation \"{need.Animation}\"");
                continue;
            }
            need.CheckIn(a, errors);
        }
        return errors;
    }

    private static bool HasSlot(SkeletonData data, string name)
    {
        foreach (var s in data.Slots)
        {
            if (s.Name == name)
                return true;
        }
        return false;
    }

    private static bool Contains(IReadOnlyList<string> list, string name)
    {
        foreach (var each in list)
        {
            if (each == name)
                return true;
        }
        return false;
    }
}
