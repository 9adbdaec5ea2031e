using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A battle screen built by hand: the two managers and only the widgets a test gives the interface manager.</summary>
internal sealed class HudFixture
{
    public Runtime Runtime { get; } = EffectsFixture.NewRuntime();
    public Scene Scene { get; }
    public Mannger_游戏管理器 Game { get; }
    public Mannger_UI管理器 Ui { get; }

    public HudFixture(float speed = 1f)
    {
        Scene = Runtime.NewScene();
        Scene.Create("摄像机").Add<Camera>();
        Game = EffectsFixture.Manager(Scene, speed);
        Ui = Scene.Create("界面管理器").Add<Mannger_UI管理器>();
    }

    public List<string> Calls => ((QuietHostBridge)Runtime.Host).Calls;

    public float Speed
    {
        get => Game.游戏属性_游戏速度;
        set => Game.游戏属性_游戏速度 = value;
    }

    /// <summary>A hidden panel, as the scene leaves its menus and end panels.</summary>
    public Link<SceneObject> Panel(string name)
    {
        var o = Scene.Create(name);
        o.SetActive(false);
        return new Link<SceneObject>(o);
    }

    public Link<T> Widget<T>(string name)
        where T : Component, new() => new(Scene.Create(name).Add<T>());

    public void Key(Key key)
    {
        Runtime.Input.QueueKey(key, true);
        Runtime.Step();
        Runtime.Input.QueueKey(key, false);
        Runtime.Step();
    }

    public void Frames(int n) => EffectsFixture.Frames(Runtime, n);
}
