using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>One template as written, and how far its building has gone.</summary>
internal sealed class TemplateEntry(YamlFile file, YamlNode key, YamlMappingNode body, Template template)
{
    public YamlFile File { get; } = file;

    public YamlNode Key { get; } = key;

    public YamlMappingNode Body { get; } = body;

    public Template Template { get; } = template;

    public bool Building { get; set; }

    public bool Built { get; set; }
}
