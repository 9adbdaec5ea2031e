using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The unit record: the per-frame resistance factors and every status value; all timers hold seconds.</summary>
public sealed partial class Data_单位主属性
{
    public float 状态_伤害抗性 = 1;

    public float 状态_爆炸抗性 = 1;

    public float 状态_火焰抗性 = 1;

    public float 状态_物理抗性 = 1;

    public float 状态_魔法抗性 = 1;

    public float 状态_穿刺抗性 = 1;

    public float 状态_切割抗性 = 1;

    public float 状态_钝击抗性 = 1;

    public float 状态_毒液抗性 = 1;

    public float 状态_防具物理抗性 = 1;

    /// <summary>Base of the walking-speed factor.</summary>
    public float 状态_移动动画 = 1;

    /// <summary>Base of the attack-speed factor.</summary>
    public float 状态_攻击动画 = 1;

    public bool 状态_免疫伤害;

    /// <summary>A lasting ban that the per-frame trait copies.</summary>
    public bool 状态_无法移动;

    /// <summary>A lasting ban that the per-frame trait copies.</summary>
    public bool 状态_无法攻击;

    public float 状态_受伤;

    public int 状态_蛇草头 = 1;

    public bool 状态_免疫碾压秒杀;

    public float 状态_冰冻;

    public float 状态_冻结;

    public float 状态_史莱姆点燃;

    public float 状态_小弟芽BUFF;

    public float 状态_忍者隐身;

    public float 状态_蝴蝶兰加速;

    public float 状态_Z科技兴奋剂;

    public float 状态_恶魔坚果墙诅咒;

    public float 状态_狙击豌豆瞄准标志;

    public float 状态_黑暗骑士守护;

    public float 状态_Z射线;

    /// <summary>Base alpha; behaviours lower it.</summary>
    public float 状态_透明度 = 1;

    public float 状态_闹鬼幽灵;

    public float 状态_全息花圈;

    public float 状态_鲜血花圈;

    public float 状态_魅惑;

    public float 状态_幽灵辣椒攻击;

    public float 状态_毒蝎草毒素;

    public float 状态_榴莲毒素;

    public float 状态_毒樟木毒素;

    public float 状态_电磁;

    public float 状态_伤残;

    public float 状态_Z护盾;

    public float 状态_美人樱BUFF;

    public float 状态_豌豆教父BUFF;

    public float 状态_天使棉BUFF;

    public float 状态_豌豆田BUFF;

    public float 状态_荆棘魔地刺休眠;

    public float 状态_骑士向日葵BUFF;

    public float 状态_迅猛萝幼苗BUFF;

    public float 状态_迅猛萝猎手BUFF;

    public float 状态_荆棘剑龙BUFF;

    /// <summary>The garlic's build-up.</summary>
    public float 状态_大蒜;

    /// <summary>Any poison timer is running; worked out every frame.</summary>
    public bool 状态_中毒;

    public float 状态_贪食茄贡品;

    public float 状态_超新星晕眩;

    public float 状态_周刊僵尸狂暴;

    public float 状态_橄榄球巨尸狂暴;

    public float 状态_大蒜晕眩;

    public float 状态_油糊地衣油糊;

    public float 状态_黏糊;

    /// <summary>Above 0 the unit was swallowed and goes after the frame.</summary>
    public float 状态_被吞噬;

    public float 状态_潜行;

    public float 状态_美须藤守护;

    public float 状态_法老王BUFF;

    public float 状态_宇宙坚果BUFF;

    public float 状态_国王菇BUFF;

    public float 状态_毒爆菇BUFF;

    public float 状态_魔法柠檬BUFF;

    public float 状态_胡萝卜角龙BUFF;

    public float 状态_胡萝卜角龙防御;

    public float 状态_双子向日葵BUFF;

    public float 状态_嘈杂石榴BUFF;

    public float 状态_野虎草BUFF;

    public float 状态_钢地刺BUFF;

    public float 状态_吃了宅宅萝卜;

    public float 状态_沉默苹果沉默;

    public float 状态_蒲公英花粉;

    public float 状态_眩晕;

    public float 状态_沙子;

    /// <summary>A stack count.</summary>
    public float 状态_公主向日葵状态;

    public float 状态_公主向日葵状态时间;

    /// <summary>A stack count, rewritten by the magic-book pulse.</summary>
    public float 状态_魔法书叶状态;

    public float 状态_魔法书叶状态时间;

    public float 状态_骑士狂暴;
}
