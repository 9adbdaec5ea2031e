using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The pause menu with its volume slider and its way back, the pause keys, and the speed button with its picture.
/// </summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>The host hears of every opening and closing of the pause menu.</summary>
    public const string 桥接_暂停 = "ShowPause";

    public const float 快速 = 2f;

    /// <summary>The speed button's picture while the game runs fast.</summary>
    public static readonly Vector4 加速中颜色 = new(0.4f, 0.4f, 0.4f, 1f);

    /// <summary>The pause menu, hidden while the game runs.</summary>
    public Link<SceneObject> UI_暂停菜单;

    /// <summary>The pause menu's effect-volume slider.</summary>
    public Link<UiSlider> 暂停菜单_音效;

    /// <summary>The speed button's picture, greyed while the game runs fast.</summary>
    public Link<UiImage> UI_加速按钮图像;

    /// <summary>The way back's words for each menu a battle may be entered from; any other menu keeps the scene's words.</summary>
    public static readonly (string 菜单, string 文字)[] 回去文字 =
    [
        ("场景_关卡地图", "回到地图"),
        ("场景_选关", "回到选关"),
    ];

    /// <summary>The words of every way back (the pause menu's, the end boards'), named after the menu it leads to.</summary>
    public List<Link<UiText>> 回去文字_UI = [];

    /// <summary>Kept for the scenes that set it; the pause menu always resumes at normal speed.</summary>
    public float 暂停菜单速度;

    /// <summary>
    /// Opens or closes the pause menu. Closing resumes at normal speed once the battle has begun (a game at double
    /// speed comes back at 1); before that the game stays still until the battle starts.
    /// </summary>
    public void 打开暂停菜单()
    {
        if (游戏结束 || UI_暂停菜单.Get() is not { } menu)
            return;
        Runtime.Host.Call(桥接_暂停);
        var game = Mannger_游戏管理器.GetMannger;
        if (!menu.ActiveSelf)
        {
            if (game is not null)
                game.游戏属性_游戏速度 = 0f;
            写回去文字();
            menu.SetActive(true);
            return;
        }
        if (开始战斗 && game is not null)
            game.游戏属性_游戏速度 = 1f;
        menu.SetActive(false);
    }

    /// <summary>The way back from the battle, the seed choice included: to the menu it was entered from.</summary>
    public void 回到来处()
    {
        Runtime.Host.Call("ShowYS");
        string menu = 偏好.读来处(Runtime.Prefs);
        if (Runtime.Content.HasScene(menu))
            Runtime.LoadScene(menu);
    }

    private void 写回去文字()
    {
        string menu = 偏好.读来处(Runtime.Prefs);
        foreach (var (from, text) in 回去文字)
        {
            if (from != menu)
                continue;
            foreach (var link in 回去文字_UI)
            {
                if (link.Get() is { } words)
                    words.Text = text;
            }
        }
    }

    /// <summary>The speed button: normal and double speed in turn, while the battle runs.</summary>
    public void 游戏加速()
    {
        if (游戏结束 || Mannger_游戏管理器.GetMannger is not { 游戏属性_游戏速度: > 0f } game)
            return;
        game.游戏属性_游戏速度 = game.游戏属性_游戏速度 == 快速 ? 1f : 快速;
    }

    public bool 暂停菜单打开() => UI_暂停菜单.Get() is { ActiveSelf: true };

    private void 行动_暂停按键()
    {
        var input = Runtime.Input;
        // In two-player mode Space plants for camp 1.
        if (input.KeyDown(Key.Escape) || (input.KeyDown(Key.Space) && !模式_PVP))
            打开暂停菜单();
    }

    private void 行动_加速图像()
    {
        if (UI_加速按钮图像.Get() is not { } image)
            return;
        float speed = Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;
        image.Colour = speed >= 快速 ? 加速中颜色 : Vector4.One;
    }

    partial void 设置音量滑块(float volume)
    {
        if (暂停菜单_音效.Get() is { } slider)
            slider.Value = volume;
    }

    /// <summary>The slider's value is the stored volume; the store is written only when it moved.</summary>
    private void 行动_保存音量()
    {
        if (暂停菜单_音效.Get() is not { } slider)
            return;
        var prefs = Runtime.Prefs;
        if (!prefs.HasKey(偏好.音效量) || 偏好.读音效量(prefs) != slider.Value)
            偏好.写音效量(prefs, slider.Value);
    }
}
