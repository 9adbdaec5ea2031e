namespace Hedgerow.Tools;

/// <summary>Where the bench and the contact sheet meet the skeletons.</summary>
public static class SkeletonHooks
{
    /// <summary>Gives a bench object a skeleton that plays a looping animation.</summary>
    public static void AddArmature(SceneObject o) => o.Add<BenchClock>();

    /// <summary>The animations of an object's skeleton with their lengths in seconds; none without one.</summary>
    public static IReadOnlyList<(string Name, float Length)> Animations(SceneObject o)
    {
        _ = o;
        return [];
    }

    /// <summary>The damage looks of an object (the sets of slot displays it shows as it wears down); none without a skeleton.</summary>
    public static IReadOnlyList<string> DamageLooks(SceneObject o)
    {
        _ = o;
        return [];
    }

    /// <summary>Poses the object at a time of one animation, with one damage look (null for the whole one).</summary>
    public static void Pose(SceneObject o, string animation, float time, string? damageLook)
    {
        _ = (o, animation, time, damageLook);
        throw ToolFailure.Missing("the skeletons");
    }
}
