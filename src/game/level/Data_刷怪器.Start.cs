using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The start of a battle: the flags on the bar, the three preparation captions, then the cards go live.</summary>
public sealed partial class Data_刷怪器
{
    public const float 字幕_准备时刻 = 0f;
    public const float 字幕_放置时刻 = 0.5f;
    public const float 字幕_植物时刻 = 1f;

    /// <summary>Real seconds from the start button to the cards going live.</summary>
    public const float 开始时刻 = 1.75f;

    /// <summary>The bar is this many px long, centred on its frame; flags sit this high above it.</summary>
    private const float 进度条长度 = 300f;
    private const float 旗帜高度 = 25f;

    /// <summary>Saved chooser-card indices of endless mode, "无尽模式_卡槽1" to "无尽模式_卡槽9"; -1 is a free place.</summary>
    public const string 无尽卡槽键 = "无尽模式_卡槽";
    public const int 无尽卡槽数 = 9;
    public const int 无尽卡槽空 = -1;

    /// <summary>The start button: plants a flag for each huge wave, runs the captions and, after a moment, the battle.</summary>
    public void 开启刷怪器()
    {
        if (物体_旗帜 is not null && UI_进度条框.Get() is { } frame)
        {
            for (int k = 0; k < 一大波攻势.Count; k++)
            {
                if (!一大波攻势[k])
                    continue;
                var flag = Scene!.Instantiate(物体_旗帜, Vector3.Zero, frame);
                flag.SetAsFirstSibling();
                flag.LocalScale = Vector3.One;
                flag.LocalPosition = new Vector3(进度条长度 / 2f - (float)(k + 1) / 最大波数 * 进度条长度, 旗帜高度, 0f);
            }
        }
        Invoke(字幕_准备, 字幕_准备时刻);
        Invoke(字幕_放置, 字幕_放置时刻);
        Invoke(字幕_植物, 字幕_植物时刻);
        时间 = 初始出兵时间;
        Invoke(开始, 开始时刻);
        播放(音效_准备放置植物);
        var ui = Mannger_UI管理器.GetMannger;
        ui?.开启刷怪器时();
        if (无尽模式())
        {
            for (int i = 1; i <= 无尽卡槽数; i++)
                Runtime.Prefs.SetInt(无尽卡槽键 + i, 无尽卡槽空);
            ui?.存档选中卡槽(this);
        }
    }

    /// <summary>
    /// The battle begins: the cards go live and the game runs at normal speed, unless the pause menu is open, in
    /// which case the game stays still and closing the menu resumes it at normal speed.
    /// </summary>
    public void 开始()
    {
        var ui = Mannger_UI管理器.GetMannger;
        var game = Mannger_游戏管理器.GetMannger;
        if (game is not null && ui?.暂停菜单打开() != true)
            game.游戏属性_游戏速度 = 1f;
        if (ui is not null)
            ui.开始战斗 = true;
        UI_卡槽.Get()?.SetActive(true);
        ui?.开始战斗时();
    }

    /// <summary>Keeps a chosen card's index in the first free place of the endless card save; a full save takes nothing.</summary>
    public void 卡槽存档(int index)
    {
        var prefs = Runtime.Prefs;
        for (int i = 1; i <= 无尽卡槽数; i++)
        {
            string key = 无尽卡槽键 + i;
            if (prefs.GetInt(key, 无尽卡槽空) == 无尽卡槽空)
            {
                prefs.SetInt(key, index);
                return;
            }
        }
    }

    private static bool 无尽模式() => Mannger_UI管理器.GetMannger?.无尽模式 ?? false;
}
