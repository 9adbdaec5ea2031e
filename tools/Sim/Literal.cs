/*
 * Reads one value of a script into a small tagged struct and prints it back for messages. Parse
 * decides the kind from the spelling alone, without knowing the field it is meant for;
 * FieldWriter.Convert later checks the kind against the field's type. Kind says which of Int,
 * Float and Text holds the value.
 */
using System.Globalization;

namespace Hedgerow.Tools;

public enum LiteralKind
{
    Int,
    Float,
    Bool,

    /// <summary>Quoted text.</summary>
    Text,

    /// <summary>A bare word: an enumeration member, a template name, or null.</summary>
    Word,

    /// <summary>@name: a spawned object or a manager.</summary>
    Ref,
}

/// <summary>A value written in a script. Its type is that of its spelling: 3 is an int, 3.0 a float, "3" text.</summary>
public readonly record struct Literal(LiteralKind Kind, long Int = 0, double Float = 0, string Text = "")
{
    public bool IsNumber => Kind is LiteralKind.Int or LiteralKind.Float;

    /// <summary>
    /// Meaningful only when IsNumber holds; for other kinds it gives the unused Float.
    /// </summary>
    public double Number => Kind == LiteralKind.Int ? Int : Float;

    /// <summary>
    /// A Bool is kept in Int as 1 or 0.
    /// </summary>
    public bool Bool => Int != 0;

    public static Literal Parse(string raw)
    {
        if (raw.Length == 0)
            throw new FormatException("a value is missing");
        if (raw[0] == '"')
            return new Literal(LiteralKind.Text, Text: Unquote(raw));
        if (raw.Contains('"'))
            throw new FormatException($"a quote inside {raw}: quote the whole value");
        if (raw == "true" || raw == "false")
            return new Literal(LiteralKind.Bool, Int: raw == "true" ? 1 : 0);
        if (raw[0] == '@')
        {
            if (raw.Length == 1)
                throw new FormatException("@ needs a name after it");
            return new Literal(LiteralKind.Ref, Text: raw[1..]);
        }
        // Once a value looks like a number it must be one: 3abc is an error and not a word.
        if (LooksNumeric(raw))
        {
            // Tried as a long first. 1e3 fails here and becomes the Float 1000, as does a whole
            // number too large for a long; 1e999 is not finite and is refused.
            if (long.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long i))
                return new Literal(LiteralKind.Int, Int: i);
            if (double.TryParse(raw, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out double d)
                && double.IsFinite(d))
                return new Literal(LiteralKind.Float, Float: d);
            throw new FormatException($"{raw} is not a number");
        }
        return new Literal(LiteralKind.Word, Text: raw);
    }

    /// <summary>The text between the quotes, with \" and \\ read as one character.</summary>
    public static string Unquote(string raw)
    {
        // The length check refuses a lone quote, which would otherwise count as both the opening
        // and the closing one.
        if (raw.Length < 2 || raw[0] != '"' || raw[^1] != '"')
            throw new FormatException($"{raw} is not closed by a quote");
        var inner = raw.AsSpan(1, raw.Length - 2);
        var sb = new System.Text.StringBuilder(inner.Length);
        for (int i = 0; i < inner.Length; i++)
        {
            char c = inner[i];
            // Only \" and \\ are escapes. In \n the backslash and the n are both kept.
            if (c == '\\' && i + 1 < inner.Length && inner[i + 1] is '"' or '\\')
            {
                sb.Append(inner[++i]);
                continue;
            }
            if (c == '"')
                throw new FormatException($"{raw} has a stray quote inside");
            sb.Append(c);
        }
        return sb.ToString();
    }

    private static bool LooksNumeric(string raw)
    {
        // Reads raw[0], so raw must not be empty; Parse has checked that. -5, .5 and -.5 look
        // numeric, while a lone - or -x is a word.
        char c = raw[0];
        if (c is '-' or '+' or '.')
            return raw.Length > 1 && (char.IsAsciiDigit(raw[1]) || (raw[1] == '.' && raw.Length > 2 && char.IsAsciiDigit(raw[2])));
        return char.IsAsciiDigit(c);
    }

    /// <summary>
    /// Numbers use the invariant culture, so messages show a decimal point on any machine.
    /// </summary>
    public override string ToString() => Kind switch
    {
        LiteralKind.Int => Int.ToString(CultureInfo.InvariantCulture),
        LiteralKind.Float => Float.ToString("R", CultureInfo.InvariantCulture),
        LiteralKind.Bool => Bool ? "true" : "false",
        LiteralKind.Text => $"\"{Text}\"",
        LiteralKind.Ref => "@" + Text,
        _ => Text,
    };
}
