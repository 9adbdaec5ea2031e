using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// The levels as the menus lay them out: the campaign in the level map's order, then the challenges that only the
/// level choice board offers; each one whose button opens a scene the content holds. Levels still being made have a
/// button but no scene, and are left out until they exist.
/// </summary>
public static class AutoplayLevels
{
    public const string MapScene = "场景_关卡地图";
    public const string ChoiceScene = "场景_选关";

    private static readonly string[] Menus = [MapScene, ChoiceScene];

    /// <summary>A level button's call: "target/Component.operation(level id)".</summary>
    private const char ArgumentOpen = '(';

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
            if (o.Get<UiButton>() is not { } button)
                continue;
            foreach (string call in button.OnClick)
            {
                if (Parse(call) is ({ } operation, { } id) && 关卡路线.场景(operation, false) is { } scene && content.HasScene(scene)
                    && !found.Exists(l => l.Id == id))
                    found.Add(new AutoplayLevel(id, menu, call, scene));
            }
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

    /// <summary>The operation and the level id of a level button's call, or nulls for any other call.</summary>
    public static (string? Operation, string? Id) Parse(string call)
    {
        int dot = call.LastIndexOf('.');
        int open = call.IndexOf(ArgumentOpen, Math.Max(dot, 0));
        if (dot < 0 || open < 0 || !call.EndsWith(')'))
            return (null, null);
        string operation = call[(dot + 1)..open];
        string id = call[(open + 1)..^1];
        return 关卡路线.是关卡按钮(operation) && id.Length > 0 ? (operation, id) : (null, null);
    }
}
