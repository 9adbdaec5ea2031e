using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>Victory: every wave released, the boss in if there is one, and no camp-2 unit left.</summary>
public sealed partial class Data_刷怪器
{
    /// <summary>The stored count of levels won, which opens the next one on the map.</summary>
    public const string 关卡进度键 = "Level";

    /// <summary>Wins once: a stopped game (paused or already over) is left alone, and a later frame tries again.</summary>
    public void 胜利()
    {
        var game = Mannger_游戏管理器.GetMannger;
        if (game is not { 游戏属性_游戏速度: > 0f })
            return;
        Runtime.Host.Call(Mannger_UI管理器.桥接_结束);
        game.游戏属性_游戏速度 = 0f;
        var ui = Mannger_UI管理器.GetMannger;
        if (无尽模式())
        {
            UI_胜利面板_无尽.Get()?.SetActive(true);
        }
        else
        {
            UI_胜利面板.Get()?.SetActive(true);
            Runtime.Prefs.SetInt(关卡进度键, Runtime.Prefs.GetInt(关卡进度键, 0) + 1);
        }
        ui?.胜利时(无尽模式());
    }
}
