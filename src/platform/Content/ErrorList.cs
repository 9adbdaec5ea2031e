using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>The faults of one load, each reported once, handed back in file and line order.</summary>
internal sealed class ErrorList
{
    private readonly List<ContentException> list = [];
    private readonly HashSet<string> seen = new(StringComparer.Ordinal);

    public int Count => list.Count;

    public void Add(string file, int line, string reason)
    {
        var e = new ContentException(file, line, reason);
        if (seen.Add(e.Message))
            list.Add(e);
    }

    public void At(YamlFile file, YamlNode node, string reason) => Add(file.Display, LineOf(node), reason);

    public static int LineOf(YamlNode node) => (int)node.Start.Line;

    public List<ContentException> Sorted()
    {
        var sorted = new List<ContentException>(list);
        // List.Sort is not stable; the index keeps faults on one line in the order they were found.
        var order = new Dictionary<ContentException, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < list.Count; i++)
            order[list[i]] = i;
        sorted.Sort((a, b) =>
        {
            int c = string.CompareOrdinal(a.File, b.File);
            if (c == 0)
                c = a.Line.CompareTo(b.Line);
            return c != 0 ? c : order[a].CompareTo(order[b]);
        });
        return sorted;
    }
}
