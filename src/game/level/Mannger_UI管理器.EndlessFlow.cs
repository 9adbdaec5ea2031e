using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The endless buttons of the battle screen: a new run, continue, the next wave and the card panel.</summary>
public sealed partial class Mannger_UI管理器
{
    public void 无尽新游戏() => 无尽流程.新游戏(Runtime);

    public void 无尽继续游戏() => 无尽流程.继续游戏(Runtime, 无尽关卡表.战斗关卡);

    public void 无尽下一波() => 无尽流程.下一波(Runtime, 无尽关卡表.战斗关卡);

    /// <summary>Shows the card choice if it was hidden and hides it if it was shown.</summary>
    public void 无尽查看()
    {
        if (UI_总选卡框.Get() is { } panel)
            panel.SetActive(!panel.ActiveSelf);
    }

    partial void 按钮(string method, string argument, ref Action? handler) => handler = method switch
    {
        nameof(无尽新游戏) => 无尽新游戏,
        nameof(无尽继续游戏) => 无尽继续游戏,
        nameof(无尽下一波) => 无尽下一波,
        nameof(无尽查看) => 无尽查看,
        _ => handler,
    };
}
