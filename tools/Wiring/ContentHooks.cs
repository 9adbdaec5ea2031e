using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tools;

/// <summary>Where the tools meet the content loader and its check.</summary>
public static class ContentHooks
{
    /// <summary>Loads every template and scene under <paramref name="root"/> (the content folder), or none without one.</summary>
    public static ContentLibrary Load(string? root) => root is null ? new ContentLibrary() : GameContent.Load(root);

    /// <summary>Loads all content and checks it: the counts, and every error with its file and line.</summary>
    public static ContentReport Check(string root)
    {
        var faults = GameContent.Check(root, 子弹骨架检查.Run, Pools);
        var errors = new List<ContentError>();
        foreach (var f in faults)
            errors.Add(new ContentError(f.File, f.Line, f.Reason));
        if (errors.Count > 0)
            return new ContentReport(0, 0, errors);
        var library = Load(root);
        int scenes = 0;
        foreach (var _ in library.SceneNames)
            scenes++;
        return new ContentReport(library.Templates.Count, scenes, errors);
    }

    /// <summary>
    /// Every built level's seed pool against the field it is played on: the field is set up as a battle would be,
    /// and its day and the units standing on it are what the pool's cards may count on.
    /// </summary>
    public static void Pools(CheckContext ctx)
    {
        foreach (var level in 关卡路线.关卡)
        {
            if (!关卡路线.已建(ctx.Library, level)
                || ctx.Library.Template(Mannger_UI管理器.刷怪器前缀 + level.名字).Get<Data_关卡卡池>() is not { } pool)
                continue;
            var prefs = new MemoryStore();
            偏好.写关卡(prefs, level.名字);
            var runtime = new Runtime(new RuntimeServices { Content = ctx.Library, Prefs = prefs });
            runtime.LoadSceneNow(level.场景);
            bool day = runtime.Scene.FindComponent<Mannger_游戏管理器>()?.游戏属性_白天 ?? true;
            var field = new List<string>();
            foreach (var o in runtime.Scene.Objects)
            {
                if (o.Get<Data_单位主属性>()?.标签 is { } label)
                    field.Add(label);
            }
            foreach (string fault in 卡池规则.问题(pool.卡牌, day, field))
                ctx.Error(pool, nameof(Data_关卡卡池.卡牌), $"the seed pool of {level.名字} offers {fault}");
        }
    }
}

public sealed record ContentError(string File, int Line, string Message);

public sealed record ContentReport(int Templates, int Scenes, IReadOnlyList<ContentError> Errors);
