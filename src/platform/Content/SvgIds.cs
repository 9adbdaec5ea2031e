using System.Xml;

namespace Hedgerow.Platform;

/// <summary>The element ids of SVG files, by a light scan of the XML, so that a picture's group can be checked without drawing.</summary>
internal sealed class SvgIds
{
    private readonly Dictionary<string, HashSet<string>?> ids = new(StringComparer.Ordinal);

    /// <summary>The ids in the file, or null when it is not readable XML.</summary>
    public HashSet<string>? Of(string fullPath)
    {
        if (ids.TryGetValue(fullPath, out var found))
            return found;
        found = Scan(fullPath);
        ids[fullPath] = found;
        return found;
    }

    private static HashSet<string>? Scan(string fullPath)
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(fullPath, settings);
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element && reader.GetAttribute("id") is { } id)
                    set.Add(id);
            }
        }
        catch (XmlException)
        {
            return null;
        }
        return set;
    }
}
