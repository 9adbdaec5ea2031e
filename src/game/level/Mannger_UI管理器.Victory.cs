using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>What a won battle asks of the manager: the endless save, and the win sound.</summary>
public sealed partial class Mannger_UI管理器
{
    public const string 霸王蕉卡标签 = "霸王蕉";

    public RandomList<AudioClip> 音效_游戏胜利 = [];

    partial void 胜利_结算(bool 无尽)
    {
        if (无尽)
        {
            // A usable banana card won in endless mode stays unlocked for the runs that follow.
            foreach (var link in UI_卡牌框集)
            {
                if (link.Get() is { 无法使用: false, 资源_单位: { } unit }
                    && unit.Root.Get<Data_单位主属性>() is { 标签: 霸王蕉卡标签 })
                    偏好.写霸王蕉(Runtime.Prefs, true);
            }
            无尽保存数据();
        }
        else
        {
            写回去文字();
        }
        游戏结束 = true;
        if (音效_游戏胜利.Count > 0)
            输出.输出_音效(Scene!, 音效_游戏胜利.Pick(Runtime.Random));
    }
}
