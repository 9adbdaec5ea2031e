/*
 * Runs the line breaker over hand-written tables and over random text. The tables pass through
 * Lines, which lets the breaker fill a list of start and length pairs and cuts the source by them,
 * so an expected result is the lines joined with a bar. Width is handed in as the measure, so the
 * expected breaks depend on no font.
 */
using CsCheck;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class LineBreakerTests
{
    // A Chinese character is one unit wide, anything narrower half a unit.
    private static float Width(ReadOnlySpan<char> run)
    {
        // Latin letters, digits and spaces lie below U+2000, so "获得1250" measures 2 + 4 × 0.5 = 4
        // and just fits a width of 4.
        float w = 0;
        foreach (char c in run)
            w += c < '\u2000' ? 0.5f : 1f;
        return w;
    }

    private static string[] Lines(string text, float width, bool wrap = true)
    {
        var lines = new List<(int Start, int Length)>();
        LineBreaker.Break(text, width, Width, lines, wrap);
        return lines.Select(l => text.Substring(l.Start, l.Length)).ToArray();
    }

    /// <summary>
    /// Spaces at a break belong to neither line. A run with no allowed break overflows instead:
    /// "abcdefgh" is 4 wide at width 2, and "了！！" is 3 wide because a closing mark may not start a
    /// line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", 4, "一二三四|五六")]
    [InlineData("一二三，四五", 4, "一二三，|四五")]
    [InlineData("好了！！", 2, "好|了！！")]
    [InlineData("他说「好」吧", 3, "他说|「好」|吧")]
    [InlineData("《图鉴》", 2, "《图|鉴》")]
    [InlineData("获得1250阳光", 4, "获得1250|阳光")]
    [InlineData("hello world again", 6, "hello world|again")]
    [InlineData("ab   cd", 1.5, "ab|cd")]
    [InlineData("abcdefgh 一", 2, "abcdefgh|一")]
    [InlineData("第一行\n第二行", 10, "第一行|第二行")]
    [InlineData("一二三四\n五", 2, "一二|三四|五")]
    [InlineData("\n\n", 10, "||")]
    [InlineData("", 10, "")]
    public void Breaks(string text, float width, string expected) =>
        Assert.Equal(expected, string.Join('|', Lines(text, width)));

    // A last line of one character takes one more from the line above, where a line may end there and the longer
    // last line fits; a closing mark rides along and does not count.
    [Theory]
    [InlineData("一二三四五", 4, "一二三|四五")]
    [InlineData("一二三四五。", 4, "一二三|四五。")]
    [InlineData("一二三，四五", 3, "一二|三，|四五")]
    [InlineData("获得1250阳光", 3, "获得|1250|阳光")]
    [InlineData("一二三四五六七八九", 4, "一二三四|五六七|八九")]
    [InlineData("甲乙丙丁\n戊己庚辛壬", 4, "甲乙丙丁|戊己庚|辛壬")]
    [InlineData("abc de f", 3, "abc|de f")]
    [InlineData("他说「好」吧", 3, "他说|「好」|吧")]
    [InlineData("好了！！", 2, "好|了！！")]
    [InlineData("一二三四五六七", 3, "一二三|四五|六七")]
    [InlineData("甲乙丙丁戊", 1, "甲|乙|丙|丁|戊")]
    public void LeavesNoCharacterAloneOnTheLastLine(string text, float width, string expected) =>
        Assert.Equal(expected, string.Join('|', Lines(text, width)));

    [Fact]
    public void WithoutWrapOnlyNewlinesBreak() =>
        Assert.Equal(["很长很长的一行文字", "二"], Lines("很长很长的一行文字\n二", 2, wrap: false));

    [Fact]
    public void KeepsEveryCharacterAndFitsWhereABreakWasAllowed()
    {
        var alphabet = Gen.Int[0, 13].Select(i => "阳光豌豆，。「」…ab7 \n"[i]);
        Gen.Select(alphabet.Array[0, 40], Gen.Int[2, 8]).Sample((chars, width) =>
        {
            string text = new(chars);
            var lines = Lines(text, width);
            // Newlines and the spaces at breaks are left out of the lines, so only the other
            // characters can be compared, in order.
            Assert.Equal(Strip(text), Strip(string.Concat(lines)));
            foreach (var line in lines)
            {
                // Max keeps the count from going negative on an empty line, where Range would
                // throw. Index 0 is skipped because a break there would split nothing.
                bool breakable = Enumerable.Range(1, Math.Max(0, line.Length - 1)).Any(i => LineBreaker.CanBreakBefore(line, i));
                Assert.True(Width(line) <= width || !breakable, $"\"{line}\" overflows {width} though it could break");
            }
        });

        static string Strip(string s) => string.Concat(s.Where(c => !char.IsWhiteSpace(c)));
    }
}
