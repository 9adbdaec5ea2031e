using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The content check's look at what the code names by itself: every template and sound of <see cref="代码所需内容"/>
/// must be there. It holds a folder marked as the game's whole content to this; a folder of a few pieces (a fixture
/// of the engine's own checks) is not the game and may lack them.
/// </summary>
public static class 代码所需内容检查
{
    /// <summary>Where such a fault is reported: the code, not any content file, names the missing piece.</summary>
    public const string 来源 = "(named in code)";

    public static void Run(CheckContext ctx)
    {
        if (!File.Exists(Path.Combine(ctx.Library.Root, ContentPaths.Marker)))
            return;
        foreach (var t in 代码所需内容.模板)
        {
            if (!t.TryGet(ctx.Library, out _))
                ctx.Error(来源, 0, $"the code names the template \"{t.名}\", which the content lacks");
        }
        foreach (var s in 代码所需内容.音效)
        {
            if (s.Get(ctx.Library) is null)
                ctx.Error(来源, 0, $"the code names the sound \"{s.名}\", which the content lacks");
        }
    }
}
