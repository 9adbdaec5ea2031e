/*
 * Checks the text format of the store from both sides: what StoreText.Write produces must read
 * back exactly, and what TryRead is given in a broken state must be handled at the right level.
 * Damage to the whole file makes TryRead return false with a problem, while one bad entry is
 * dropped with a note and the rest is kept. Bodies made by hand go through Checksummed first, so
 * that the checksum matches and the header, encoding or entry rule under test decides the result.
 */
using System.Text;
using CsCheck;
using Hedgerow.Desktop;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class StoreTextTests
{
    /// <summary>
    /// Texts that clash with the format itself: its tab and newline separators, its backslash
    /// escapes, its header and checksum lines, and lone surrogates, which UTF-8 cannot encode.
    /// </summary>
    private static readonly string[] AwkwardTexts =
    [
        "",
        " 关卡 = 无尽_一阶段1 ",
        "tab\tline\nreturn\r\nend",
        @"back\slash \n \t \u0041 \",
        "\u0000\u0001\u007f\u0085",
        "\ud800 alone, and a pair \ud83c\udf31 and \udfff alone",
        "crc32\t00000000",
        "hedgerow-store 1",
    ];

    [Fact]
    public void Every_type_and_awkward_text_round_trips_exactly()
    {
        var values = new List<KeyValuePair<string, StoredValue>>();
        int n = 0;
        foreach (string text in AwkwardTexts)
        {
            // Each text serves once as a key and once as a value. The counter in the second key
            // keeps keys unique, since a repeated key would be dropped on reading.
            values.Add(new(text, StoredValue.Of(text + "!")));
            values.Add(new($"s{n++}{text}", StoredValue.Of(text)));
        }

        int[] ints = [0, -1, int.MinValue, int.MaxValue];
        float[] floats = [0.1f, -0f, float.Epsilon, 1e-40f, float.MaxValue, float.MinValue, 1f / 3];
        foreach (int i in ints)
            values.Add(new($"i{n++}", StoredValue.Of(i)));
        foreach (float f in floats)
            values.Add(new($"f{n++}", StoredValue.Of(f)));
        // A number that is not finite reads as unset, so none is written.
        var unwritten = new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity }
            .Select(f => new KeyValuePair<string, StoredValue>($"f{n++}", StoredValue.Of(f)));

        // The three numbers that are not finite go in last and must be missing from what is read,
        // without a note.
        Assert.True(StoreText.TryRead(StoreText.Write([.. values, .. unwritten]), out var read, out var notes, out string problem), problem);

        Assert.Empty(notes);
        Assert.Equal(values, read);
        // Equality treats -0f and 0f as the same, so the bits are compared to prove the sign
        // survives.
        for (int k = 0; k < values.Count; k++)
            Assert.Equal(BitConverter.SingleToInt32Bits(values[k].Value.Float), BitConverter.SingleToInt32Bits(read[k].Value.Float));
    }

    [Fact]
    public void Any_string_round_trips_as_key_and_value()
    {
        // Lengths start at 0, so empty keys and empty values are tried too.
        Gen.Select(Gen.String[Gen.Char, 0, 20], Gen.String[Gen.Char, 0, 20]).Sample((key, text) =>
        {
            KeyValuePair<string, StoredValue>[] values = [new(key, StoredValue.Of(text))];
            return StoreText.TryRead(StoreText.Write(values), out var read, out _, out _) && read.SequenceEqual(values);
        });
    }

    [Fact]
    public void Every_truncation_and_every_flipped_bit_is_noticed()
    {
        // One entry of each type, so the cuts and flips below land in text, integer and float
        // lines.
        byte[] good = StoreText.Write([new("关卡", StoredValue.Of("夜晚 3")), new("金币", StoredValue.Of(250)), new("音量", StoredValue.Of(0.75f))]);

        for (int length = 0; length < good.Length; length++)
            Assert.False(StoreText.TryRead(good[..length], out _, out _, out _), $"cut to {length} bytes");
        // The checksum line is covered as well: flipping bit 5 turns the c of crc32 into C, and
        // that must be refused too.
        for (int at = 0; at < good.Length; at++)
        {
            for (int bit = 0; bit < 8; bit++)
            {
                byte[] flipped = (byte[])good.Clone();
                flipped[at] ^= (byte)(1 << bit);
                Assert.False(StoreText.TryRead(flipped, out _, out _, out _), $"bit {bit} of byte {at}");
            }
        }
    }

    /// <summary>
    /// In turn: another version number, a trailing space, a byte order mark before the header, and
    /// no header at all.
    /// </summary>
    [Theory]
    [InlineData("hedgerow-store 2\n")]
    [InlineData("hedgerow-store 1 \n")]
    [InlineData("\ufeffhedgerow-store 1\n")]
    [InlineData("i\tkey\t1\n")]
    public void A_bad_header_is_damage_even_with_a_matching_checksum(string body)
    {
        Assert.False(StoreText.TryRead(Checksummed(Encoding.UTF8.GetBytes(body)), out _, out _, out string problem));
        Assert.NotEmpty(problem);
    }

    [Fact]
    public void A_file_that_is_not_utf8_is_damage_even_with_a_matching_checksum()
    {
        // 0xC3 opens a two-byte sequence and 0x28 cannot continue one, so a decoder that swapped
        // in replacement characters would let this file pass.
        byte[] body = [.. Encoding.UTF8.GetBytes("hedgerow-store 1\ns\tkey\t"), 0xC3, 0x28, (byte)'\n'];

        Assert.False(StoreText.TryRead(Checksummed(body), out _, out _, out string problem));
        Assert.Equal("the file is not UTF-8", problem);
    }

    /// <summary>
    /// The numbers include values out of range: 99999999999 is above int.MaxValue, and 1e39 is
    /// above the largest float, about 3.4e38. The last case is well formed but repeats a key
    /// already read.
    /// </summary>
    [Theory]
    [InlineData("x\tkey\t1")]
    [InlineData("i\tkey\tone")]
    [InlineData("i\tkey\t1.5")]
    [InlineData("i\tkey\t99999999999")]
    [InlineData("f\tkey\t1,5")]
    [InlineData("f\tkey\tNaN")]
    [InlineData("f\tkey\t-Infinity")]
    [InlineData("f\tkey\t1e39")]
    [InlineData("i\tkey")]
    [InlineData("s\tkey\ta\tb")]
    [InlineData("s\tkey\tbad \\q escape")]
    [InlineData("s\tkey\tcut \\u00")]
    [InlineData("s\tbad \\q key\tfine")]
    [InlineData("")]
    [InlineData("i\tbefore\t9")]
    public void An_entry_that_does_not_read_is_dropped_alone_and_noted(string line)
    {
        // The line under test is the third, after the header and a good entry, and another good
        // entry follows to show that reading goes on.
        string body = $"hedgerow-store 1\ni\tbefore\t1\n{line}\nf\tafter\t0.5\n";

        Assert.True(StoreText.TryRead(Checksummed(Encoding.UTF8.GetBytes(body)), out var read, out var notes, out string problem), problem);

        // The first of a repeated key is the one kept.
        Assert.Equal([new("before", StoredValue.Of(1)), new("after", StoredValue.Of(0.5f))], read);
        Assert.StartsWith("line 3", Assert.Single(notes));
    }

    [Fact]
    public void A_long_text_is_cut_whole_characters_and_a_long_key_dropped()
    {
        // Each repeat is a surrogate pair, two chars, so this text is twice the limit. Cut to 1024
        // chars it keeps 512 whole pairs.
        string pairs = string.Concat(Enumerable.Repeat("\ud83c\udf31", StoreText.MaxTextLength));
        string longKey = new('键', StoreText.MaxTextLength + 1);
        string body = $"hedgerow-store 1\ns\t关卡\t{pairs}\ns\t{longKey}\tx\ni\tLevel\t3\n";

        Assert.True(StoreText.TryRead(Checksummed(Encoding.UTF8.GetBytes(body)), out var read, out var notes, out string problem), problem);

        Assert.Equal(["关卡", "Level"], read.Select(e => e.Key));
        Assert.Equal(pairs[..StoreText.MaxTextLength], read[0].Value.Text);
        Assert.Equal(2, notes.Count);
        Assert.Contains("cut to 1024", notes[0]);
        // The note about a dropped key must not carry the key itself, or the note would be as long
        // as the text it refuses.
        Assert.DoesNotContain(longKey, notes[1]);
    }

    /// <summary>A body as a hand edit leaves it: closed by its own, correct checksum.</summary>
    internal static byte[] Checksummed(byte[] body) => [.. body, .. Encoding.UTF8.GetBytes($"crc32\t{Crc32.Of(body):x8}\n")];

    [Fact]
    public void The_format_is_plain_lines_closed_by_a_checksum()
    {
        byte[] file = StoreText.Write([new("金币", StoredValue.Of(250)), new("名字", StoredValue.Of("小\t豆"))]);

        string text = Encoding.UTF8.GetString(file);
        Assert.StartsWith("hedgerow-store 1\ni\t金币\t250\ns\t名字\t小\\t豆\ncrc32\t", text);
        // The standard check value for CRC-32 over these nine digits, which pins the variant:
        // another polynomial would make existing files unreadable.
        Assert.Equal(0xCBF43926u, Crc32.Of("123456789"u8));
    }
}
