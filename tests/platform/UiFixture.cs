using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A scene with one screen canvas, and the pointer driven the way a host drives it.</summary>
internal sealed class UiFixture
{
    public UiFixture()
    {
        Scene = Runtime.NewScene();
        Root = Scene.Create("界面");
        Canvas = Root.Add<Canvas>();
    }

    public Runtime Runtime { get; } = new();

    public Scene Scene { get; }

    public SceneObject Root { get; }

    public Canvas Canvas { get; }

    public List<string> Log { get; } = [];

    /// <summary>An object whose rectangle has its top left at (x, y) of the parent's.</summary>
    public SceneObject Box(string name, float x, float y, float w, float h, SceneObject? parent = null)
    {
        var o = Scene.Create(name, parent ?? Root);
        o.Add<UiRect>().Place(new Vector2(x, y), new Vector2(w, h));
        return o;
    }

    /// <summary>A button with an image that logs its name when clicked.</summary>
    public UiButton Button(string name, float x, float y, float w, float h, SceneObject? parent = null)
    {
        var o = Box(name, x, y, w, h, parent);
        o.Add<UiImage>();
        var b = o.Add<UiButton>();
        b.Clicked.Add(() => Log.Add(name));
        return b;
    }

    public void Queue(PointerPhase phase, float x, float y) => Runtime.Input.QueuePointer(phase, new Vector2(x, y));

    /// <summary>Press and release at one point within one frame.</summary>
    public void Click(float x, float y)
    {
        Queue(PointerPhase.Press, x, y);
        Queue(PointerPhase.Release, x, y);
        Runtime.Step();
    }

    public void Frame(PointerPhase phase, float x, float y)
    {
        Queue(phase, x, y);
        Runtime.Step();
    }

    public DrawList Draw()
    {
        var list = new DrawList();
        SceneDrawer.Collect(Scene, list);
        return list;
    }
}
