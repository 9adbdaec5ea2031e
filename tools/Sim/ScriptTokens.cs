namespace Hedgerow.Tools;

/// <summary>Splits one script line into words: spaces separate them, quotes keep text together, # starts a comment.</summary>
public static class ScriptTokens
{
    /// <summary>The words of the line, each as written (quotes kept, so that a value's type can be read from it).</summary>
    public static List<string> Split(string line)
    {
        var words = new List<string>();
        int i = 0;
        while (i < line.Length)
        {
            char c = line[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }
            if (c == '#')
                break;
            int start = i;
            bool quoted = false;
            while (i < line.Length && (quoted || !char.IsWhiteSpace(line[i])))
            {
                if (line[i] == '\\' && quoted && i + 1 < line.Length)
                {
                    i += 2;
                    continue;
                }
                if (line[i] == '"')
                    quoted = !quoted;
                else if (line[i] == '#' && !quoted)
                    break;
                i++;
            }
            if (quoted)
                throw new FormatException("a quote is not closed");
            words.Add(line[start..i]);
        }
        return words;
    }
}
