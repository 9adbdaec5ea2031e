using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A level's button in any menu (an envelope on the map, a plank on the level choice): it shows the level's name,
/// and its lock and its "to come" tag by the level's state (<see cref="关卡路线.状态"/>), so that every menu
/// offers a level alike. A locked one still takes the press, to say why it does not open.
/// </summary>
public sealed class Data_关卡按钮 : Component
{
    public const string 未开提示 = "先守住前面的关卡，这块地才会开放。";
    public const string 待建提示后缀 = "还在栽种中，敬请期待！";

    /// <summary>A locked button looks faded, and lifts a little under the pointer, since it still answers.</summary>
    public static readonly UiTints 锁住色调 = new(
        new Vector4(0.62f, 0.6f, 0.64f, 0.85f),
        new Vector4(0.7f, 0.68f, 0.72f, 0.9f),
        new Vector4(0.55f, 0.53f, 0.57f, 0.85f),
        new Vector4(0.62f, 0.6f, 0.64f, 0.85f));

    /// <summary>The level id, which is its name.</summary>
    public string 关卡 = "";

    /// <summary>Where the name is written.</summary>
    public Link<UiText> 名字;

    /// <summary>The padlock, shown while the level cannot be played.</summary>
    public Link<SceneObject> 锁;

    /// <summary>The "to come" tag, shown while the level is not built.</summary>
    public Link<SceneObject> 待建标签;

    public 关卡状态 状态 { get; private set; }

    protected override void Start()
    {
        if (Object.Get<UiButton>() is { } button)
            button.Clicked.Add(按下);
        刷新();
    }

    /// <summary>Reads the level's state again (after a film has opened another level, say).</summary>
    public void 刷新()
    {
        状态 = 关卡路线.状态(Runtime.Content, Runtime.Prefs, 关卡);
        if (名字.Get() is { } name)
            name.Text = 关卡;
        锁.Get()?.SetActive(状态 != 关卡状态.可玩);
        待建标签.Get()?.SetActive(状态 == 关卡状态.待建);
        if (Object.Get<UiButton>() is { } button)
            button.Tints = 状态 == 关卡状态.可玩 ? UiTints.Default : 锁住色调;
    }

    /// <summary>An open level goes to its battle; a locked one says why it stays shut.</summary>
    public void 按下()
    {
        刷新();
        switch (状态)
        {
            case 关卡状态.可玩:
                Scene?.FindComponent<Data_主界面UI>()?.进入关卡(关卡);
                break;
            case 关卡状态.未开:
                Scene?.FindComponent<Data_菜单提示>()?.说(未开提示);
                break;
            default:
                Scene?.FindComponent<Data_菜单提示>()?.说("“" + 关卡 + "”" + 待建提示后缀);
                break;
        }
    }
}
