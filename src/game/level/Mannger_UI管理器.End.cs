using System.Globalization;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The end of a battle in defeat, and the two-player ends.</summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>The host is told of every end of a battle.</summary>
    public const string 桥接_结束 = "ShowDie";

    /// <summary>The defeat panel, hidden until the battle is lost.</summary>
    public Link<SceneObject> UI_游戏失败;

    /// <summary>The two-player end panels: camp 1 won, camp 2 won.</summary>
    public Link<SceneObject> UI_阵营1胜利;

    public Link<SceneObject> UI_阵营2胜利;

    public RandomList<AudioClip> 音效_游戏失败 = [];

    /// <summary>
    /// Defeat: the host hears of it every time; the first time the game stops, the battle is over, the defeat panel
    /// shows (the endless one with the waves held, which drops the endless save) and its sound plays.
    /// </summary>
    public void 游戏失败()
    {
        Runtime.Host.Call(桥接_结束);
        if (Mannger_游戏管理器.GetMannger is not { 游戏属性_游戏速度: > 0f } game)
            return;
        game.游戏属性_游戏速度 = 0f;
        游戏结束 = true;
        if (无尽模式)
        {
            UI_游戏失败_无尽.Get()?.SetActive(true);
            if (UI_游戏失败文字_无尽.Get() is { } text)
                text.Text = 坚持波数文字(偏好.读无尽波数或零(Runtime.Prefs));
            偏好.放弃无尽存档(Runtime.Prefs);
        }
        else
        {
            写回去文字();
            UI_游戏失败.Get()?.SetActive(true);
        }
        if (音效_游戏失败.Count > 0)
            输出.输出_音效(Scene!, 音效_游戏失败.Pick(Runtime.Random));
    }

    /// <summary>The waves held before the one that was lost; never fewer than none, even with no wave stored.</summary>
    public static string 坚持波数文字(int 当前波数) =>
        "你坚持了 " + Math.Max(0, 当前波数 - 1).ToString(CultureInfo.InvariantCulture) + " 波";

    /// <summary>Camp 2 wins a two-player battle.</summary>
    public void PVP僵尸胜利() => PVP结束(UI_阵营2胜利);

    /// <summary>Camp 1 wins a two-player battle.</summary>
    public void PVP植物胜利() => PVP结束(UI_阵营1胜利);

    private void PVP结束(Link<SceneObject> panel)
    {
        Runtime.Host.Call(桥接_结束);
        if (Mannger_游戏管理器.GetMannger is { } game)
            game.游戏属性_游戏速度 = 0f;
        panel.Get()?.SetActive(true);
        游戏结束 = true;
    }
}
