using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>A sound recipe file handed to the sound source, with the content's own typed reader and fault list.</summary>
public sealed class SoundFile
{
    private readonly YamlFile file;
    private readonly ValueReader reader;

    internal SoundFile(YamlFile file, YamlNode sounds, ValueReader reader)
    {
        this.file = file;
        this.reader = reader;
        Sounds = sounds;
    }

    /// <summary>The file, relative to the content root.</summary>
    public string Path => file.Relative;

    /// <summary>The value of the top-level <c>Sounds:</c> key.</summary>
    public YamlNode Sounds { get; }

    /// <summary>Reads a node as any content type; a fault is reported with its line and gives the default.</summary>
    public T? Read<T>(YamlNode node, string what)
    {
        var ctx = new ReadContext(file, null, null);
        var value = reader.Read(TypeShape.Of(typeof(T)), node, null, ctx, what, "a sound");
        return value is T t ? t : default;
    }

    public void Error(YamlNode at, string reason) => reader.Errors.At(file, at, reason);
}
