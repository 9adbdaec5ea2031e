using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The endless buttons and panels that the battle screen holds.</summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>Continues a saved endless run; it cannot be pressed while there is no save.</summary>
    public Link<UiButton> 无尽_UI_继续游戏;

    /// <summary>Kept for the scenes that set it.</summary>
    public Link<UiButton> 无尽_UI_新游戏;

    /// <summary>The endless defeat panel and its line of text.</summary>
    public Link<SceneObject> UI_游戏失败_无尽;

    public Link<UiText> UI_游戏失败文字_无尽;

    /// <summary>Nothing here makes the button usable again: the scene decides how it starts.</summary>
    private void 行动_无尽继续按钮()
    {
        if (无尽_UI_继续游戏.Get() is { } button && !偏好.有无尽存档(Runtime.Prefs))
            button.Interactable = false;
    }
}
