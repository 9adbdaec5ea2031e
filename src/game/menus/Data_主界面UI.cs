using System.Globalization;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The menus' buttons: scene switches, the way into a level's battle, and the endless entries. Every frame it
/// shows the best endless wave and keeps the continue button shut while there is no save to continue.
/// </summary>
public sealed class Data_主界面UI : Component, IButtonTarget
{
    public const string 最高波数前缀 = "历史最高： ";
    public const string 最高波数后缀 = " 波";

    public Link<UiText> 无尽最高波数;

    public Link<UiButton> 无尽_UI_继续游戏;

    /// <summary>Kept for the scenes that set it.</summary>
    public Link<UiButton> 无尽_UI_新游戏;

    private int shownBest = -1;

    public Action? ButtonHandler(string method, string argument)
    {
        return method switch
        {
            nameof(切换场景) => () => 切换场景(argument),
            nameof(重玩本关) => 重玩本关,
            nameof(ShowYS) => ShowYS,
            nameof(ShowBanner) => ShowBanner,
            nameof(退出游戏) => 退出游戏,
            nameof(无尽新游戏) => 无尽新游戏,
            nameof(无尽继续游戏) => 无尽继续游戏,
            nameof(无尽下一波) => 无尽下一波,
            nameof(前进波数) when int.TryParse(argument, NumberStyles.Integer, CultureInfo.InvariantCulture, out int wave) => () => 前进波数(wave),
            _ => null,
        };
    }

    protected override void Update()
    {
        var prefs = Runtime.Prefs;
        if (无尽最高波数.Get() is { } best)
        {
            int wave = 偏好.读最大波数(prefs);
            // The text is built only when the figure changes, not every frame.
            if (wave != shownBest)
            {
                shownBest = wave;
                best.Text = 最高波数前缀 + wave.ToString(CultureInfo.InvariantCulture) + 最高波数后缀;
            }
        }
        if (无尽_UI_继续游戏.Get() is { } resume && !偏好.有无尽存档(prefs))
            resume.Interactable = false;
    }

    /// <summary>The bridge's call before a scene switch, then the scene.</summary>
    public void 切换场景(string scene)
    {
        Runtime.Host.Call("ShowYS");
        加载(scene);
    }

    /// <summary>The battle again from its start, in the scene it was played in and with the level id still stored.</summary>
    public void 重玩本关() => 切换场景(Runtime.Scene.Name);

    public void ShowYS() => Runtime.Host.Call("ShowYS");

    public void ShowBanner() { }

    public void 退出游戏() => Runtime.Quit();

    /// <summary>
    /// Into a level's battle: its id for the set-up, this menu as the way back, then its field or its random field.
    /// The level's button has already found it open.
    /// </summary>
    public void 进入关卡(string levelId)
    {
        var prefs = Runtime.Prefs;
        if (关卡路线.场景(Runtime.Content, levelId, 偏好.随机模式(prefs)) is not { } scene)
            return;
        偏好.写关卡(prefs, levelId);
        偏好.写来处(prefs, Runtime.Scene.Name);
        Runtime.Host.Call("ShowYS");
        加载(scene);
    }

    public void 无尽新游戏() => 无尽流程.新游戏(Runtime);

    public void 无尽继续游戏() => 无尽流程.继续游戏(Runtime, 无尽关卡表.菜单关卡);

    public void 无尽下一波() => 无尽流程.下一波(Runtime, 无尽关卡表.菜单关卡);

    public void 前进波数(int wave)
    {
        Runtime.Prefs.SetInt(偏好.无尽_当前波数, wave);
        无尽下一波();
    }

    /// <summary>A level whose scene is not built yet keeps the player where they are.</summary>
    private void 加载(string scene)
    {
        if (Runtime.Content.HasScene(scene))
            Runtime.LoadScene(scene);
    }
}
