/*
 * Passes a press to each part whose mode flag is set. A chosen card lives twice: 复制到 copies the
 * chooser into a free frame and the two link to each other, so either side can undo the choice.
 * Undoing empties the frame through 清空 and resets 选中 and 选卡关联 on the chooser. A frame counts as
 * free while its 资源_单位 is null.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The press of a card, in the order of its parts: the two-player ready guard, chooser, information card, chosen frame, battle card.</summary>
public sealed partial class Data_卡槽 : IButtonTarget
{
    private static readonly Vector4 透明 = new(1f, 1f, 1f, 0f);

    public Action? ButtonHandler(string method, string argument) => method == nameof(点击) ? 点击 : method == nameof(NoShow) ? NoShow : null;

    public void 点击()
    {
        if (Mannger_UI管理器.GetMannger is not { } ui)
            return;
        if (ui.模式_PVP && ui.阵营已准备(阵营))
            return;
        if (模式_选卡框)
            选卡框点击(ui);
        if (模式_信息框)
            信息框点击(ui);
        if (模式_被选卡框)
            被选卡框点击(ui);
        if (模式_战斗框)
            战斗框点击(ui);
    }

    private void 选卡框点击(Mannger_UI管理器 ui)
    {
        // The information panel is filled before the choice is tried, so it also answers a press
        // on a fixed card or when no frame is free.
        if (ui.选卡信息图像(阵营) is { } image)
        {
            image.Sprite = 资源_图像;
            image.Colour = Vector4.One;
        }
        if (ui.选卡信息文字(阵营) is { } text)
            text.Text = 资源_信息文字;
        if (!选中)
        {
            if (空卡牌框(ui) is not { } frame)
                return;
            复制到(frame);
            选中 = true;
            选卡关联 = new Link<Data_卡槽>(frame);
            frame.选卡关联 = new Link<Data_卡槽>(this);
            ui.播放(ui.音效_选取卡槽);
        }
        else if (!固定)
        {
            选卡关联.Get()?.清空();
            选中 = false;
            选卡关联 = default;
            ui.播放(ui.音效_选取卡槽);
        }
    }

    private Data_卡槽? 空卡牌框(Mannger_UI管理器 ui)
    {
        foreach (var link in 阵营 == 2 ? ui.UI_卡牌框集2 : ui.UI_卡牌框集)
        {
            if (link.Get() is { 资源_单位: null } frame)
                return frame;
        }
        return null;
    }

    private void 信息框点击(Mannger_UI管理器 ui)
    {
        选中 = !选中;
        if (ui.选卡信息图像(阵营) is { } image)
        {
            image.Sprite = null;
            // Alpha 0 hides the panel picture until a chooser press writes Vector4.One again.
            image.Colour = 透明;
        }
        if (ui.选卡信息文字(阵营) is { } text)
            text.Text = "";
    }

    private void 被选卡框点击(Mannger_UI管理器 ui)
    {
        if (资源_单位 is null || 固定)
            return;
        // The chooser is released first, because 清空 drops the link that leads to it.
        if (选卡关联.Get() is { } chooser)
        {
            chooser.选中 = false;
            chooser.选卡关联 = default;
        }
        清空();
        ui.播放(ui.音效_选取卡槽);
    }

    /// <summary>What a chosen card carries into its frame.</summary>
    public void 复制到(Data_卡槽 frame)
    {
        // 固定 goes along, so the frame refuses removal as its chooser does. 选中, the mode flags and
        // 蓝卡 stay the frame's own. A new field that belongs to the card needs a line both here and
        // in 清空.
        frame.固定 = 固定;
        frame.资源_单位 = 资源_单位;
        frame.资源_价格 = 资源_价格;
        frame.阵营 = 阵营;
        frame.资源_图像 = 资源_图像;
        frame.资源_图像2 = 资源_图像2;
        frame.资源_信息文字 = 资源_信息文字;
        frame.冷却_默认上限值 = 冷却_默认上限值;
        frame.冷却_上限值 = 冷却_上限值;
        frame.冷却_当前值 = 冷却_当前值;
        frame.紫卡 = 紫卡;
        frame.绿卡 = 绿卡;
        frame.种植_地面单位 = 种植_地面单位;
        frame.种植_水中单位 = 种植_水中单位;
        frame.种植_空中单位 = 种植_空中单位;
        frame.种植_所有 = 种植_所有;
        frame.种植_普通 = 种植_普通;
        frame.种植_外壳 = 种植_外壳;
        frame.种植_底座 = 种植_底座;
        frame.种植_咖啡豆 = 种植_咖啡豆;
        frame.种植_宇宙豆 = 种植_宇宙豆;
        frame.种植_墓碑放置 = 种植_墓碑放置;
        frame.无法使用 = 无法使用;
        frame.点击立即触发 = 点击立即触发;
    }

    /// <summary>An emptied frame holds nothing and shows no picture or price until it is filled again.</summary>
    public void 清空()
    {
        资源_单位 = null;
        资源_图像 = null;
        资源_图像2 = null;
        资源_信息文字 = "";
        资源_价格 = 0f;
        阵营 = 1;
        冷却_默认上限值 = 0f;
        冷却_上限值 = 0f;
        冷却_当前值 = 0f;
        紫卡 = false;
        // An emptied frame that is not 蓝卡 falls back to the green picture in 每帧, until 复制到 brings
        // the next card's colours.
        绿卡 = true;
        种植_地面单位 = 种植_水中单位 = 种植_空中单位 = 种植_所有 = false;
        种植_普通 = 种植_外壳 = 种植_底座 = 种植_咖啡豆 = 种植_宇宙豆 = 种植_墓碑放置 = false;
        无法使用 = false;
        点击立即触发 = false;
        选卡关联 = default;
    }
}
