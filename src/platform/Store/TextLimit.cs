namespace Hedgerow.Platform;

/// <summary>Cuts a text to a length, for a text from outside the game that must stay within a bound.</summary>
public static class TextLimit
{
    /// <summary>The text cut to at most <paramref name="length"/> UTF-16 units, never between the halves of a pair.</summary>
    public static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
            length--;
        return text[..Math.Max(length, 0)];
    }
}
