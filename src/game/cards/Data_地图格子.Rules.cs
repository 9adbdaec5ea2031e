using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The placement test of a card on this cell: where the unit may go, the four cards that act on the unit standing
/// here instead of planting, the layers that clash, and what lets a card pass over what stands here.
/// </summary>
public sealed partial class Data_地图格子
{
    public const string 侍卫菇 = "侍卫菇";
    public const string 国王菇 = "国王菇";
    public const float 国王菇范围X = 3f;
    public const float 国王菇范围Y = 4f;
    public const string 蛇草 = "蛇草";
    public const int 蛇草头上限 = 3;
    public const string 贪食茄贡品 = "贪食茄贡品";
    public const string 急救萝卜 = "急救萝卜";
    public const string 燃爆椰子树 = "燃爆椰子树";
    public const int 椰子上限 = 3;
    public const string 墓碑 = "墓碑";
    public const string 睡眠 = "sj";

    /// <summary>Kinds that may only be planted near a unit of another kind, within these distances of the cell.</summary>
    public static readonly (string 卡, string 近旁, float X, float Y)[] 近旁前提 =
    [
        (侍卫菇, 国王菇, 国王菇范围X, 国王菇范围Y),
    ];

    public bool 条件判断(Data_卡槽 card)
    {
        var ui = Mannger_UI管理器.GetMannger;
        Buff_贪食茄贡品 = false;
        Buff_燃爆椰子树 = false;
        if (ui is { 沙盒数据_植物叠加: true })
            return true;
        if (ui is { 模式_PVP: true } && card.阵营 != 阵营)
            return false;
        种植类型 = 地面;
        承载者 = default;
        不种植实体 = false;
        水路承载 = false;
        种植高度 = 0f;

        bool passed = false;
        if (card.种植_所有)
            passed = true;
        else if (card.种植_地面单位 && 格子类型_地面可放置)
            passed = true;
        else if (card.种植_水中单位 && 格子类型_水中可放置)
        {
            passed = true;
            种植类型 = 水中;
        }
        else if (card.种植_空中单位 && 格子类型_空中可放置)
            passed = true;

        var unit = card.单位属性;
        foreach (var (kind, beside, dx, dy) in 近旁前提)
        {
            if (unit?.标签 == kind && !近旁有(beside, dx, dy))
                return false;
        }

        bool grave = false;
        foreach (var occupant in 找占据者())
        {
            if (unit is not null && 特殊规则(card, unit, occupant, ui))
                return true;
            if (!occupant.判断_占据格子)
                continue;
            if (层冲突(card, occupant))
                return false;
            if (card.种植_咖啡豆 && occupant.状态机_状态 == 睡眠)
                passed = true;
            if (occupant.标签 == 墓碑)
                grave = true;
            if (card.种植_宇宙豆 && occupant.宇宙能量_上限值 > 0)
                passed = true;
            if ((card.种植_地面单位 || card.种植_水中单位) && !card.种植_底座 && occupant.底座_水承载 && 格子类型_水中可放置
                && unit is not { 种植判断_不能种植在水承载: true }
                && occupant.判断_碰撞类型 is not (单位_碰撞类型.低空 or 单位_碰撞类型.飞行))
            {
                passed = true;
                种植类型 = 水中;
            }
        }
        if (card.种植_墓碑放置 && !grave && !底线格子)
            return false;
        return passed;
    }

    private static bool 层冲突(Data_卡槽 card, Data_单位主属性 o) =>
        (o.种植判断_普通 && card.种植_普通) || (o.种植判断_外壳 && card.种植_外壳) || (o.种植判断_底座 && card.种植_底座)
        || (o.种植判断_咖啡豆 && card.种植_咖啡豆) || (o.种植判断_宇宙豆 && card.种植_宇宙豆);

    /// <summary>The cards that act on the unit standing here: true when one applied, which passes the test.</summary>
    private bool 特殊规则(Data_卡槽 card, Data_单位主属性 unit, Data_单位主属性 occupant, Mannger_UI管理器? ui)
    {
        if (unit.标签 == 蛇草 && occupant.标签 == 蛇草 && occupant.状态_蛇草头 < 蛇草头上限)
        {
            不种植实体 = true;
            occupant.状态_蛇草头++;
            occupant.Object.Get<I蛇草>()?.头改变();
            return true;
        }
        if (unit.种族_动物 && occupant.标签 == 贪食茄贡品)
        {
            occupant.Object.Destroy();
            Buff_贪食茄贡品 = true;
            return true;
        }
        if (unit.标签 == 急救萝卜 && occupant.种植判断_普通)
        {
            occupant.Object.Destroy();
            if (ui is not null)
                急救冷却(ui, card.阵营, occupant.标签);
            return true;
        }
        if (unit.种族_燃爆 && card.绿卡 && occupant.标签 == 燃爆椰子树)
        {
            if (occupant.Object.Get<I燃爆椰子树>() is { } tree)
            {
                if (tree.椰子 >= 1)
                    tree.椰子爆炸();
                if (tree.椰子 < 椰子上限)
                    tree.椰子++;
            }
            不种植实体 = true;
            Buff_燃爆椰子树 = true;
            return true;
        }
        return false;
    }

    /// <summary>First aid readies the card of the plant it replaced, in its camp's battle row.</summary>
    private static void 急救冷却(Mannger_UI管理器 ui, int camp, string? label)
    {
        if ((camp == Mannger_UI管理器.植物阵营 ? ui.UI_卡牌框.Get() : ui.UI_卡牌框2.Get()) is not { } bar)
            return;
        foreach (var child in bar.Children)
        {
            if (child.Get<Data_卡槽>() is { } other && other.单位属性?.标签 == label)
            {
                other.冷却_当前值 = other.冷却_上限值;
                return;
            }
        }
    }

    /// <summary>A unit of this label stands within the given distances of the cell (both inclusive).</summary>
    private bool 近旁有(string label, float dx, float dy)
    {
        var at = Object.Position;
        foreach (var u in new 六行枚举(Mannger_游戏管理器.GetMannger))
        {
            var p = u.Object.Position;
            if (u.标签 == label && MathF.Abs(p.X - at.X) <= dx && MathF.Abs(p.Y - at.Y) <= dy)
                return true;
        }
        return false;
    }
}
