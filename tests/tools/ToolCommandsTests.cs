/*
 * Runs the tool commands in process through ToolCommands.Run, and judges each by its exit code and
 * by what reached the StringWriter passed in. The sim cases first write their script to a
 * temporary file, while the check cases point at a content folder. Output is expected as one JSON
 * object per line, so a plain message on that writer fails a test.
 */
using System.Text.Json;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class ToolCommandsTests
{
    /// <summary>
    /// In the last case a valid dump comes before the bad line, yet no lines are expected: a
    /// failing script must print none of its earlier results.
    /// </summary>
    [Theory]
    [InlineData("scene test_field\nwait 0.5\ndump\n", 0, 1)]
    [InlineData("scene test_field\nspawn a test_dummy 0 0\nset a 生命=1\n", 1, 0)]
    [InlineData("scene test_field\ndump\njump\n", 1, 0)]
    public void SimExitsNonZeroOnAnyErrorAndPrintsOnlyResults(string script, int exit, int lines)
    {
        var path = Path.Combine(Path.GetTempPath(), $"hedgerow-{Guid.NewGuid():N}.sim");
        File.WriteAllText(path, script);
        try
        {
            var output = new StringWriter();
            Assert.Equal(exit, ToolCommands.Run(["sim", path], output));
            var written = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(lines, written.Length);
            // Parse throws on anything that is not JSON, which is the whole check here.
            foreach (var line in written)
                JsonDocument.Parse(line).Dispose();
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void CheckPrintsEachFaultWithItsFileAndLineAndFails()
    {
        var broken = ContentFixtures.Path("broken/cycle");
        var output = new StringWriter();
        Assert.Equal(1, ToolCommands.Run(["check", "--content", broken], output));
        // Elements can be read only while their document is undisposed. The comparison below also
        // fixes the order of the faults.
        var faults = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Select(e => $"{e.GetProperty("file").GetString()}:{e.GetProperty("line").GetInt32()}")
            .ToList();
        // The folder is no game content either: it has neither the marker nor the font.
        Assert.Equal(["cycle/units/x.yaml:5", "cycle/units/x.yaml:9", "cycle/hedgerow.content:0", "cycle/fonts/LXGWWenKai-Regular.ttf:0"], faults);
    }

    [Fact]
    public void CheckPassesTheGamesOwnContent()
    {
        var output = new StringWriter();
        Assert.Equal(0, ToolCommands.Run(["check", "--content", Hedgerow.Platform.ContentPaths.Find()], output));
        // Matches the raw text, so a space after the colon would fail it.
        Assert.Contains("\"errors\":0", output.ToString());
    }

    [Theory]
    [InlineData("sim", "/no/such/file.sim")]
    [InlineData("fly")]
    [InlineData("sheet")]
    public void BadArgumentsFail(params string[] args)
    {
        var output = new StringWriter();
        Assert.NotEqual(0, ToolCommands.Run(args, output));
        Assert.Equal("", output.ToString());
    }
}
