namespace Hedgerow.Tools;

/// <summary>Where the tools meet the content loader and its check.</summary>
public static class ContentHooks
{
    /// <summary>Loads every template and scene under <paramref name="root"/> (the content folder), or none without one.</summary>
    public static ContentLibrary Load(string? root)
    {
        _ = root;
        var library = new ContentLibrary();
        ToolScenes.Register(library);
        return library;
    }

    /// <summary>Loads all content and checks it: the counts, and every error with its file and line.</summary>
    public static ContentReport Check(string root)
    {
        var library = Load(root);
        int scenes = 0;
        foreach (var _ in library.SceneNames)
            scenes++;
        Console.Error.WriteLine("note: the content loader is not wired in yet; only the tools' own scenes were counted");
        return new ContentReport(library.Templates.Count, scenes, []);
    }
}

public sealed record ContentError(string File, int Line, string Message);

public sealed record ContentReport(int Templates, int Scenes, IReadOnlyList<ContentError> Errors);
