namespace Hedgerow.Platform;

/// <summary>Every fault found while loading the content, so that one run reports them all.</summary>
public sealed class ContentErrors : Exception
{
    public ContentErrors(IReadOnlyList<ContentException> errors)
        : base(Describe(errors)) => Errors = errors;

    public IReadOnlyList<ContentException> Errors { get; }

    private static string Describe(IReadOnlyList<ContentException> errors)
    {
        var lines = new string[errors.Count + 1];
        lines[0] = errors.Count == 1 ? "1 fault in the content:" : $"{errors.Count} faults in the content:";
        for (int i = 0; i < errors.Count; i++)
            lines[i + 1] = errors[i].Message;
        return string.Join('\n', lines);
    }
}
