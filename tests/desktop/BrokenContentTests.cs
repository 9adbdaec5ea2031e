/*
 * Breaks a fresh copy of the game's content in one way per case, then runs the check command and
 * the desktop program's start on it. BrokenCopy makes the copy in a temporary folder and applies
 * the fault named by the case. Both programs must return 1 and report the same text, so one
 * expected string serves for the two of them.
 */
using System.Text.Json;
using Hedgerow.Desktop;
using Hedgerow.Game;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

/// <summary>
/// A copy of the game's own content with one fault in it (the files of a folder under tests/fixtures/content/faults
/// added, or a file taken away or emptied): the check tool and the game's start both refuse it with the same one
/// fault at its file and line, and exit with 1.
/// </summary>
public sealed class BrokenContentTests
{
    public static TheoryData<string, string> Cases => new()
    {
        { "unclosed_brace", "content/units/坏例/template.yaml:5: not valid YAML: the \"{\" at column 20 is never closed" },
        { "unclosed_bracket", "content/units/坏例/template.yaml:6: not valid YAML: While parsing a flow sequence, did not find expected ',' or ']'." },
        { "missing_svg", "content/units/坏例/template.yaml:5: no picture file \"units/坏例/art.svg\"" },
        { "malformed_svg", "content/units/坏例/template.yaml:5: \"units/坏例/art.svg\" is not readable SVG" },
        { "missing_part", "content/units/坏例/skeleton.yaml:2: slot \"墓碑\" shows \"stone-cracked\", which \"units/坏例/art.svg\" has no group for" },
        { "missing_animation", "content/units/坏例/template.yaml:7: AI_墓碑ai on \"坏例_墓碑\": its skeleton has no animation \"stand0\"" },
        { "no_font", $"content/{GameContent.FontFile}:0: missing: the game cannot start without it" },
        { "empty_font", $"content/{GameContent.FontFile}:0: empty: the game cannot start without it" },
        { "not_a_font", $"content/{GameContent.FontFile}:0: not a font the game can read" },
        { "no_marker", $"content/{ContentPaths.Marker}:0: missing: the game cannot start without it" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_check_and_the_game_refuse_it_with_its_file_and_line(string fault, string expected)
    {
        using var folder = new StoreTempFolder();
        string content = BrokenCopy(folder.Path, fault);

        var output = new StringWriter();
        Assert.Equal(1, CheckCommand.Run(output, content));
        var found = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Select(e => $"{e.GetProperty("file").GetString()}:{e.GetProperty("line").GetInt32()}: {e.GetProperty("message").GetString()}");
        // Compares the whole sequence, so a second fault that follows from the first fails the
        // test as well.
        Assert.Equal([expected], found);

        var told = new StringWriter();
        Assert.Equal(1, Hedgerow.Desktop.Program.Start(["--content", content, "--frames", "1"], told));
        var lines = told.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("cannot start", lines[1]);
        // From the third line on, the output must be just the count and the fault, with nothing
        // after them.
        Assert.Equal(["1 fault in the content:", expected], lines[2..]);
    }

    /// <summary>The game's content copied under <paramref name="into"/> as "content", the font linked rather than copied, and then broken.</summary>
    private static string BrokenCopy(string into, string fault)
    {
        string source = ContentPaths.Find();
        string content = Path.Combine(into, "content");
        // Where the font lies in the copy; the font cases below act on this path.
        string font = Path.Combine(content, GameContent.FontFile);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(content, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            // The copy's font is a link to the real file, so any change to it has to replace the
            // link and not write through it.
            if (to == font)
                File.CreateSymbolicLink(to, file);
            else
                File.Copy(file, to);
        }
        switch (fault)
        {
            case "no_font":
                File.Delete(font);
                break;
            case "empty_font":
                // The link goes first: writing to it would follow it and empty the real font in
                // the source content.
                File.Delete(font);
                File.WriteAllBytes(font, []);
                break;
            case "not_a_font":
                // Deleted for the same reason, as the text would otherwise overwrite the real
                // font.
                File.Delete(font);
                File.WriteAllText(font, "这不是字体 / not a font\n");
                break;
            case "no_marker":
                File.Delete(Path.Combine(content, ContentPaths.Marker));
                break;
            default:
                // Any other name is a folder of fixtures whose files are laid into the copy at the
                // same relative paths.
                string added = ContentFixtures.Path(Path.Combine("faults", fault));
                foreach (var file in Directory.EnumerateFiles(added, "*", SearchOption.AllDirectories))
                {
                    string to = Path.Combine(content, Path.GetRelativePath(added, file));
                    Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                    // File.Copy without overwriting throws when the target exists, so a fixture
                    // can add files but not replace one of the game's own.
                    File.Copy(file, to);
                }
                break;
        }
        return content;
    }
}
