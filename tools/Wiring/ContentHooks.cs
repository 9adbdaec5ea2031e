using Hedgerow.Desktop;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tools;

/// <summary>Where the tools meet the content loader and its check.</summary>
public static class ContentHooks
{
    /// <summary>Loads every template and scene under <paramref name="root"/> (the content folder), or none without one.</summary>
    public static ContentLibrary Load(string? root) => root is null ? new ContentLibrary() : GameContent.Load(root);

    /// <summary>
    /// Loads all content and runs the check the game starts with, and the font through the game's own reader: the
    /// counts, and every error with its file and line.
    /// </summary>
    public static ContentReport Check(string root)
    {
        var library = GameContent.Check(root, out var faults, GameFont.Check);
        var errors = new List<ContentError>();
        foreach (var f in faults)
            errors.Add(new ContentError(f.File, f.Line, f.Reason));
        if (errors.Count > 0)
            return new ContentReport(0, 0, errors);
        int scenes = 0;
        foreach (var _ in library.SceneNames)
            scenes++;
        return new ContentReport(library.Templates.Count, scenes, errors);
    }
}

public sealed record ContentError(string File, int Line, string Message);

public sealed record ContentReport(int Templates, int Scenes, IReadOnlyList<ContentError> Errors);
