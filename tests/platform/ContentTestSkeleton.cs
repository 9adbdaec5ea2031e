using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A data file of its own, read through a field that names its path.</summary>
[ContentFile]
public sealed class ContentTestSkeleton
{
    public List<string> Animations = [];
    public RandomList<string> Idle = [];
}
