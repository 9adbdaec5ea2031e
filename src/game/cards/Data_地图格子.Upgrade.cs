namespace Hedgerow.Game;

/// <summary>
/// A purple card replaces the base it upgrades: every row of the table that matches the card and an occupant
/// destroys that occupant. The placement test then runs; planting goes on only when a base was replaced (or the
/// sandbox stacks plants), save for the magic root, which also takes where enough magic stands close by.
/// </summary>
public sealed partial class Data_地图格子
{
    private bool 升级(Data_卡槽 card, Mannger_UI管理器 ui, out bool 咖啡豆)
    {
        咖啡豆 = false;
        bool done = ui.沙盒数据_植物叠加;
        string? label = card.单位属性?.标签;
        foreach (var occupant in 找占据者())
        {
            if (!occupant.判断_占据格子)
                continue;
            foreach (ref readonly var row in 升级表.条目.AsSpan())
            {
                if (row.卡 != label || !升级表.是底(row, occupant))
                    continue;
                if (row.附加 == 升级附加.咖啡豆)
                    咖啡豆 = occupant.特性_使用咖啡豆;
                else if (row.附加 == 升级附加.弹药)
                {
                    标签 = occupant.标签 ?? "";
                    攻击力 = occupant.攻击_伤害值;
                }
                occupant.Object.Destroy();
                done = true;
            }
        }
        bool passed = 条件判断(card);
        if (passed && label == 升级表.魔法闪耀根)
            return done || 近旁魔法数() >= 升级表.魔法闪耀根所需;
        return done;
    }

    /// <summary>Magic units strictly within range of the cell in both x and y.</summary>
    private int 近旁魔法数()
    {
        var at = Object.Position;
        int n = 0;
        foreach (var u in new 六行枚举(Mannger_游戏管理器.GetMannger))
        {
            var p = u.Object.Position;
            if (u.种族_魔法 && MathF.Abs(p.X - at.X) < 升级表.魔法闪耀根范围 && MathF.Abs(p.Y - at.Y) < 升级表.魔法闪耀根范围)
                n++;
        }
        return n;
    }
}
