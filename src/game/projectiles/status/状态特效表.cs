namespace Hedgerow.Game;

/// <summary>Every status visual by its kind. Ice draws just over its host; the rest draw over every unit.</summary>
public static class 状态特效表
{
    public const int 常规层偏移 = 1000;

    /// <summary>The ice stands at its host's feet and should cover that host only, not the rows below it.</summary>
    public const int 冻结层偏移 = 10;

    private static readonly 状态特效条目[] 条目 =
    [
        new(状态特效种类.TX_Z护盾Buff, "Z护盾", static u => u.状态_Z护盾, 常规层偏移),
        new(状态特效种类.TX_伤残Buff, "伤残", static u => u.状态_伤残, 常规层偏移),
        new(状态特效种类.TX_公主向日葵Buff, "公主向日葵状态", static u => u.状态_公主向日葵状态时间, 常规层偏移),
        new(状态特效种类.TX_冻结Buff, "冻结", static u => u.状态_冻结, 冻结层偏移),
        new(状态特效种类.TX_国王菇Buff, "国王菇BUFF", static u => u.状态_国王菇BUFF, 常规层偏移),
        new(状态特效种类.TX_天使棉Buff, "天使棉BUFF", static u => u.状态_天使棉BUFF, 常规层偏移),
        new(状态特效种类.TX_小弟芽Buff, "小弟芽BUFF", static u => u.状态_小弟芽BUFF, 常规层偏移),
        new(状态特效种类.TX_幽灵辣椒攻击Buff, "幽灵辣椒攻击", static u => u.状态_幽灵辣椒攻击, 常规层偏移),
        new(状态特效种类.TX_恶魔坚果墙诅咒Buff, "恶魔坚果墙诅咒", static u => u.状态_恶魔坚果墙诅咒, 常规层偏移),
        new(状态特效种类.TX_毒樟木Buff, "毒樟木毒素", static u => u.状态_毒樟木毒素, 常规层偏移),
        new(状态特效种类.TX_毒爆菇Buff, "毒爆菇BUFF", static u => u.状态_毒爆菇BUFF, 常规层偏移),
        new(状态特效种类.TX_毒蝎草Buff, "毒蝎草毒素", static u => u.状态_毒蝎草毒素, 常规层偏移),
        new(状态特效种类.TX_油糊地衣油糊Buff, "油糊地衣油糊", static u => u.状态_油糊地衣油糊, 常规层偏移),
        new(状态特效种类.TX_法老王Buff, "法老王BUFF", static u => u.状态_法老王BUFF, 常规层偏移),
        new(状态特效种类.TX_狙击豌豆瞄准标志, "狙击豌豆瞄准标志", static u => u.状态_狙击豌豆瞄准标志, 常规层偏移),
        new(状态特效种类.TX_美人樱Buff, "美人樱BUFF", static u => u.状态_美人樱BUFF, 常规层偏移),
        // The vine writes its guard mark itself when it takes a unit under its protection.
        new(状态特效种类.TX_美须藤Buff, null, static u => u.状态_美须藤守护, 常规层偏移),
        new(状态特效种类.TX_荆棘剑龙Buff, "荆棘剑龙BUFF", static u => u.状态_荆棘剑龙BUFF, 常规层偏移),
        new(状态特效种类.TX_蝴蝶兰Buff, "蝴蝶兰加速", static u => u.状态_蝴蝶兰加速, 常规层偏移),
        new(状态特效种类.TX_钢地刺Buff, "钢地刺BUFF", static u => u.状态_钢地刺BUFF, 常规层偏移),
        new(状态特效种类.TX_魔法柠檬Buff, "魔法柠檬BUFF", static u => u.状态_魔法柠檬BUFF, 常规层偏移),
        new(状态特效种类.TX_黑暗骑士守护Buff, "黑暗骑士守护", static u => u.状态_黑暗骑士守护, 常规层偏移),
    ];

    /// <summary>Every kind, in the order of the enumeration.</summary>
    public static IReadOnlyList<状态特效条目> 全部 => 条目;

    public static 状态特效条目 Of(状态特效种类 种类) => 条目[(int)种类];
}
