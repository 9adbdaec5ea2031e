/*
 * Stands in for a real sound source: it turns each recipe into a silent clip of the given length
 * and logs the path of every file it is asked to read, so tests can check both the lookup and the
 * number of reads.
 */
using System.Diagnostics.CodeAnalysis;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A sound source whose recipe files map each sound name to its length in seconds.</summary>
public sealed class ContentTestSounds : ISoundSource
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public List<string> FilesRead { get; } = [];

    public IEnumerable<string> Names => clips.Keys;

    public bool TryGet(string name, [MaybeNullWhen(false)] out AudioClip clip) => clips.TryGetValue(name, out clip);

    public void Read(SoundFile file)
    {
        FilesRead.Add(file.Path);
        var lengths = file.Read<Dictionary<string, float>>(file.Sounds, "Sounds");
        // A section that reads as null adds no clips, and a name that comes again replaces the
        // earlier clip. A length of 0.5 gives half of SampleRate in zeroed samples, with any
        // fraction cut off.
        foreach (var (name, length) in lengths ?? [])
            clips[name] = new AudioClip(name, length, _ => new float[(int)(length * AudioClip.SampleRate)]);
    }
}
