using System.Diagnostics.CodeAnalysis;

namespace Hedgerow.Platform;

/// <summary>A sound source that knows no sound: any template that names one fails to load.</summary>
public sealed class NoSounds : ISoundSource
{
    public static readonly NoSounds Instance = new();

    public IEnumerable<string> Names => [];

    public bool TryGet(string name, [MaybeNullWhen(false)] out AudioClip clip)
    {
        clip = null;
        return false;
    }
}
