using System.Globalization;
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The cards at the set-up and at the start of a battle: a camp's empty frames and its chooser, derived from the
/// unit templates; the endless cards chosen again; the frames closed to choice at the start button, the chosen
/// places saved in endless mode, and the frames turned into battle cards when the battle begins.
/// </summary>
public sealed partial class Mannger_UI管理器
{
    public const string 卡牌框名 = "卡牌框";
    public const string 选卡名 = "选卡_";

    partial void 创建卡牌框(int camp)
    {
        var bar = camp == 植物阵营 ? UI_卡牌框.Get() : UI_卡牌框2.Get();
        var frames = camp == 植物阵营 ? UI_卡牌框集 : UI_卡牌框集2;
        var offered = 可选卡牌(camp);
        if (物体_卡牌框 is { } template)
        {
            string prefix = camp == 植物阵营 ? 卡牌框名 : 卡牌框名 + "2_";
            // A level's pool may hold fewer seeds than the bank has places; the places it cannot fill stay closed.
            int places = 关卡卡池 is null ? 卡牌框数 : Math.Min(卡牌框数, offered.Count);
            for (int i = 0; i < places; i++)
            {
                var o = 创建卡(template, bar, prefix + (i + 1).ToString(CultureInfo.InvariantCulture));
                if (o.Get<Data_卡槽>() is not { } card)
                    continue;
                card.模式_被选卡框 = true;
                frames.Add(card);
            }
            if (camp == 植物阵营)
                合上空位(bar);
        }
        创建选卡(camp, offered);
    }

    public const string 空位名 = "空位";

    /// <summary>The seed bank's empty places past its cards (the frames made here and any sealed seeds it holds) are shown faded, closed to choice.</summary>
    private static void 合上空位(SceneObject? bar)
    {
        if (bar?.Parent is not { } bank)
            return;
        int places = bar.Children.Count;
        foreach (var child in bank.Children)
        {
            if (!child.Name.StartsWith(空位名, StringComparison.Ordinal)
                || !int.TryParse(child.Name.AsSpan(空位名.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
                || child.Get<UiImage>() is not { } picture)
                continue;
            picture.Colour = n > places ? 合上的空位 : Vector4.One;
        }
    }

    private static readonly Vector4 合上的空位 = new(1f, 1f, 1f, 0.35f);

    /// <summary>The pool of the level being set up, read once; the plants' camp chooses from it.</summary>
    private Data_关卡卡池? 关卡卡池 => 卡池已读 ? 卡池 : 读卡池();

    private Data_关卡卡池? 卡池;
    private bool 卡池已读;

    private Data_关卡卡池? 读卡池()
    {
        卡池已读 = true;
        // The tools' own seeds are for trying things out, so a scene that shows them offers every card.
        return 卡池 = 无尽模式 || 显示试演卡 ? null : Data_关卡卡池.当前(Runtime.Content, Runtime.Prefs);
    }

    /// <summary>Every card of the camp that the content holds, each once, in the catalogue's order; for the plants, only the level's pool when it has one.</summary>
    private List<Template> 可选卡牌(int camp)
    {
        var all = 卡牌目录.卡牌(Runtime.Content, camp, 显示试演卡);
        return camp == 植物阵营 && 关卡卡池 is { } pool ? pool.筛选(all) : all;
    }

    private void 创建选卡(int camp, List<Template> offered)
    {
        if ((camp == 植物阵营 ? UI_选择卡牌框.Get() : UI_选择卡牌框2.Get()) is not { } panel
            || (物体_选卡 ?? 物体_卡牌框) is not { } template)
            return;
        foreach (var unit in offered)
        {
            var o = 创建卡(template, panel, 选卡名 + (unit.Get<Data_单位主属性>()!.标签 ?? unit.Name));
            if (o.Get<Data_卡槽>() is { } card)
                卡牌目录.填入(card, unit);
        }
    }

    /// <summary>A card under its panel, named so that its own widgets can be told apart from every other card's.</summary>
    private SceneObject 创建卡(Template template, SceneObject? parent, string name)
    {
        var o = Scene!.Instantiate(template, Vector3.Zero, parent);
        o.LocalScale = Vector3.One;
        o.Name = name;
        foreach (var child in o.Children)
            child.Name = name + "_" + child.Name;
        return o;
    }

    partial void 无尽重选卡牌()
    {
        var prefs = Runtime.Prefs;
        if (UI_选择卡牌框.Get() is not { } panel || 偏好.读无尽卡槽(prefs, 1) == 偏好.空卡槽 || panel.Children.Count == 0)
            return;
        for (int i = 0; i < panel.Children.Count; i++)
        {
            for (int slot = 1; slot <= 偏好.无尽卡槽数; slot++)
            {
                if (偏好.读无尽卡槽(prefs, slot, 0) != i)
                    continue;
                panel.Children[i].Get<Data_卡槽>()?.点击();
                break;
            }
        }
    }

    partial void 开启刷怪器_卡牌()
    {
        if (UI_卡牌框.Get() is not { } bar)
            return;
        foreach (var child in bar.Children)
            child.Get<Data_卡槽>()?.模式_被选卡框 = false;
    }

    partial void 存档选中卡槽_卡牌(Data_刷怪器 刷怪器)
    {
        if (UI_选择卡牌框.Get() is not { } panel)
            return;
        for (int i = 0; i < panel.Children.Count; i++)
        {
            if (panel.Children[i].Get<Data_卡槽>() is { 选中: true })
                刷怪器.卡槽存档(i);
        }
    }

    partial void 开始战斗_卡牌()
    {
        if (UI_卡牌框.Get() is not { } bar)
            return;
        foreach (var child in bar.Children)
        {
            if (child.Get<Data_卡槽>() is not { } card)
                continue;
            card.模式_战斗框 = true;
            card.资源_初始价格 = card.资源_价格;
        }
    }
}
