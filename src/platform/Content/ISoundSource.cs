using System.Diagnostics.CodeAnalysis;

namespace Hedgerow.Platform;

/// <summary>Where content finds its sounds by name. The audio side fills it from the recipe files.</summary>
public interface ISoundSource
{
    IEnumerable<string> Names { get; }

    bool TryGet(string name, [MaybeNullWhen(false)] out AudioClip clip);

    /// <summary>
    /// Takes one recipe file (top-level <c>Sounds:</c>) before any template is read, so that templates can name its
    /// sounds. A source built some other way ignores it.
    /// </summary>
    void Read(SoundFile file)
    {
    }
}
