namespace Hedgerow.Platform;

/// <summary>One fault in the content, at a file and line: <c>content/units/x/template.yaml:12: unknown field "Sped" on Armature</c>.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, int line, string reason)
        : base($"{file}:{line}: {reason}")
    {
        File = file;
        Line = line;
        Reason = reason;
    }

    /// <summary>The file, as "content/…" with forward slashes.</summary>
    public string File { get; }

    /// <summary>1-based; 0 when the fault belongs to the file as a whole.</summary>
    public int Line { get; }

    /// <summary>What is wrong, without the place.</summary>
    public string Reason { get; }
}
