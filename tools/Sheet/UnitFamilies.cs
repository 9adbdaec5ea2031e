namespace Hedgerow.Tools;

/// <summary>One family of the silhouette sheet: the camp it belongs to and the marks its kinds' names hold, any one of them.</summary>
public sealed record UnitFamily(string Caption, int Camp, params string[] Marks)
{
    /// <summary>Whether the name holds one of the marks; a family with none takes every name.</summary>
    public bool Holds(string name)
    {
        foreach (string mark in Marks)
        {
            if (name.Contains(mark, StringComparison.Ordinal))
                return true;
        }
        return Marks.Length == 0;
    }
}

/// <summary>
/// The families of the silhouette sheet, in the sheet's order. A kind joins the first family of its camp whose marks
/// its name holds one of; the last family of a camp, with no mark, takes the rest. Kin then stand side by side, so that two
/// kinds telling themselves apart only by colour show as twin shadows.
/// </summary>
public static class UnitFamilies
{
    public static readonly UnitFamily[] Table =
    [
        new("豌豆", 1, "豌豆"),
        new("荆棘", 1, "荆棘"),
        // The close-combat plants, ahead of the sunflowers so that the knight stands with its pack and not its flowers.
        new("近战", 1, "迅猛萝", "角龙", "骑士"),
        new("向日葵", 1, "向日葵"),
        new("坚果", 1, "坚果"),
        new("蘑菇", 1, "菇"),
        // The lobbers and the mortar that takes over their shells.
        new("投手", 1, "投手", "迫击炮"),
        new("炮", 1, "炮"),
        new("魔法", 1, "魔法"),
        new("花果射手", 1, "石榴", "松果"),
        // The flowers and the weed with a second weapon: the frost's breath, the scorpion's sting, the flame's fireball.
        new("奇花异草", 1, "冰花", "毒蝎草", "焰皇花"),
        new("助手", 1, "咖啡豆", "小种子", "火炬树桩", "睡莲"),
        // The one-shot bombs that are no mushrooms, side by side.
        new("炸弹", 1, "樱桃", "红莓", "地雷"),
        // The plants that blow: the bellows' hot blast and the dandelion's pollen.
        new("吹拂", 1, "鼓风草", "蒲公英"),
        // The gourds that go off once: the leaper and the hole.
        new("一击瓜", 1, "窝瓜", "黑洞瓜"),
        new("其他植物", 1),
        // Imps go first: a walker that carries an imp is an imp on the sheet.
        new("小鬼", 2, "小鬼"),
        // The readers behind their papers, then the walkers behind a door or a bin, each kin beside the others.
        new("报刊", 2, "读报", "周刊", "军图"),
        new("门与桶", 2, "门", "垃圾桶"),
        // The walkers whose trick is not a prop they carry: the one that leaves a ghost, the one that flares.
        new("作祟与闪耀", 2, "闹鬼", "超新星"),
        // The strikers, glove and sword, side by side.
        new("打击", 2, "搏击手", "黑暗骑士"),
        // The swimmers, ring, tub and fish, side by side.
        new("游水", 2, "救生圈", "电鱼"),
        // The brass machines: turret, fortress and its slab, hover pod, shield bearer, side by side.
        new("机器", 2, "机器人"),
        // The giants, lamp post, dummy and anchor side by side.
        new("巨尸", 2, "普通巨尸", "橄榄球巨尸", "深海巨尸"),
        new("僵尸", 2, "僵尸"),
        new("其他僵尸方", 2),
        new("其他", 0),
    ];

    /// <summary>The family of a kind of the camp (any camp but 1 and 2 counts as 0).</summary>
    public static int IndexOf(string name, int camp)
    {
        if (camp is not (1 or 2))
            camp = 0;
        for (int i = 0; i < Table.Length; i++)
        {
            var family = Table[i];
            if (family.Camp == camp && family.Holds(name))
                return i;
        }
        return Table.Length - 1;
    }
}
