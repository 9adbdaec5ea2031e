/*
 * Gives the content tests their paths, loader options and loaded libraries; Load joins the other
 * two, so a test that names a fixture gets the same setup as one that calls them itself.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>The content folders under tests/fixtures/content, found from the test binaries upwards.</summary>
public static class ContentFixtures
{
    /// <summary>
    /// Searched for on first use and then kept; a failed search is kept too, and throws again at
    /// each later use.
    /// </summary>
    private static readonly Lazy<string> root = new(() =>
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = System.IO.Path.Combine(dir.FullName, "tests", "fixtures", "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException("tests/fixtures/content not found above the test binaries");
    });

    public static string Path(string name) => System.IO.Path.Combine(root.Value, name);

    public static ContentOptions Options(ContentTestSounds? sounds = null) =>
        new() { Sounds = sounds ?? new ContentTestSounds(), Assemblies = [typeof(TestRig).Assembly] };

    public static ContentLibrary Load(string name, ContentTestSounds? sounds = null) => ContentLoader.Load(Path(name), Options(sounds));
}
