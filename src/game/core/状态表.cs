/*
 * Defines the ordered table of unit statuses and an index of them by message name. A row joins an
 * accessor to the status's field on the unit record with its way of counting, tint and effect. A
 * walk over the rows reads value and counting mode by row number, through offsets and a mode array
 * taken from this table, then lets active rows change the unit. Effects mostly multiply into
 * factors shared between rows, such as speed and resistance, so several statuses combine. The name
 * index hands out the same accessors, so an arriving status is written to the field its row reads.
 */
using System.Numerics;

namespace Hedgerow.Game;

/// <summary>The value of one status on a unit, read and written in place.</summary>
public delegate ref float 状态字段(Data_单位主属性 u);

/// <summary>What an active status does to a unit this frame: <paramref name="step"/> is the game time of the frame, <paramref name="rounds"/> the stacks.</summary>
public delegate void 状态效果(Data_单位主属性 u, float step, int rounds);

/// <summary>One status: its value, the name it arrives by (none when only code sets it), how it is counted, its tint and its effect.</summary>
public readonly record struct 状态行(状态字段 字段, string? 消息名, 状态计时 计时, Vector3? 色调, 状态效果? 效果);

/// <summary>
/// Every status, in the order the record applies them each frame. The order is part of the rule: each acts on what
/// those before it left, later tints are blended over earlier ones, the steel-spike buff sets the piercing factor so
/// it comes first, and the stacks that add shares of the base damage come last.
/// </summary>
public static partial class 状态表
{
    /// <summary>
    /// A row's position is its key in the offset and counting arrays, both built from this one on
    /// first use, so the rows must not change afterwards. Each accessor must return a field lying
    /// in the record itself: the offsets are measured on a record whose constructor never ran,
    /// where following a reference would meet null. Rows that zero a stack count stand before the
    /// rows that read it, so a count cleared during a pass is already 0 when its stacks are
    /// reached.
    /// </summary>
    public static readonly 状态行[] 行 =
    [
        new(static u => ref u.状态_钢地刺BUFF, "钢地刺BUFF", 状态计时.倒计时, new(0.6f, 0.6f, 0), 钢地刺),
        new(static u => ref u.状态_大蒜晕眩, null, 状态计时.不计时, null, static (u, _, _) => u.属性修正_全局速度 *= 0),
        new(static u => ref u.状态_幽灵辣椒攻击, "幽灵辣椒攻击", 状态计时.倒计时, null, static (u, _, _) =>
        {
            // The test sits inside the effect, so a boss can carry this status and merely keeps
            // its pace.
            if (!u.判断_Boss)
                u.属性修正_全局速度 *= 0.8f;
        }),
        new(static u => ref u.状态_电磁, "电磁", 状态计时.倒计时, null, static (u, _, _) => u.属性修正_全局速度 *= 0),
        new(static u => ref u.状态_小弟芽BUFF, "小弟芽BUFF", 状态计时.倒计时, null, static (u, _, _) =>
        {
            // Rows only ever multiply the overall speed, so their order does not matter to it.
            // With 法老王BUFF also active the factor gains 1.25 * 1.5 = 1.875, and one row
            // multiplying by 0 cancels every speed-up, earlier or later.
            u.属性修正_全局速度 *= 1.25f;
            u.属性修正_伤害值 *= 1.25f;
        }),
        new(static u => ref u.状态_法老王BUFF, "法老王BUFF", 状态计时.倒计时, null, static (u, _, _) => u.属性修正_全局速度 *= 1.5f),
        new(static u => ref u.状态_蝴蝶兰加速, "蝴蝶兰加速", 状态计时.倒计时, new(2, 0.5f, 0.5f), static (u, _, _) => u.属性修正_全局速度 *= 1.4f),
        new(static u => ref u.状态_豌豆田BUFF, "豌豆田BUFF", 状态计时.倒计时, null, static (u, _, _) => u.属性修正_攻击速度 *= 1.25f),
        new(static u => ref u.状态_荆棘魔地刺休眠, "荆棘魔地刺休眠", 状态计时.倒计时, new(0.25f, 0.25f, 0.25f), null),
        new(static u => ref u.状态_野虎草BUFF, null, 状态计时.不计时, new(2, 0.5f, 0.5f), static (u, _, _) => u.属性修正_攻击速度 *= 1.5f),
        new(static u => ref u.状态_美人樱BUFF, "美人樱BUFF", 状态计时.倒计时, null, 美人樱),
        new(static u => ref u.状态_闹鬼幽灵, "闹鬼幽灵", 状态计时.倒计时, null, static (u, _, _) => u.属性修正_全局速度 *= 0.5f),
        new(static u => ref u.状态_双子向日葵BUFF, "双子向日葵BUFF", 状态计时.倒计时, new(2, 1, 0.5f), static (u, _, _) => u.属性修正_全局速度 *= 1.35f),
        new(static u => ref u.状态_橄榄球巨尸狂暴, null, 状态计时.倒计时, new(3, 0, 0), static (u, _, _) =>
        {
            u.属性修正_移动速度 *= 4;
            u.属性修正_攻击速度 *= 1.5f;
        }),
        new(static u => ref u.状态_Z科技兴奋剂, "Z科技兴奋剂", 状态计时.倒计时, new(3, 0, 0), static (u, _, _) => u.属性修正_全局速度 *= 1.5f),
        new(static u => ref u.状态_史莱姆点燃, "史莱姆点燃", 状态计时.倒计时, new(2, 0, 0), null),
        new(static u => ref u.状态_嘈杂石榴BUFF, "嘈杂石榴BUFF", 状态计时.倒计时, new(2, 0, 0), static (u, _, _) =>
        {
            u.属性修正_移动速度 *= 2.5f;
            u.属性修正_攻击速度 *= 1.5f;
            // Resistance factors scale the damage taken, so a value above 1 weakens: the speed is
            // paid for with a quarter more damage.
            u.状态_伤害抗性 *= 1.25f;
        }),
        new(static u => ref u.状态_恶魔坚果墙诅咒, "恶魔坚果墙诅咒", 状态计时.倒计时, new(0.5f, 0, 0), static (u, _, _) => u.状态_物理抗性 *= 2),
        new(static u => ref u.状态_魔法柠檬BUFF, "魔法柠檬BUFF", 状态计时.倒计时, new(0.5f, 0.5f, 0), static (u, _, _) => u.状态_魔法抗性 *= 1.75f),
        new(static u => ref u.状态_油糊地衣油糊, "油糊地衣油糊", 状态计时.倒计时, new(0.4f, 0.4f, 0), static (u, _, _) =>
        {
            // Blow and attribute are looked up separately, so an explosive fire hit meets both
            // factors: 1.5 * 1.5 = 2.25.
            u.状态_爆炸抗性 *= 1.5f;
            u.状态_火焰抗性 *= 1.5f;
            u.属性修正_移动速度 *= 0.7f;
        }),
        new(static u => ref u.状态_伤残, "伤残", 状态计时.倒计时, new(0.4f, 0.4f, 0), static (u, _, _) =>
        {
            // Multiplies what 钢地刺, the first row, assigned. A body piercing factor of 0.5 makes
            // that row set 2, this one raises it to 2.5, and a piercing hit on the body meets 0.5
            // * 2.5 = 1.25. Hits on the armour alone read neither this factor nor the cutting one.
            u.状态_穿刺抗性 *= 1.25f;
            u.状态_切割抗性 *= 1.25f;
            u.属性修正_移动速度 *= 0.75f;
        }),
        new(static u => ref u.状态_荆棘剑龙BUFF, "荆棘剑龙BUFF", 状态计时.倒计时, new(0.4f, 0.4f, 0), static (u, _, _) => u.状态_穿刺抗性 *= 1.5f),
        new(static u => ref u.状态_美须藤守护, null, 状态计时.不计时, null, static (u, _, _) =>
        {
            // Rows raise flags like this one and none lowers them, so a later row cannot take the
            // immunity back.
            u.状态_免疫碾压秒杀 = true;
            u.状态_伤害抗性 *= 0.75f;
        }),
        new(static u => ref u.状态_黏糊, "黏糊", 状态计时.倒计时, new(0.4f, 0.6f, 0), static (u, _, _) => u.属性修正_移动速度 *= 0.7f),
        new(static u => ref u.状态_Z射线, "Z射线", 状态计时.倒计时, null, static (u, _, _) =>
        {
            u.特征_无法移动 = true;
            u.特征_无法攻击 = true;
            // Opacity is multiplied, not set: with 全息花圈 and 忍者隐身 active too it falls to 0.5 * 0.5
            // * 0.5 = 0.125.
            u.颜色_透明度 *= 0.5f;
            隐身(u);
        }),
        new(static u => ref u.状态_沙子, "沙子", 状态计时.倒计时, new(0.4f, 0.4f, 0), static (u, _, _) =>
        {
            u.特征_无法攻击 = true;
            u.属性修正_移动速度 *= 0.5f;
        }),
        new(static u => ref u.状态_全息花圈, "全息花圈", 状态计时.倒计时, null, static (u, _, _) =>
        {
            隐身(u);
            u.颜色_透明度 *= 0.5f;
        }),
        new(static u => ref u.状态_鲜血花圈, "鲜血花圈", 状态计时.倒计时, new(1, 0.5f, 0.5f), static (u, step, _) =>
        {
            u.属性修正_全局速度 *= 4;
            // Taken straight from health, past armour and resistances, and in proportion to the
            // maximum: at 1000 maximum health and a step of 0.02 this removes 1.5. A paused game
            // has a step of 0 and drains nothing.
            u.生命值_当前值 -= 鲜血花圈消耗 * u.生命值_上限值 * step;
        }),
        new(static u => ref u.状态_忍者隐身, null, 状态计时.不计时, null, static (u, _, _) =>
        {
            隐身(u);
            u.颜色_透明度 *= 0.5f;
            u.属性修正_全局速度 *= 1.5f;
        }),
        new(static u => ref u.状态_蒲公英花粉, "蒲公英花粉", 状态计时.倒计时, null, static (u, _, _) => u.属性修正_全局速度 *= 0),
        new(static u => ref u.状态_眩晕, "眩晕", 状态计时.倒计时, null, static (u, _, _) => u.属性修正_全局速度 *= 0),
        new(static u => ref u.状态_超新星晕眩, "超新星晕眩", 状态计时.倒计时, new(0.5f, 0.2f, 0.2f), static (u, _, _) => u.属性修正_全局速度 *= 0),
        new(static u => ref u.状态_潜行, null, 状态计时.不计时, null, static (u, _, _) => 隐身(u)),
        new(static u => ref u.状态_贪食茄贡品, null, 状态计时.不计时, new(0.8f, 0.4f, 0.8f), null),
        new(static u => ref u.状态_狙击豌豆瞄准标志, "狙击豌豆瞄准标志", 状态计时.倒计时, null, null),
        new(static u => ref u.状态_黑暗骑士守护, "黑暗骑士守护", 状态计时.倒计时, new(0.75f, 0.75f, 0.75f), static (u, _, _) => u.状态_物理抗性 *= 0.5f),
        new(static u => ref u.状态_天使棉BUFF, "天使棉BUFF", 状态计时.倒计时, new(1.25f, 1.25f, 1.25f), static (u, _, _) => u.状态_物理抗性 *= 0.7f),
        new(static u => ref u.状态_豌豆教父BUFF, "豌豆教父BUFF", 状态计时.不计时, new(0.5f, 2, 0.5f), null),
        new(static u => ref u.状态_魅惑, "魅惑", 状态计时.不计时, new(2, 0.5f, 2), static (u, _, _) =>
        {
            u.属性修正_移动速度 *= 0.75f;
            u.属性修正_伤害值 *= 1.25f;
        }),
        new(static u => ref u.状态_胡萝卜角龙防御, null, 状态计时.不计时, null, static (u, _, _) => u.状态_伤害抗性 *= 0.75f),
        new(static u => ref u.状态_周刊僵尸狂暴, null, 状态计时.倒计时, new(2, 0, 0), static (u, _, _) => u.状态_伤害抗性 *= 0),
        new(static u => ref u.状态_Z护盾, "Z护盾", 状态计时.倒计时, null, static (u, _, _) => u.状态_伤害抗性 *= 0),
        new(static u => ref u.状态_骑士狂暴, "骑士狂暴", 状态计时.倒计时, new(2, 0, 0), static (u, _, _) => u.属性修正_全局速度 *= 3),
        new(static u => ref u.状态_吃了宅宅萝卜, null, 状态计时.不计时, new(2, 2, 0.5f), static (u, _, _) =>
        {
            u.状态_伤害抗性 *= 0.5f;
            u.属性修正_全局速度 *= 2;
            u.属性修正_伤害值 *= 2;
        }),
        new(static u => ref u.状态_国王菇BUFF, "国王菇BUFF", 状态计时.倒计时, new(2, 1, 0.5f), static (u, _, _) => u.属性修正_伤害值 *= 1.3f),
        new(static u => ref u.状态_沉默苹果沉默, null, 状态计时.不计时, new(0.25f, 0.25f, 0.25f), static (u, _, _) => u.特征_无法攻击 = true),
        new(static u => ref u.状态_宇宙坚果BUFF, null, 状态计时.倒计时, null, static (u, _, _) => u.状态_伤害抗性 *= 0),
        new(static u => ref u.状态_毒蝎草毒素, "毒蝎草毒素", 状态计时.倒计时, new(0.5f, 1, 0.5f), null),
        new(static u => ref u.状态_榴莲毒素, "榴莲毒素", 状态计时.倒计时, new(0.5f, 2, 0.5f), static (u, step, _) =>
            u.生命值_当前值 -= 榴莲毒素每秒 * step * u.属性修正_毒液抗性),
        new(static u => ref u.状态_毒樟木毒素, "毒樟木毒素", 状态计时.倒计时, new(0.5f, 2, 0.5f), static (u, step, _) =>
        {
            u.属性修正_移动速度 *= 0.75f;
            u.属性修正_伤害值 *= 0.75f;
            // Scaled by the body's own venom factor alone: at 0.5 and a step of 0.02 the loss is
            // 10 * 0.02 * 0.5 = 0.1. The status venom factor, raised on the next line, affects
            // venom hits but does not speed up this drain.
            u.生命值_当前值 -= 毒樟木毒素每秒 * step * u.属性修正_毒液抗性;
            u.状态_毒液抗性 *= 1.25f;
        }),
        new(static u => ref u.状态_毒爆菇BUFF, "毒爆菇BUFF", 状态计时.倒计时, new(0.75f, 2, 0.75f), static (u, _, _) =>
        {
            u.属性修正_移动速度 *= 0.75f;
            // Together with 毒樟木毒素 the status venom factor gains 1.25 * 2 = 2.5, which venom hits
            // meet on body and armour alike.
            u.状态_毒液抗性 *= 2;
        }),
        new(static u => ref u.状态_受伤, "受伤", 状态计时.倒计时, new(5, 5, 5), null),
        new(static u => ref u.状态_冰冻, "冰冻", 状态计时.冻结时停, new(0, 0, 5), 冰冻),
        new(static u => ref u.状态_冻结, "冻结", 状态计时.倒计时, new(0, 0, 5), static (u, _, _) =>
        {
            u.属性修正_全局速度 *= 0;
            // Compounds with the 1.2 of 冰冻, so a unit under both takes blunt blows at 2.4 times.
            u.状态_钝击抗性 *= 2;
        }),
        new(static u => ref u.状态_公主向日葵状态时间, "公主向日葵状态", 状态计时.清层计时, null, static (u, _, _) => u.状态_公主向日葵状态 = 0),
        new(static u => ref u.状态_魔法书叶状态时间, "魔法书叶状态", 状态计时.清层计时, null, static (u, _, _) => u.状态_魔法书叶状态 = 0),
        new(static u => ref u.状态_公主向日葵状态, null, 状态计时.层数, null, 公主向日葵),
        new(static u => ref u.状态_魔法书叶状态, null, 状态计时.层数, null, static (u, _, n) => 加成伤害(u, n, 0.25f)),
        new(static u => ref u.状态_骑士向日葵BUFF, null, 状态计时.层数, null, static (u, _, n) =>
        {
            // Runs once per stack with no cap here, unlike 公主向日葵; zero stacks change nothing.
            for (int i = 0; i < n; i++)
            {
                u.状态_伤害抗性 *= 0.8f;
                // Each stack adds a share of the initial damage, so damage grows evenly while the
                // resistance factor compounds: three stacks give +0.75 of the initial damage and
                // 0.8 * 0.8 * 0.8 = 0.512 of the damage taken.
                u.攻击_伤害值 += 0.25f * u.攻击_初始伤害值;
            }
        }),
        new(static u => ref u.状态_胡萝卜角龙BUFF, null, 状态计时.层数, null, static (u, _, n) =>
        {
            // Compounds per stack, two giving 0.64, and matters to physical hits alone, on body
            // and armour.
            for (int i = 0; i < n; i++)
                u.状态_物理抗性 *= 0.8f;
        }),
        new(static u => ref u.状态_迅猛萝幼苗BUFF, null, 状态计时.层数, null, static (u, _, n) => 加成伤害(u, n, 0.25f)),
        new(static u => ref u.状态_迅猛萝猎手BUFF, null, 状态计时.层数, null, static (u, _, n) => 加成伤害(u, n, 0.25f)),
    ];

    // Built after the rows above: static fields of this file start in order.
    /// <summary>The statuses that arrive by name, and the value each one raises.</summary>
    public static readonly IReadOnlyDictionary<string, 状态字段> 按名 = 建名表();

    private static Dictionary<string, 状态字段> 建名表()
    {
        // Names are matched exactly, case included.
        var names = new Dictionary<string, 状态字段>();
        foreach (var row in 行)
        {
            // Rows without a name are left out, so no message can raise them. Two rows sharing a
            // name make Add throw while the class initialises, which leaves the whole table
            // unusable.
            if (row.消息名 is { } name)
                names.Add(name, row.字段);
        }
        // The values are accessors, not numbers, so one index serves all units: the caller applies
        // the accessor to its own unit and writes through the reference.
        return names;
    }
}
