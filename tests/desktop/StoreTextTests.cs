using System.Text;
using CsCheck;
using Hedgerow.Desktop;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class StoreTextTests
{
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
            values.Add(new(text, StoredValue.Of(text + "!")));
            values.Add(new($"s{n++}{text}", StoredValue.Of(text)));
        }

        int[] ints = [0, -1, int.MinValue, int.MaxValue];
        float[] floats = [0.1f, -0f, float.Epsilon, 1e-40f, float.MaxValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity, 1f / 3];
        foreach (int i in ints)
            values.Add(new($"i{n++}", StoredValue.Of(i)));
        foreach (float f in floats)
            values.Add(new($"f{n++}", StoredValue.Of(f)));

        Assert.True(StoreText.TryRead(StoreText.Write(values), out var read, out string problem), problem);

        Assert.Equal(values, read);
        for (int k = 0; k < values.Count; k++)
            Assert.Equal(BitConverter.SingleToInt32Bits(values[k].Value.Float), BitConverter.SingleToInt32Bits(read[k].Value.Float));
    }

    [Fact]
    public void Any_string_round_trips_as_key_and_value()
    {
        Gen.Select(Gen.String[Gen.Char, 0, 20], Gen.String[Gen.Char, 0, 20]).Sample((key, text) =>
        {
            KeyValuePair<string, StoredValue>[] values = [new(key, StoredValue.Of(text))];
            return StoreText.TryRead(StoreText.Write(values), out var read, out _) && read.SequenceEqual(values);
        });
    }

    [Fact]
    public void Every_truncation_and_every_flipped_bit_is_noticed()
    {
        byte[] good = StoreText.Write([new("关卡", StoredValue.Of("夜晚 3")), new("金币", StoredValue.Of(250)), new("音量", StoredValue.Of(0.75f))]);

        for (int length = 0; length < good.Length; length++)
            Assert.False(StoreText.TryRead(good[..length], out _, out _), $"cut to {length} bytes");
        for (int at = 0; at < good.Length; at++)
        {
            for (int bit = 0; bit < 8; bit++)
            {
                byte[] flipped = (byte[])good.Clone();
                flipped[at] ^= (byte)(1 << bit);
                Assert.False(StoreText.TryRead(flipped, out _, out _), $"bit {bit} of byte {at}");
            }
        }
    }

    [Theory]
    [InlineData("hedgerow-store 2\n")]
    [InlineData("hedgerow-store 1 \n")]
    [InlineData("\ufeffhedgerow-store 1\n")]
    [InlineData("hedgerow-store 1\nx\tkey\t1\n")]
    [InlineData("hedgerow-store 1\ni\tkey\tone\n")]
    [InlineData("hedgerow-store 1\ni\tkey\t1.5\n")]
    [InlineData("hedgerow-store 1\nf\tkey\t1,5\n")]
    [InlineData("hedgerow-store 1\ni\tkey\n")]
    [InlineData("hedgerow-store 1\ns\tkey\ta\tb\n")]
    [InlineData("hedgerow-store 1\ns\tkey\tbad \\q escape\n")]
    [InlineData("hedgerow-store 1\ns\tkey\tcut \\u00\n")]
    [InlineData("hedgerow-store 1\ni\tkey\t1\ns\tkey\tagain\n")]
    [InlineData("hedgerow-store 1\n\n")]
    public void A_bad_header_or_line_is_damage_even_with_a_matching_checksum(string body)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        byte[] file = [.. bytes, .. Encoding.UTF8.GetBytes($"crc32\t{Crc32.Of(bytes):x8}\n")];

        Assert.False(StoreText.TryRead(file, out _, out string problem));
        Assert.NotEmpty(problem);
    }

    [Fact]
    public void The_format_is_plain_lines_closed_by_a_checksum()
    {
        byte[] file = StoreText.Write([new("金币", StoredValue.Of(250)), new("名字", StoredValue.Of("小\t豆"))]);

        string text = Encoding.UTF8.GetString(file);
        Assert.StartsWith("hedgerow-store 1\ni\t金币\t250\ns\t名字\t小\\t豆\ncrc32\t", text);
        Assert.Equal(0xCBF43926u, Crc32.Of("123456789"u8));
    }
}
