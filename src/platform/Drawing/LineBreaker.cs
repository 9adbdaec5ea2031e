namespace Hedgerow.Platform;

/// <summary>
/// Breaks text into lines that fit a width. Chinese text may break between any two characters, but a closing mark
/// never starts a line and an opening mark never ends one; Latin words and numbers stay whole; "\n" always breaks.
/// Spaces at the end of a wrapped line hang outside the width and are left out of the line. A wrapped paragraph
/// never ends on a line of one character (closing marks aside) when the line above can give it one more.
/// </summary>
public static class LineBreaker
{
    /// <summary>The width of a run of text, in the same units as the width to fit.</summary>
    public delegate float Measure(ReadOnlySpan<char> run);

    private const string Closing = "，。！？；：、）」』》〉】〕〗〙〛｝］…—”’·～％,.!?;:)]}%";
    private const string Opening = "（「『《〈【〔〖〘〚｛［“‘([{";

    /// <summary>Fills <paramref name="lines"/> with (start, length) of each line of <paramref name="text"/>.</summary>
    public static void Break(string text, float width, Measure measure, List<(int Start, int Length)> lines, bool wrap = true)
    {
        lines.Clear();
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            int stop = end < 0 ? text.Length : end;
            if (wrap)
                BreakParagraph(text, start, stop, width, measure, lines);
            else
                lines.Add((start, TrimEnd(text, start, stop) - start));
            if (end < 0)
                return;
            start = end + 1;
        }
    }

    /// <summary>Whether a line may end between <c>text[i - 1]</c> and <c>text[i]</c>.</summary>
    public static bool CanBreakBefore(string text, int i)
    {
        char before = text[i - 1], here = text[i];
        if (char.IsWhiteSpace(here) || Closing.Contains(here) || Opening.Contains(before))
            return false;
        if (char.IsWhiteSpace(before))
            return true;
        return !(IsWordChar(before) && IsWordChar(here));
    }

    private static void BreakParagraph(string text, int start, int stop, float width, Measure measure, List<(int, int)> lines)
    {
        int first = lines.Count;
        int lineStart = start;
        int lastFit = -1; // the furthest break point whose line fits
        for (int i = start + 1; i <= stop; i++)
        {
            if (i < stop && !CanBreakBefore(text, i))
                continue;
            int visibleEnd = TrimEnd(text, lineStart, i);
            if (measure(text.AsSpan(lineStart, visibleEnd - lineStart)) <= width || visibleEnd == lineStart)
            {
                lastFit = i;
                continue;
            }
            if (lastFit < 0)
            {
                // A piece that may not break is wider than the line: it overflows rather than break a rule.
                lastFit = i;
            }
            lines.Add((lineStart, TrimEnd(text, lineStart, lastFit) - lineStart));
            lineStart = SkipSpaces(text, lastFit, stop);
            lastFit = -1;
            i = lineStart;
        }
        if (lineStart < stop || lineStart == start)
            lines.Add((lineStart, TrimEnd(text, lineStart, stop) - lineStart));
        if (lines.Count - first >= 2)
            PullDownOne(text, width, measure, lines);
    }

    /// <summary>
    /// A last line of a single character reads as left behind: move the break above it back to the previous place a
    /// line may end, when the longer last line still fits and the line above keeps something.
    /// </summary>
    private static void PullDownOne(string text, float width, Measure measure, List<(int Start, int Length)> lines)
    {
        var (lastStart, lastLength) = lines[^1];
        if (Characters(text, lastStart, lastLength) > 1)
            return;
        int aboveStart = lines[^2].Start;
        int lastEnd = lastStart + lastLength;
        for (int p = lastStart - 1; p > aboveStart; p--)
        {
            if (!CanBreakBefore(text, p))
                continue;
            int aboveEnd = TrimEnd(text, aboveStart, p);
            if (aboveEnd == aboveStart || measure(text.AsSpan(p, lastEnd - p)) > width)
                return;
            lines[^2] = (aboveStart, aboveEnd - aboveStart);
            lines[^1] = (p, lastEnd - p);
            return;
        }
    }

    /// <summary>The characters of a run that count as its content: neither spaces nor closing marks.</summary>
    private static int Characters(string text, int start, int length)
    {
        int n = 0;
        for (int i = start; i < start + length; i++)
        {
            if (!char.IsWhiteSpace(text[i]) && !Closing.Contains(text[i]))
                n++;
        }
        return n;
    }

    private static bool IsWordChar(char c) => c < '\u2000' && !char.IsWhiteSpace(c);

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && char.IsWhiteSpace(text[end - 1]))
            end--;
        return end;
    }

    private static int SkipSpaces(string text, int i, int stop)
    {
        while (i < stop && text[i] == ' ')
            i++;
        return i;
    }
}
