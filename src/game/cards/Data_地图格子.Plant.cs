using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// Making the unit of a planting: everything is written into it before its first frame, so that what the unit
/// captures when it starts (its damage, its health) already holds the bonuses.
/// </summary>
public sealed partial class Data_地图格子
{
    public static string 模仿者名 => 代码所需内容.随机模仿者.名;

    /// <summary>Engine seconds a random card's plant stays behind its placeholder.</summary>
    public const float 模仿者秒数 = 0.95f;

    /// <summary>A walking unit stands this much lower than a planted one.</summary>
    public const float 移动型下移 = 0.3f;

    public const string 西瓜迫击炮 = "西瓜迫击炮";
    public const string 子弹前缀 = "BT_子弹_";
    public const float 准备充分倍率 = 1.25f;
    public const float 贡品生命值 = 500f;
    public const string 豌豆教父 = "豌豆教父";
    public const float 豌豆教父范围 = 4f;

    private void 创建(Data_卡槽 card, Template template, Mannger_UI管理器 ui, bool 咖啡豆)
    {
        var at = 测试点;
        var o = Scene!.Instantiate(template, new Vector3(at, 0f));
        if (card.模式_植物随机模式)
            藏在模仿者后(o);
        if (o.Get<Data_单位主属性>() is not { } unit)
            return;
        if (unit.判断_移动型单位)
            o.Position -= new Vector3(0f, 移动型下移, 0f);
        unit.特性_使用咖啡豆 = 咖啡豆;
        if (水路承载 && 承载者.Get() is { } carrier)
        {
            unit.特性_可下水 = true;
            unit.判断_高度 = 种植高度;
            carrier.承载单位.Add(unit);
        }
        装填迫击炮(unit);
        if (ui.沙盒模式)
            写沙盒值(unit, ui);
        else
        {
            if (!card.模式_植物随机模式)
                unit.判断_前进方向 = 方向;
            if (ui.模式_PVP)
                unit.判断_阵营 = 阵营;
        }
        if (底线格子 && (阵营 is 1 or 2) && ui.阵营准备充分(阵营))
        {
            unit.防具_上限值 *= 准备充分倍率;
            unit.防具_当前值 *= 准备充分倍率;
        }
        if (Buff_贪食茄贡品)
        {
            unit.状态_贪食茄贡品 = 1f;
            unit.生命值_上限值 += 贡品生命值;
            unit.生命值_当前值 += 贡品生命值;
        }
        if (unit.种族_豌豆)
            豌豆教父祝福(unit);
    }

    private void 藏在模仿者后(SceneObject o)
    {
        o.SetActive(false);
        if (!代码所需内容.随机模仿者.TryGet(Runtime.Content, out var stand))
        {
            o.SetActive(true);
            return;
        }
        var placeholder = Scene!.Instantiate(stand, Object.Position);
        placeholder.Get<ImitatorManager>()?.GetTager(o);
        placeholder.Destroy(模仿者秒数);
    }

    /// <summary>A mortar made over a lobber fires that lobber's ammunition with its damage.</summary>
    private void 装填迫击炮(Data_单位主属性 unit)
    {
        if (unit.标签 != 西瓜迫击炮 || 标签.Length == 0 || unit.Object.Get<I西瓜迫击炮>() is not { } mortar)
            return;
        if (Runtime.Content.TryTemplate(子弹前缀 + 标签, out var bullet))
            mortar.装填(标签, bullet);
        unit.攻击_伤害值 = 攻击力;
        标签 = "";
    }

    private static void 写沙盒值(Data_单位主属性 unit, Mannger_UI管理器 ui)
    {
        unit.判断_阵营 = ui.沙盒数据_阵营;
        unit.判断_前进方向 = ui.沙盒数据_方向;
        if (有字(ui.沙盒数据栏_生命值))
            unit.生命值_上限值 = unit.生命值_当前值 = ui.沙盒数据_生命值;
        if (有字(ui.沙盒数据栏_临界值))
            unit.生命值_临界值 = ui.沙盒数据_临界值;
        if (有字(ui.沙盒数据栏_防具值))
            unit.防具_上限值 = unit.防具_当前值 = ui.沙盒数据_防具值;
        if (有字(ui.沙盒数据栏_攻击力))
            unit.攻击_伤害值 = ui.沙盒数据_攻击力;
        if (有字(ui.沙盒数据栏_移动速度))
            unit.移动_移动速度 = ui.沙盒数据_移动速度;
        if (有字(ui.沙盒数据栏_移动动画))
            unit.状态_移动动画 = ui.沙盒数据_移动动画;
        if (有字(ui.沙盒数据栏_攻击动画))
            unit.状态_攻击动画 = ui.沙盒数据_攻击动画;
        if (有字(ui.沙盒数据栏_攻击范围))
            unit.攻击_范围 = ui.沙盒数据_攻击范围;
        if (有字(ui.沙盒数据栏_尺寸))
            unit.属性修正_尺寸 = ui.沙盒数据_尺寸;
        unit.状态_无法移动 = ui.沙盒数据_无法移动;
        unit.状态_无法攻击 = ui.沙盒数据_无法攻击;
        unit.特征_无敌 = ui.沙盒数据_无敌;
    }

    private static bool 有字(Link<UiInputField> field) => field.Get() is { Text.Length: > 0 };

    /// <summary>The first godfather of the rows standing within range of a new pea blesses it.</summary>
    private static void 豌豆教父祝福(Data_单位主属性 pea)
    {
        var at = pea.Object.Position;
        foreach (var u in new 六行枚举(Mannger_游戏管理器.GetMannger))
        {
            var p = u.Object.Position;
            if (u.标签 != 豌豆教父 || MathF.Abs(p.X - at.X) > 豌豆教父范围 || MathF.Abs(p.Y - at.Y) > 豌豆教父范围)
                continue;
            u.Object.Get<I豌豆教父>()?.Buff(pea);
            return;
        }
    }
}
