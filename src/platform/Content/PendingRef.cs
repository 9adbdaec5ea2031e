using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>An object path read before the tree it points into is complete; assigned once the tree is built.</summary>
internal sealed class PendingRef(string path, TypeShape shape, YamlFile file, YamlNode node)
{
    public string Path { get; } = path;

    public TypeShape Shape { get; } = shape;

    public YamlFile File { get; } = file;

    public YamlNode Node { get; } = node;

    /// <summary>Stores the resolved value where the path was written; set by whoever holds the slot.</summary>
    public Action<object?>? Assign { get; set; }
}
