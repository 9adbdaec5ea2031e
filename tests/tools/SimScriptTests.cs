using System.Globalization;
using System.Text.Json;
using Hedgerow.Game;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

/// <summary>
/// Runs every script under tests/sim and holds its dumps to the figures written beside it: "name.expect" lines of
/// the form <c>DUMP PATH VALUE</c>, where DUMP counts the script's dumps from 1, PATH walks the dump's JSON
/// (<c>units[a].生命值_当前值</c> finds the unit spawned as a, <c>units[x=-5]</c> the one unit at x -5; <c>[2]</c> is an
/// index), and VALUE is a number (to four
/// decimals), a quoted text, true, false, null, or absent (no such entry). A script without expectations must still run through.
/// </summary>
public sealed class SimScriptTests
{
    private static readonly Lazy<ContentLibrary> content = new(() => GameContent.Load(ContentPaths.Find()));

    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        foreach (var path in Directory.GetFiles(SimFolder, "*.sim", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            data.Add(Path.GetRelativePath(SimFolder, path));
        return data;
    }

    private static readonly Lazy<string> simFolder = new(() =>
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "sim");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException("tests/sim not found above the test binaries");
    });

    private static string SimFolder => simFolder.Value;

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_script_runs_and_shows_its_figures(string script)
    {
        var path = Path.Combine(SimFolder, script);
        var output = new StringWriter();
        var cwd = Environment.CurrentDirectory;
        Environment.CurrentDirectory = Path.GetDirectoryName(SimFolder)!;
        try
        {
            SimRunner.RunFile(path, content.Value, output);
        }
        finally
        {
            Environment.CurrentDirectory = cwd;
        }
        var dumps = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();

        var expect = Path.ChangeExtension(path, ".expect");
        if (!File.Exists(expect))
            return;
        int lineNumber = 0;
        foreach (var raw in File.ReadLines(expect))
        {
            lineNumber++;
            var line = WithoutComment(raw).Trim();
            if (line.Length == 0)
                continue;
            var parts = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
            string where = $"{Path.GetFileName(expect)}:{lineNumber}";
            Assert.True(parts.Length == 3, $"{where}: write DUMP PATH VALUE");
            int dump = int.Parse(parts[0], CultureInfo.InvariantCulture);
            Assert.True(dump >= 1 && dump <= dumps.Count, $"{where}: the script printed {dumps.Count} dumps, not {dump}");
            if (parts[2] == "absent")
            {
                AssertAbsent(dumps[dump - 1], parts[1], where);
                continue;
            }
            var found = Walk(dumps[dump - 1], parts[1], where);
            AssertValue(found, parts[2], where);
        }
    }

    /// <summary>
    /// The path's last step finds nothing: no such property, a list shorter than the index, or no entry that the
    /// selector picks. Every step before it must exist.
    /// </summary>
    private static void AssertAbsent(JsonElement dump, string path, string where)
    {
        int dot = path.LastIndexOf('.', path.EndsWith(']') ? path.LastIndexOf('[') : path.Length - 1);
        var parent = dot < 0 ? dump : Walk(dump, path[..dot], where);
        string last = path[(dot + 1)..];
        int open = last.IndexOf('[');
        if (open < 0)
        {
            Assert.False(parent.TryGetProperty(last, out _), $"{where}: {path} is there");
            return;
        }
        var list = open == 0 ? parent : parent.TryGetProperty(last[..open], out var l) ? l : default;
        if (list.ValueKind != JsonValueKind.Array)
            return;
        string key = last[(open + 1)..^1];
        if (int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index))
        {
            Assert.True(index >= list.GetArrayLength(), $"{where}: {path} is there");
            return;
        }
        int eq = key.IndexOf('=');
        var (field, value) = eq < 0 ? ("id", key) : (key[..eq], key[(eq + 1)..]);
        Assert.False(list.EnumerateArray().Any(e => e.TryGetProperty(field, out var f) && Holds(f, value)), $"{where}: {path} is there");
    }

    /// <summary>The path's steps, split at the dots outside brackets, so that a key may hold a fraction (<c>units[y=4.5]</c>).</summary>
    private static IEnumerable<string> Segments(string path)
    {
        int start = 0, depth = 0;
        for (int i = 0; i < path.Length; i++)
        {
            if (path[i] == '[')
                depth++;
            else if (path[i] == ']')
                depth--;
            else if (path[i] == '.' && depth == 0)
            {
                yield return path[start..i];
                start = i + 1;
            }
        }
        yield return path[start..];
    }

    private static JsonElement Walk(JsonElement at, string path, string where)
    {
        foreach (var segment in Segments(path))
        {
            var name = segment;
            string? key = null;
            int open = segment.IndexOf('[');
            if (open >= 0)
            {
                name = segment[..open];
                key = segment[(open + 1)..^1];
            }
            if (name.Length > 0)
            {
                Assert.True(at.ValueKind == JsonValueKind.Object && at.TryGetProperty(name, out at), $"{where}: no \"{name}\" on the way to {path}");
            }
            if (key is null)
                continue;
            Assert.True(at.ValueKind == JsonValueKind.Array, $"{where}: \"{name}\" is not a list");
            if (int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index))
            {
                Assert.True(index < at.GetArrayLength(), $"{where}: \"{name}\" has no entry {index}");
                at = at[index];
                continue;
            }
            // [a] is the unit spawned as a; [field=value] the one entry whose field holds that value.
            int eq = key.IndexOf('=');
            var (field, value) = eq < 0 ? ("id", key) : (key[..eq], key[(eq + 1)..]);
            var match = at.EnumerateArray().Where(e => e.TryGetProperty(field, out var f) && Holds(f, value)).ToList();
            Assert.True(match.Count == 1, $"{where}: {match.Count} entries of \"{name}\" have {field} {value}, not one");
            at = match[0];
        }
        return at;
    }

    private static bool Holds(JsonElement field, string value) => field.ValueKind switch
    {
        JsonValueKind.String => field.GetString() == value,
        JsonValueKind.Number => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && Math.Abs(field.GetDouble() - n) < 1e-4,
        _ => field.GetRawText() == value,
    };

    private static void AssertValue(JsonElement found, string expected, string where)
    {
        switch (expected)
        {
            case "true" or "false":
                Assert.True(found.ValueKind is JsonValueKind.True or JsonValueKind.False, $"{where}: {found} is not a flag");
                Assert.True(found.GetBoolean() == (expected == "true"), $"{where}: expected {expected}, got {found}");
                return;
            case "null":
                Assert.True(found.ValueKind == JsonValueKind.Null, $"{where}: expected null, got {found}");
                return;
        }
        if (expected.StartsWith('['))
        {
            // A whole list, written as the dump writes it: ["a","b"], or [] for none.
            Assert.True(found.ValueKind == JsonValueKind.Array && found.GetRawText() == expected, $"{where}: expected {expected}, got {found}");
            return;
        }
        if (expected.StartsWith('"'))
        {
            Assert.True(found.ValueKind == JsonValueKind.String && found.GetString() == expected.Trim('"'), $"{where}: expected {expected}, got {found}");
            return;
        }
        double want = double.Parse(expected, CultureInfo.InvariantCulture);
        Assert.True(found.ValueKind == JsonValueKind.Number, $"{where}: {found} is not a number");
        double got = found.GetDouble();
        Assert.True(Math.Abs(got - want) <= 1e-4 + 1e-6 * Math.Abs(want), $"{where}: expected {want}, got {got}");
    }

    /// <summary>The line up to its comment: a '#' inside a quoted value (a colour) is part of the value.</summary>
    private static string WithoutComment(string raw)
    {
        bool quoted = false;
        for (int i = 0; i < raw.Length; i++)
        {
            if (raw[i] == '"')
                quoted = !quoted;
            else if (raw[i] == '#' && !quoted)
                return raw[..i];
        }
        return raw;
    }
}
