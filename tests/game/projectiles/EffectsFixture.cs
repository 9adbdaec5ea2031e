using System.Numerics;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A bare scene over the game's own content, with a host unit to hang visuals on.</summary>
internal static class EffectsFixture
{
    private static readonly Lazy<ContentLibrary> content = new(() => GameContent.Load(ContentPaths.Find()));

    public static ContentLibrary Content => content.Value;

    public static Runtime NewRuntime() => new(new RuntimeServices { Content = Content });

    /// <summary>A living unit: with health above its critical value, no status of its own ends it (a poison burst, say).</summary>
    public static Data_单位主属性 Host(Scene scene, Vector3 at)
    {
        var o = scene.Create("宿主");
        o.Position = at;
        var record = o.Add<Data_单位主属性>();
        record.生命值_上限值 = record.生命值_当前值 = 300f;
        return record;
    }

    /// <summary>A game manager at the given speed, so that game time can be stopped.</summary>
    public static Mannger_游戏管理器 Manager(Scene scene, float speed)
    {
        var game = scene.Create("游戏管理器").Add<Mannger_游戏管理器>();
        game.游戏属性_游戏速度 = speed;
        return game;
    }

    public static void Frames(Runtime runtime, int n)
    {
        for (int i = 0; i < n; i++)
            runtime.Step();
    }
}
