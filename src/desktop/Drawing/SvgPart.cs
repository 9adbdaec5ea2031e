using System.Xml.Linq;

namespace Hedgerow.Desktop;

/// <summary>
/// Cuts one group out of an SVG document: keeps the definitions and styles, the group with all it holds, and its
/// ancestors (for their transforms and inherited styles), and drops everything else.
/// </summary>
internal static class SvgPart
{
    public static string Cut(XDocument document, string id)
    {
        var copy = new XDocument(document);
        XElement? target = null;
        foreach (var e in copy.Descendants())
        {
            if ((string?)e.Attribute("id") == id && !InDefinitions(e))
            {
                target = e;
                break;
            }
        }
        if (target is null)
            throw new KeyNotFoundException($"no group \"{id}\"");
        var path = new HashSet<XElement>(target.AncestorsAndSelf());
        Prune(copy.Root!, target, path);
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    private static void Prune(XElement element, XElement target, HashSet<XElement> path)
    {
        foreach (var child in element.Elements().ToList())
        {
            if (child == target || IsShared(child))
                continue;
            if (path.Contains(child))
                Prune(child, target, path);
            else
                child.Remove();
        }
    }

    private static bool IsShared(XElement e) => e.Name.LocalName is "defs" or "style";

    private static bool InDefinitions(XElement e)
    {
        for (var p = e.Parent; p is not null; p = p.Parent)
        {
            if (p.Name.LocalName == "defs")
                return true;
        }
        return false;
    }
}
