using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A bare run with one empty scene, and shorthand for boxes that write what they are told into one log.</summary>
internal sealed class PhysicsFixture
{
    public PhysicsFixture()
    {
        Runtime = new Runtime();
        Scene = Runtime.NewScene();
    }

    public Runtime Runtime { get; }

    public Scene Scene { get; }

    public PhysicsWorld Physics => Scene.Physics;

    public List<string> Log { get; } = [];

    /// <summary>An object with a collider of the given size centred on its position, and a receiver that logs.</summary>
    public BoxCollider Box(string name, float x, float y, float w = 1, float h = 1, int layer = 0, SceneObject? parent = null)
    {
        var o = Scene.Create(name, parent);
        o.Layer = layer;
        o.LocalPosition = new Vector3(x, y, 0);
        var box = o.Add<BoxCollider>();
        box.Size = new Vector2(w, h);
        o.Add<TriggerLog>().Log = Log;
        return box;
    }

    /// <summary>Runs the contact phase alone and hands back what it reported.</summary>
    public string Contacts()
    {
        Log.Clear();
        Physics.Step();
        return Said();
    }

    /// <summary>Runs whole frames and hands back what they reported.</summary>
    public string Frames(int count = 1)
    {
        Log.Clear();
        for (int i = 0; i < count; i++)
            Runtime.Step();
        return Said();
    }

    private string Said() => string.Join(" ", Log);
}
