using System.Globalization;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The press of a battle card: it is picked up as the camp's planting card, or put down again. A locked card and a
/// third walking banana are refused without a word; a card still cooling, one its camp cannot pay for and one of
/// no camp say no with the error sound.
/// </summary>
public sealed partial class Data_卡槽
{
    public const string 霸王蕉标签 = "霸王蕉";

    /// <summary>A camp fields at most this many walking bananas, outside the sandbox.</summary>
    public const int 霸王蕉上限 = 2;

    public const string 兴奋剂标签 = "Z科技兴奋剂";
    public const float 兴奋剂秒数 = 8f;

    /// <summary>The stimulant reaches the living units no bigger than this.</summary>
    public const int 兴奋剂体型上限 = 1;

    [ThreadStatic]
    private static List<SceneObject>? 标签缓存;

    /// <summary>Ready: its cooldown has run its course.</summary>
    public bool 已冷却 => 冷却_上限值 <= 冷却_当前值;

    private void 战斗框点击(Mannger_UI管理器 ui)
    {
        if (模式_植物随机模式 && 植物随机模式obj.Count > 0)
            资源_单位 = 植物随机模式obj[Runtime.Random.Range(0, 植物随机模式obj.Count)];
        if (点击立即触发)
        {
            立即触发(ui);
            return;
        }
        if (无法使用 || (单位属性?.标签 == 霸王蕉标签 && !ui.沙盒模式 && 霸王蕉数(阵营) >= 霸王蕉上限))
            return;
        if (!已冷却 || !有阵营 || ui.资源(阵营) < 资源_价格)
        {
            ui.播放(ui.音效_错误);
            return;
        }
        取消同排选中();
        if (选中)
        {
            ui.设选择卡槽(阵营, null);
            选中 = false;
            if (ui.沙盒模式)
                ui.清空沙盒栏();
            return;
        }
        ui.设选择卡槽(阵营, this);
        选中 = true;
        if (ui.模式_PVP)
            ui.移动PVP卡槽光标(阵营, Object.SiblingIndex);
        if (ui.沙盒模式 && 单位属性 is { } unit)
            ui.填入沙盒栏(unit);
    }

    private void 取消同排选中()
    {
        if (Object.Parent is not { } parent)
            return;
        foreach (var sibling in parent.Children)
        {
            if (sibling != Object && sibling.Get<Data_卡槽>() is { } other)
                other.选中 = false;
        }
    }

    private int 霸王蕉数(int camp)
    {
        var found = 标签缓存 ??= [];
        found.Clear();
        Scene!.FindAllWithTag(Data_单位主属性.单位标签, found);
        int n = 0;
        foreach (var o in found)
        {
            if (o.Get<Data_单位主属性>() is { 标签: 霸王蕉标签 } banana && banana.判断_阵营 == camp)
                n++;
        }
        return n;
    }

    /// <summary>A card that acts at once: only the stimulant is defined, and it is paid for once however many it reaches.</summary>
    private void 立即触发(Mannger_UI管理器 ui)
    {
        if (单位属性 is not { } unit || !已冷却 || !有阵营 || ui.资源(阵营) < 资源_价格)
            return;
        if (unit.标签 != 兴奋剂标签)
            return;
        if (Mannger_游戏管理器.GetMannger is { } game)
        {
            for (int row = 1; row <= Mannger_游戏管理器.行数上限; row++)
            {
                if (game.单位集_获取(row) is not { } list)
                    continue;
                for (int i = 0; i < list.Count; i++)
                {
                    if (list[i].Get() is { } u && u.判断_阵营 == 阵营 && u.判断_体型 <= 兴奋剂体型上限 && u.判断_生物)
                        输出.输出_状态(u.Object, 兴奋剂标签, 兴奋剂秒数);
                }
            }
        }
        冷却_当前值 = 0f;
        ui.支付(阵营, 资源_价格);
    }

    /// <summary>The price as the label shows it.</summary>
    private static string 价格文字(float price) => ((int)price).ToString(CultureInfo.InvariantCulture);
}
