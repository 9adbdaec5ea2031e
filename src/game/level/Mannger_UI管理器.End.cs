using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The end of a battle in defeat, and the two-player ends.</summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>The host is told of every end of a battle.</summary>
    public const string 桥接_结束 = "ShowDie";

    /// <summary>The defeat panel, hidden until the battle is lost.</summary>
    public Link<SceneObject> UI_游戏失败;

    public RandomList<AudioClip> 音效_游戏失败 = [];

    /// <summary>
    /// Defeat: the host hears of it every time; the first time the game stops, the battle is over, the defeat panel
    /// shows and its sound plays.
    /// </summary>
    public void 游戏失败()
    {
        Runtime.Host.Call(桥接_结束);
        if (Mannger_游戏管理器.GetMannger is not { 游戏属性_游戏速度: > 0f } game)
            return;
        game.游戏属性_游戏速度 = 0f;
        游戏结束 = true;
        UI_游戏失败.Get()?.SetActive(true);
        if (音效_游戏失败.Count > 0)
            输出.输出_音效(Scene!, 音效_游戏失败.Pick(Runtime.Random));
    }

    /// <summary>Camp 2 wins a two-player battle; the two-player flow fills this in.</summary>
    public void PVP僵尸胜利() { }
}
