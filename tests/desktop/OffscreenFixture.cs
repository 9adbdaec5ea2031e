using Hedgerow.Desktop;

namespace Hedgerow.Tests;

/// <summary>One offscreen renderer for every test that touches SDL, which wants a single thread at a time.</summary>
public sealed class OffscreenFixture : IDisposable
{
    public OffscreenRenderer Renderer { get; } = new(1280, 720);

    public void Dispose() => Renderer.Dispose();
}

[CollectionDefinition(Name)]
public sealed class SdlCollection : ICollectionFixture<OffscreenFixture>
{
    public const string Name = "SDL";
}
