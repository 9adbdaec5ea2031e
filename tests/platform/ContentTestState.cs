using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Per-copy data: every copy of a template owns its own.</summary>
public sealed class ContentTestState : Hedgerow.Platform.Record
{
    public int Count;
    public List<string> Notes = [];
}
