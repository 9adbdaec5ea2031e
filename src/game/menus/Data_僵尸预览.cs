using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The walkers waiting in the street before a battle: every skeleton among its children stands idle. The iron-gate
/// walker holds its gate up while it waits, so it has an idle pose of its own.
/// </summary>
public sealed class Data_僵尸预览 : Component
{
    public const string 待机 = "stand0";
    public const string 铁门待机 = "stand_zl0";
    public const string 铁门骨架 = "铁栅门僵尸";

    protected override void Start()
    {
        foreach (var child in Object.Children)
        {
            if (child.Get<Armature>() is not { } armature)
                continue;
            armature.Play(骨架名(armature) == 铁门骨架 ? 铁门待机 : 待机);
        }
    }

    /// <summary>A skeleton is named after the unit folder its file lies in.</summary>
    public static string 骨架名(Armature armature)
    {
        if (armature.Skeleton is not { } data)
            return "";
        var path = data.Location.Replace('\\', '/');
        int end = path.LastIndexOf('/');
        if (end <= 0)
            return "";
        int start = path.LastIndexOf('/', end - 1) + 1;
        return path[start..end];
    }
}
