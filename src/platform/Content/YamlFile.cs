using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>One parsed content file.</summary>
internal sealed class YamlFile(string fullPath, string relative, string display, YamlNode? root)
{
    public string FullPath { get; } = fullPath;

    /// <summary>Relative to the content root, with forward slashes.</summary>
    public string Relative { get; } = relative;

    /// <summary>As errors show it: "content/units/x.yaml".</summary>
    public string Display { get; } = display;

    public string Directory { get; } = Path.GetDirectoryName(fullPath)!;

    /// <summary>The document, or null for an empty or unreadable file.</summary>
    public YamlNode? Root { get; } = root;
}
