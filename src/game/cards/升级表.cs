namespace Hedgerow.Game;

/// <summary>What else an upgrade takes from the base it replaces.</summary>
public enum 升级附加
{
    无,

    /// <summary>The new unit keeps the base's coffee.</summary>
    咖啡豆,

    /// <summary>The cell remembers the base lobber as the mortar's ammunition.</summary>
    弹药,
}

/// <summary>One row of the purple cards' table: the card's unit, the base it replaces (none: any green ordinary pea), and the extra.</summary>
public readonly record struct 升级条目(string 卡, string? 底, 升级附加 附加 = 升级附加.无);

/// <summary>The purple cards and the bases they are planted over.</summary>
public static class 升级表
{
    public const string 魔法闪耀根 = "魔法闪耀根";

    /// <summary>The magic root also takes where this many magic units stand close by.</summary>
    public const int 魔法闪耀根所需 = 5;

    public const float 魔法闪耀根范围 = 4f;

    public static readonly 升级条目[] 条目 =
    [
        new("荆棘魔地刺", "荆棘地刺"),
        new("荆棘钢地刺", "荆棘地刺"),
        new("荆棘刺王蓟", "荆棘射手"),
        new("机枪豌豆", "双重豌豆"),
        new("忧郁菇", "大喷菇", 升级附加.咖啡豆),
        new("狙击豌豆", null),
        new("双子向日葵", "向日葵"),
        new("冰西瓜投手", "西瓜投手"),
        new("恶魔西瓜投手", "西瓜投手"),
        new("燃爆机关豌豆", "燃爆豌豆"),
        new("西瓜迫击炮", "西瓜投手", 升级附加.弹药),
        new("西瓜迫击炮", "榴莲投手", 升级附加.弹药),
        new("西瓜迫击炮", "冰西瓜投手", 升级附加.弹药),
        new("西瓜迫击炮", "恶魔西瓜投手", 升级附加.弹药),
    ];

    /// <summary>Whether the row's base is this occupant.</summary>
    public static bool 是底(in 升级条目 row, Data_单位主属性 occupant) =>
        row.底 is { } label ? occupant.标签 == label : occupant is { 种族_豌豆: true, 绿卡: true, 种植判断_普通: true };
}
