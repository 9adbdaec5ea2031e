namespace Hedgerow.Game;

/// <summary>The status visuals, one for each timer that shows over a unit; each names its own template.</summary>
public enum 状态特效种类
{
    TX_Z护盾Buff,
    TX_伤残Buff,
    TX_公主向日葵Buff,
    TX_冻结Buff,
    TX_国王菇Buff,
    TX_天使棉Buff,
    TX_小弟芽Buff,
    TX_幽灵辣椒攻击Buff,
    TX_恶魔坚果墙诅咒Buff,
    TX_毒樟木Buff,
    TX_毒爆菇Buff,
    TX_毒蝎草Buff,
    TX_油糊地衣油糊Buff,
    TX_法老王Buff,
    TX_狙击豌豆瞄准标志,
    TX_美人樱Buff,
    TX_美须藤Buff,
    TX_荆棘剑龙Buff,
    TX_蝴蝶兰Buff,
    TX_钢地刺Buff,
    TX_魔法柠檬Buff,
    TX_黑暗骑士守护Buff,
}
