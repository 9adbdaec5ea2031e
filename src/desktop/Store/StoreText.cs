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
/// </summary>
internal static class StoreText
{
    public const string Header = "hedgerow-store 1";
    private const string ChecksumTag = "crc32\t";

    // Lower case only, so that the checksum line itself has one spelling and any flipped bit in it is noticed.
    private static readonly System.Buffers.SearchValues<char> LowerHex = System.Buffers.SearchValues.Create("0123456789abcdef");

    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var (key, value) in values)
        {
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

    /// <summary>Reads a whole file; on failure <paramref name="problem"/> says what is wrong, for the log.</summary>
    public static bool TryRead(byte[] data, out List<KeyValuePair<string, StoredValue>> values, out string problem)
    {
        values = [];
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
            if (!TryEntry(lines[n], out var key, out var value) || !seen.Add(key))
                return Fail($"line {n + 1} is no entry, or repeats a key", out problem);
            values.Add(new(key, value));
        }

        problem = "";
        return true;
    }

    private static bool TryEntry(string line, out string key, out StoredValue value)
    {
        key = "";
        value = default;
        if (line.Length < 3 || line[1] != '\t')
            return false;
        int tab = line.IndexOf('\t', 2);
        if (tab < 0)
            return false;
        string? k = StoreEscaping.Read(line.AsSpan(2, tab - 2));
        var raw = line.AsSpan(tab + 1);
        if (k is null)
            return false;
        key = k;
        switch (line[0])
        {
            case 'i' when int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i):
                value = StoredValue.Of(i);
                return true;
            case 'f' when float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out float f):
                value = StoredValue.Of(f);
                return true;
            case 's' when StoreEscaping.Read(raw) is { } s:
                value = StoredValue.Of(s);
                return true;
            default:
                return false;
        }
    }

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
