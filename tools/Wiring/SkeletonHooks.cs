namespace Hedgerow.Tools;

/// <summary>Where the contact sheet meets the skeletons.</summary>
public static class SkeletonHooks
{
    /// <summary>The animations of an object's skeleton with their lengths in seconds; none without one.</summary>
    public static IReadOnlyList<(string Name, float Length)> Animations(SceneObject o)
    {
        var found = new List<(string, float)>();
        if (o.GetInChildren<Armature>()?.Skeleton is { } skeleton)
        {
            foreach (var a in skeleton.Animations)
                found.Add((a.Name, a.Duration));
        }
        return found;
    }

    /// <summary>The damage looks of an object: every other display of a slot that has several, as "slot=index".</summary>
    public static IReadOnlyList<string> DamageLooks(SceneObject o)
    {
        var looks = new List<string>();
        if (o.GetInChildren<Armature>() is { } armature)
        {
            foreach (var slot in armature.Slots)
            {
                for (int i = 0; i < slot.Displays.Count; i++)
                {
                    if (i != slot.DisplayIndex)
                        looks.Add($"{slot.Name}={i}");
                }
            }
        }
        return looks;
    }

    /// <summary>Poses the object at a time of one animation, with one damage look (null for the whole one).</summary>
    public static void Pose(SceneObject o, string animation, float time, string? damageLook)
    {
        var armature = o.GetInChildren<Armature>() ?? throw new ToolFailure($"{o.Name} has no skeleton");
        if (damageLook is not null)
        {
            int eq = damageLook.IndexOf('=');
            var slot = armature.GetSlot(damageLook[..eq]) ?? throw new ToolFailure($"{o.Name} has no slot \"{damageLook[..eq]}\"");
            slot.DisplayController = ArmatureSlot.NoAnimation;
            slot.DisplayIndex = int.Parse(damageLook[(eq + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        }
        armature.ShowAt(animation, time);
    }
}
