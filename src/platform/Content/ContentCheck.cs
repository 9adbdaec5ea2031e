namespace Hedgerow.Platform;

/// <summary>
/// The whole content check: every fault a load finds (unknown fields, wrong types, dangling names, cycles, empty random
/// lists, broken scenes), then whatever the given extensions look for. All of it is driven by the fields' types. The
/// game loads its content through it too, so that what the check refuses never starts.
/// </summary>
public static class ContentCheck
{
    /// <summary>Loads the folder and checks it; every fault, in file and line order. Empty means all is well.</summary>
    public static IReadOnlyList<ContentException> Run(string contentRoot, ContentOptions options, params Action<CheckContext>[] extensions)
    {
        Run(contentRoot, options, out var errors, extensions);
        return errors;
    }

    /// <summary>Loads the folder and checks it: the library as far as it loaded, and every fault in file and line order.</summary>
    public static ContentLibrary Run(
        string contentRoot, ContentOptions options, out IReadOnlyList<ContentException> faults, params Action<CheckContext>[] extensions)
    {
        var library = ContentLoader.Load(contentRoot, options, out var errors);
        var ctx = RunExtensions(library, errors, extensions);
        foreach (var file in options.RequiredFiles)
            RequireFile(ctx, file);
        faults = errors;
        return library;
    }

    /// <summary>The library, when the load and every check find nothing; otherwise <see cref="ContentErrors"/> holding every fault.</summary>
    public static ContentLibrary Load(string contentRoot, ContentOptions options, params Action<CheckContext>[] extensions)
    {
        var library = Run(contentRoot, options, out var faults, extensions);
        return faults.Count > 0 ? throw new ContentErrors(faults) : library;
    }

    /// <summary>Checks a library that is already loaded (or built by hand).</summary>
    public static IReadOnlyList<ContentException> Run(ContentLibrary library, params Action<CheckContext>[] extensions)
    {
        var found = new ErrorList();
        var walk = new RandomListWalk(library, found);
        foreach (var t in library.Templates.Values)
            walk.Objects([t.Root]);
        walk.Files();
        var errors = found.Sorted();
        RunExtensions(library, errors, extensions);
        return errors;
    }

    private static CheckContext RunExtensions(ContentLibrary library, List<ContentException> errors, Action<CheckContext>[] extensions)
    {
        var ctx = new CheckContext(library, errors);
        SkeletonFileCheck.Run(ctx);
        SkeletonNeedsCheck.Run(ctx);
        foreach (var check in extensions)
            check(ctx);
        return ctx;
    }

    /// <summary>A file that nothing names and the game cannot do without: it must be there and hold something.</summary>
    private static void RequireFile(CheckContext ctx, string relative)
    {
        var info = new FileInfo(Path.Combine(ctx.Library.Root, relative));
        if (!info.Exists)
            ctx.FileError(relative, "missing: the game cannot start without it");
        else if (info.Length == 0)
            ctx.FileError(relative, "empty: the game cannot start without it");
    }
}
