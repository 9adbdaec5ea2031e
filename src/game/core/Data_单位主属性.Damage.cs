using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The unit record: the receiving end of every hit. It decides whether a hit goes elsewhere, is ignored, is taken by a
/// shield or by armour, and how much reaches health through the resistances; it only changes numbers, and the unit's
/// behaviour notices its health in its own health check.
/// </summary>
public sealed partial class Data_单位主属性 : IReceive<事件响应_伤害>, IReceive<事件响应_防具伤害>
{
    /// <summary>A single hit at least this strong is what the cosmic nut's shield stops.</summary>
    public const float 宇宙护盾门槛 = 1000f;

    /// <summary>Game seconds during which the cosmic nut's shield stops nothing more.</summary>
    public const float 宇宙护盾冷却 = 2f;

    /// <summary>Kills by biting that unlock a locked banana card, and the price it then costs.</summary>
    public const float 霸王蕉解锁击杀数 = 20f;
    public const float 霸王蕉解锁价格 = 300f;

    public void Receive(in 事件响应_伤害 hit)
    {
        if (替受伤害.TryGet(out var guard))
            转交(guard, hit);
        else if (替受伤害_判定点.TryGet(out var body))
            转交(body, hit);
        else if (!特征_无敌 && !状态_免疫伤害)
            承受(hit);
        病毒扩散();
    }

    public void Receive(in 事件响应_防具伤害 hit)
    {
        if (特征_无敌 || 状态_免疫伤害)
            return;
        var type = 抗性表.按攻击类型[(int)hit.攻击类型];
        var attribute = 抗性表.按属性类型[(int)hit.属性类型];
        float a = hit.伤害值 * (属性修正_受到伤害 * 状态_伤害抗性);
        for (int r = 抗性轮数(hit.攻击者); r > 0; r--)
            a *= type.仅防具(this) * attribute.仅防具(this);
        a *= 友伤系数(hit.攻击者);
        防具_当前值 -= a;
    }

    private static void 转交(Data_单位主属性 to, in 事件响应_伤害 hit) =>
        输出.输出_伤害(hit.攻击者, to.Object, hit.伤害值, hit.攻击类型, hit.属性类型, hit.弹药类型, hit.穿透防具);

    private void 承受(in 事件响应_伤害 hit)
    {
        int rounds = 抗性轮数(hit.攻击者);
        var attacker = hit.攻击者?.Get<Data_单位主属性>();
        float f = hit.伤害值 * (属性修正_受到伤害 * 状态_伤害抗性);

        if (标签 == "宇宙坚果" && 宇宙能量_当前值 >= 1 && hit.弹药类型 != 伤害_弹药类型.啃食近战 && f >= 宇宙护盾门槛 && 状态_宇宙坚果BUFF <= 0)
        {
            宇宙能量_当前值 -= 1;
            状态_宇宙坚果BUFF = 宇宙护盾冷却;
            f = 0;
        }
        if (标签 == "燃爆椰子树" && attacker is { 种族_燃爆: true } && attacker.判断_阵营 == 判断_阵营)
            f = 0;

        var type = 抗性表.按攻击类型[(int)hit.攻击类型];
        var attribute = 抗性表.按属性类型[(int)hit.属性类型];
        bool reachesHealth = true;
        bool passesFront = 防具_特性_仅前端保护 && 可绕过前端(hit.弹药类型) && 来自背后(hit.攻击者);
        if (防具_当前值 > 0 && !string.IsNullOrEmpty(防具_名称) && !hit.穿透防具 && !passesFront)
        {
            for (int r = rounds; r > 0; r--)
                f *= type.防具(this) * attribute.防具(this);
            f *= 友伤系数(attacker);
            if (防具_当前值 >= f)
            {
                防具_当前值 -= f;
                reachesHealth = false;
            }
            else
            {
                float a = 防具_当前值;
                防具_当前值 = 0;
                if (防具_特性_吸收多余伤害)
                    reachesHealth = false;
                else
                    f -= a;
            }
        }

        if (reachesHealth && f > 0)
        {
            bool behind = 来自背后(hit.攻击者);
            bool melee = hit.弹药类型 is 伤害_弹药类型.啃食近战 or 伤害_弹药类型.常规近战;
            for (int r = rounds; r > 0; r--)
            {
                if (hit.属性类型 == 伤害_属性类型.物理 && !behind)
                    f *= attribute.正面(this);
                f *= type.生命(this);
                f *= attribute.生命前(this);
                if (melee)
                    f *= 属性修正_近战抗性;
                f *= attribute.生命后(this);
            }
            f *= 友伤系数(attacker);
            生命值_当前值 -= f;
        }

        if (生命值_当前值 <= 生命值_临界值 && hit.弹药类型 == 伤害_弹药类型.啃食近战 && !判断_已死亡)
        {
            判断_已死亡 = true;
            计入霸王蕉解锁();
        }
        if (生命值_当前值 < 1 && 生命值_临界值 >= 1 && 状态_法老王BUFF > 0)
            生命值_当前值 = 1;
    }

    /// <summary>Twice for a bullet whose trait doubles the resistances, else once.</summary>
    private static int 抗性轮数(SceneObject? attacker) =>
        attacker?.Get<I双倍抗性>() is { 特性_双倍抗性: true } ? 2 : 1;

    private float 友伤系数(SceneObject? attacker) => 友伤系数(attacker?.Get<Data_单位主属性>());

    private float 友伤系数(Data_单位主属性? attacker) =>
        特性_不受友方伤害 && attacker is not null && attacker.判断_阵营 == 判断_阵营 ? 0f : 1f;

    /// <summary>Lobbed shots and area damage come over or around front-only armour, so they meet it from either side.</summary>
    private static bool 可绕过前端(伤害_弹药类型 delivery) =>
        delivery is 伤害_弹药类型.啃食近战 or 伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.特殊弹药;

    /// <summary>Behind is the side the unit faces away from; a unit that faces neither way has no behind.</summary>
    private bool 来自背后(SceneObject? attacker)
    {
        if (attacker is null)
            return false;
        float ax = attacker.Position.X;
        float x = Object.Position.X;
        return (判断_当前方向 > 0 && ax <= x) || (判断_当前方向 < 0 && ax >= x);
    }

    /// <summary>Each kill by biting brings the other camp's locked banana cards one step nearer; at twenty it unlocks at a price of 300.</summary>
    private void 计入霸王蕉解锁()
    {
        if (Mannger_UI管理器.GetMannger is not { } ui)
            return;
        var cards = 判断_阵营 == 1 ? ui.UI_卡牌框集2 : ui.UI_卡牌框集;
        foreach (var link in cards)
        {
            if (link.Get() is not { 无法使用: true } card || card.资源_单位?.Get<Data_单位主属性>()?.标签 != "霸王蕉")
                continue;
            card.资源_初始价格 += 1;
            if (card.资源_初始价格 >= 霸王蕉解锁击杀数)
            {
                card.资源_初始价格 = 霸王蕉解锁价格;
                card.资源_图像 = card.资源_图像2;
                card.无法使用 = false;
            }
        }
    }
}
