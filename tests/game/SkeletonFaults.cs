using Hedgerow.Game;

namespace Hedgerow.Tests;

/// <summary>The skeleton faults the content check finds in a fixture folder of kinds that lack what they need.</summary>
internal static class SkeletonFaults
{
    /// <summary>"file:line: reason" for each fault about a skeleton, in order, under tests/game/<paramref name="family"/>/fixtures.</summary>
    public static List<string> Of(string family, string fixture) =>
        GameContent.Check(Folder(family, fixture))
            .Where(f => f.Reason.Contains("its skeleton", StringComparison.Ordinal))
            .Select(f => $"{Path.GetFileName(f.File)}:{f.Line}: {f.Reason}")
            .Order(StringComparer.Ordinal)
            .ToList();

    /// <summary>The fixture folder tests/game/<paramref name="family"/>/fixtures/<paramref name="name"/>.</summary>
    public static string Folder(string family, string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "game", family, "fixtures", name);
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException($"fixture {name} not found above the test binaries");
    }
}
