namespace Hedgerow.Tools;

/// <summary>A fault in a script or in its run, placed at a line of its file.</summary>
public sealed class ScriptError(string file, int line, string message, Exception? inner = null)
    : Exception($"{file}:{line}: {message}", inner)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Reason { get; } = message;
}
