using System.Globalization;
using System.Text;

namespace Hedgerow.Desktop;

/// <summary>
/// Keeps keys and texts on one line of the store file: a backslash, tab, line break or other control character is
/// written as an escape, and so is half of a broken surrogate pair, which UTF-8 could not carry.
/// </summary>
internal static class StoreEscaping
{
    public static void Append(StringBuilder to, string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            switch (c)
            {
                case '\\':
                    to.Append(@"\\");
                    break;
                case '\t':
                    to.Append(@"\t");
                    break;
                case '\n':
                    to.Append(@"\n");
                    break;
                case '\r':
                    to.Append(@"\r");
                    break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                    {
                        to.Append(c).Append(text[++i]);
                    }
                    else if (char.IsControl(c) || char.IsSurrogate(c))
                    {
                        to.Append(@"\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        to.Append(c);
                    }

                    break;
            }
        }
    }

    /// <summary>The text an escaped field stands for, or null if the field holds a raw tab or a broken escape.</summary>
    public static string? Read(ReadOnlySpan<char> field)
    {
        var text = new StringBuilder(field.Length);
        for (int i = 0; i < field.Length; i++)
        {
            char c = field[i];
            if (c == '\t')
                return null;
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }

            if (++i >= field.Length)
                return null;
            switch (field[i])
            {
                case '\\':
                    text.Append('\\');
                    break;
                case 't':
                    text.Append('\t');
                    break;
                case 'n':
                    text.Append('\n');
                    break;
                case 'r':
                    text.Append('\r');
                    break;
                case 'u' when i + 4 < field.Length
                    && ushort.TryParse(field.Slice(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code):
                    text.Append((char)code);
                    i += 4;
                    break;
                default:
                    return null;
            }
        }

        return text.ToString();
    }
}
