using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>Where the tools meet the content loader and its check.</summary>
public static class ContentHooks
{
    /// <summary>Loads every template and scene under <paramref name="root"/> (the content folder), or none without one.</summary>
    public static ContentLibrary Load(string? root) => root is null ? new ContentLibrary() : GameContent.Load(root);

    /// <summary>Loads all content and checks it: the counts, and every error with its file and line.</summary>
    public static ContentReport Check(string root)
    {
        var faults = GameContent.Check(root, 子弹骨架检查.Run, 代码所需内容检查.Run, 特效骨架检查.Run);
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
}

public sealed record ContentError(string File, int Line, string Message);

public sealed record ContentReport(int Templates, int Scenes, IReadOnlyList<ContentError> Errors);
