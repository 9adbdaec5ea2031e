using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A test component that refers to other objects of its template or scene.</summary>
public sealed class ArmatureBrain : Component
{
    public Link<TestRig> Body;
    public SceneObject? Target;
    public List<Link<SceneObject>> Watched = [];
}
