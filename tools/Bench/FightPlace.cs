using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>One place of a bench fight: the kind that stands there, where, and the unit standing there now.</summary>
public sealed class FightPlace(Template kind, Vector2 home, bool walks)
{
    public Template Kind { get; } = kind;

    public Vector2 Home { get; } = home;

    public bool Walks { get; } = walks;

    public SceneObject? Unit { get; set; }
}
