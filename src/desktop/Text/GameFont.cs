using System.Text;
using Hedgerow.Game;
using Hedgerow.Platform;
using SkiaSharp;

namespace Hedgerow.Desktop;

/// <summary>
/// The game's one typeface, loaded from the file shipped with the content. A system font is never used: what the
/// system offers for Chinese differs from machine to machine.
/// </summary>
public sealed class GameFont : IDisposable
{
    private readonly SKFont probe;

    private GameFont(SKTypeface typeface)
    {
        Typeface = typeface;
        probe = new SKFont(typeface, 16f);
    }

    internal SKTypeface Typeface { get; }

    /// <summary>Loads the font under a content root; throws <see cref="HostStartupException"/> if it is missing or unreadable.</summary>
    public static GameFont Load(string contentRoot)
    {
        string path = Path.Combine(contentRoot, GameContent.FontFile);
        var typeface = Read(path);
        return typeface is null ? throw new HostStartupException(HostMessages.FontMissing(path)) : new GameFont(typeface);
    }

    /// <summary>The content check's look at the font: a file that is there but no typeface is refused as the game would refuse it.</summary>
    public static void Check(CheckContext ctx)
    {
        string path = Path.Combine(ctx.Library.Root, GameContent.FontFile);
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return;
        using var typeface = Read(path);
        if (typeface is null)
            ctx.FileError(GameContent.FontFile, "not a font the game can read");
    }

    private static SKTypeface? Read(string path) => File.Exists(path) ? SKTypeface.FromFile(path) : null;

    /// <summary>Each character of <paramref name="text"/> that the font has no glyph for, once, in order of first use.</summary>
    public string MissingCharacters(string text)
    {
        var missing = new StringBuilder();
        var seen = new HashSet<int>();
        for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            int code = char.ConvertToUtf32(text, i);
            if (code is '\n' or '\r' or '\t' || !seen.Add(code))
                continue;
            string one = char.ConvertFromUtf32(code);
            var glyphs = probe.GetGlyphs(one);
            if (glyphs.Length == 0 || glyphs[0] == 0)
                missing.Append(one);
        }
        return missing.ToString();
    }

    public void Dispose()
    {
        probe.Dispose();
        Typeface.Dispose();
    }
}
