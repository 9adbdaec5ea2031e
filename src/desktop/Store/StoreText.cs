using System.Globalization;
using System.Text;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>
/// The store file's text, UTF-8 without a byte-order mark:
/// <code>
/// hedgerow-store 1
/// i	key	42
/// f	key	0.1
/// s	key	text
/// crc32	1a2b3c4d
/// </code>
/// One entry a line: its type letter, its key and its value, apart by tabs, keys and texts escaped. The last line is
/// the CRC-32 of every byte before it, so a cut or altered file is noticed. Every line ends with a line feed.
/// A file whose checksum holds was written whole, if perhaps edited by hand: there an entry that does not read (a
/// number out of range or not finite, a broken escape, a repeated key) is dropped alone and the rest is kept, and a
/// text longer than <see cref="MaxTextLength"/> is cut. Each such entry leaves a note for the log.
/// </summary>
internal static class StoreText
{
    public const string Header = "hedgerow-store 1";
    private const string ChecksumTag = "crc32\t";

    /// <summary>The longest key or text kept, in UTF-16 units; the game's own are names a few dozen long.</summary>
    public const int MaxTextLength = 1024;

    // How much of a key a note quotes.
    private const int QuotedKeyLength = 40;

    // Lower case only, so that the checksum line itself has one spelling and any flipped bit in it is noticed.
    private static readonly System.Buffers.SearchValues<char> LowerHex = System.Buffers.SearchValues.Create("0123456789abcdef");

    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var (key, value) in values)
        {
            // A number that is not finite reads as unset, so it is not written at all.
            if (value.Type == StoredType.Float && !float.IsFinite(value.Float))
                continue;
            text.Append(value.Type switch
            {
                StoredType.Int => 'i',
                StoredType.Float => 'f',
                _ => 's',
            }).Append('\t');
            StoreEscaping.Append(text, key);
            text.Append('\t');
            if (value.Type == StoredType.String)
                StoreEscaping.Append(text, value.Text ?? "");
            else
                text.Append(value.ToString());
            text.Append('\n');
        }

        byte[] body = Strict.GetBytes(text.ToString());
        byte[] tail = Strict.GetBytes($"{ChecksumTag}{Crc32.Of(body):x8}\n");
        return [.. body, .. tail];
    }

    /// <summary>
    /// Reads a whole file; on failure <paramref name="problem"/> says what is wrong, for the log. Each entry dropped or
    /// cut from a file that is otherwise whole adds a line to <paramref name="notes"/>.
    /// </summary>
    public static bool TryRead(byte[] data, out List<KeyValuePair<string, StoredValue>> values, out List<string> notes, out string problem)
    {
        values = [];
        notes = [];
        if (data.Length == 0 || data[^1] != '\n')
            return Fail("the file does not end with a whole line", out problem);
        int last = data.Length < 2 ? 0 : Array.LastIndexOf(data, (byte)'\n', data.Length - 2) + 1;
        string? checksum = Decode(data.AsSpan(last, data.Length - 1 - last));
        if (checksum is null || checksum.Length != ChecksumTag.Length + 8
            || !checksum.StartsWith(ChecksumTag, StringComparison.Ordinal)
            || checksum.AsSpan(ChecksumTag.Length).ContainsAnyExcept(LowerHex)
            || !uint.TryParse(checksum.AsSpan(ChecksumTag.Length), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint expected))
            return Fail("the last line is no checksum", out problem);
        if (Crc32.Of(data.AsSpan(0, last)) != expected)
            return Fail("the checksum does not match", out problem);

        string? body = Decode(data.AsSpan(0, last));
        if (body is null)
            return Fail("the file is not UTF-8", out problem);
        var lines = body.Split('\n');
        if (lines[0] != Header)
            return Fail($"the first line is not \"{Header}\"", out problem);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // The body ends with a line feed, so the last piece of the split is empty.
        for (int n = 1; n < lines.Length - 1; n++)
        {
            string? why = TryEntry(lines[n], out var key, out var value);
            if (key is not null && value is not null && !seen.Add(key))
            {
                why = "repeats a key";
                value = null;
            }
            if (why is not null)
                notes.Add(key is null ? $"line {n + 1} {why}" : $"line {n + 1}, \"{Quote(key)}\": {why}");
            if (key is not null && value is { } v)
                values.Add(new(key, v));
        }

        problem = "";
        return true;
    }

    /// <summary>
    /// Reads one line: null when it is a good entry, else why not. <paramref name="key"/> is null when the line is no
    /// entry at all; <paramref name="value"/> is null when the entry is dropped, and set when it is kept (perhaps cut).
    /// </summary>
    private static string? TryEntry(string line, out string? key, out StoredValue? value)
    {
        key = null;
        value = null;
        if (line.Length < 3 || line[1] != '\t')
            return "is no entry";
        int tab = line.IndexOf('\t', 2);
        if (tab < 0)
            return "is no entry";
        key = StoreEscaping.Read(line.AsSpan(2, tab - 2));
        if (key is null)
            return "is no entry";
        if (key.Length > MaxTextLength)
        {
            key = null;
            return "has a key too long to keep";
        }
        var raw = line.AsSpan(tab + 1);
        switch (line[0])
        {
            case 'i':
                if (!int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i))
                    return "is no whole number in range";
                value = StoredValue.Of(i);
                return null;
            case 'f':
                // Parsing takes an overflow to infinity, so finiteness is checked on the float itself.
                if (!float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) || !float.IsFinite(f))
                    return "is no finite number";
                value = StoredValue.Of(f);
                return null;
            case 's':
                if (StoreEscaping.Read(raw) is not { } s)
                    return "is no text";
                if (s.Length <= MaxTextLength)
                {
                    value = StoredValue.Of(s);
                    return null;
                }
                value = StoredValue.Of(TextLimit.Cut(s, MaxTextLength));
                return $"is {s.Length} characters long, cut to {MaxTextLength}";
            default:
                return "is of no known type";
        }
    }

    private static string Quote(string key) => key.Length <= QuotedKeyLength ? key : TextLimit.Cut(key, QuotedKeyLength) + "…";

    private static string? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return Strict.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private static bool Fail(string why, out string problem)
    {
        problem = why;
        return false;
    }
}
