namespace Hedgerow.Platform;

/// <summary>
/// The whole content check: every fault a load finds (unknown fields, wrong types, dangling names, cycles, empty random
/// lists, broken scenes), then whatever the given extensions look for. All of it is driven by the fields' types.
/// </summary>
public static class ContentCheck
{
    /// <summary>Loads the folder and checks it; every fault, in file and line order. Empty means all is well.</summary>
    public static IReadOnlyList<ContentException> Run(string contentRoot, ContentOptions options, params Action<CheckContext>[] extensions)
    {
        var library = ContentLoader.Load(contentRoot, options, out var errors);
        RunExtensions(library, errors, extensions);
        return errors;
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

    private static void RunExtensions(ContentLibrary library, List<ContentException> errors, Action<CheckContext>[] extensions)
    {
        var ctx = new CheckContext(library, errors);
        SkeletonFileCheck.Run(ctx);
        SkeletonNeedsCheck.Run(ctx);
        foreach (var check in extensions)
            check(ctx);
    }
}
