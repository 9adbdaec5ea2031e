using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// The levels as the menus lay them out: the campaign in the level map's order, then the challenges that only the
/// level choice board offers; each one whose button leads to a built level. Levels still being made have a button
/// that says they are to come, and are left out until they exist.
/// </summary>
public static class AutoplayLevels
{
    public const string MapScene = "场景_关卡地图";
    public const string ChoiceScene = "场景_选关";

    private static readonly string[] Menus = [MapScene, ChoiceScene];

    public static List<AutoplayLevel> Discover(ContentLibrary content)
    {
        var found = new List<AutoplayLevel>();
        foreach (string menu in Menus)
        {
            if (content.HasScene(menu))
                Discover(content, menu, found);
        }
        return found;
    }

    private static void Discover(ContentLibrary content, string menu, List<AutoplayLevel> found)
    {
        var runtime = new Runtime(new RuntimeServices { Content = content, Audio = new RecordingAudio(), Prefs = new MemoryStore() });
        runtime.LoadSceneNow(menu);
        foreach (var o in runtime.Scene.Objects)
        {
            if (o.Get<Data_关卡按钮>() is not { } button || found.Exists(l => l.Id == button.关卡)
                || 关卡路线.查找(button.关卡) is not { } level || !关卡路线.已建(content, level))
                continue;
            found.Add(new AutoplayLevel(level.名字, menu, level.场景));
        }
    }

    /// <summary>Picks out the levels named on the command line, by id or scene, in the order given.</summary>
    public static List<AutoplayLevel> Select(List<AutoplayLevel> all, string[] names)
    {
        if (names.Length == 0)
            return all;
        var chosen = new List<AutoplayLevel>();
        foreach (string name in names)
        {
            var level = all.Find(l => l.Id == name || l.Scene == name)
                ?? throw new ToolFailure($"no level \"{name}\" on the map; the map opens: {string.Join(", ", all.ConvertAll(l => l.Id))}");
            chosen.Add(level);
        }
        return chosen;
    }
}
