using System.Diagnostics.CodeAnalysis;

namespace Hedgerow.Platform;

/// <summary>Where the game's clips come from, by name.</summary>
public interface ISoundSource
{
    bool TryGet(string name, [MaybeNullWhen(false)] out AudioClip clip);

    IEnumerable<string> Names { get; }
}
