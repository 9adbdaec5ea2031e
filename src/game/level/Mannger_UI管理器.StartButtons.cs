using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>Each camp's start button can be pressed only while every one of its chosen-card frames holds a card.</summary>
public sealed partial class Mannger_UI管理器
{
    public Link<UiButton> 开始战斗按钮;

    public Link<UiButton> 开始战斗按钮2;

    private void 行动_开始按钮()
    {
        启用开始按钮(开始战斗按钮.Get(), UI_卡牌框集);
        启用开始按钮(开始战斗按钮2.Get(), UI_卡牌框集2);
    }

    private static void 启用开始按钮(UiButton? button, List<Link<Data_卡槽>> frames)
    {
        if (button is null)
            return;
        bool full = true;
        foreach (var link in frames)
        {
            if (link.Get() is { 资源_单位: null })
            {
                full = false;
                break;
            }
        }
        button.Interactable = full;
    }
}
