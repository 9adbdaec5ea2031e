namespace Hedgerow.Game;

/// <summary>The effects of the status table that take more than a line.</summary>
public static partial class 状态表
{
    /// <summary>Share of its maximum health the blood wreath drains per game second.</summary>
    public const float 鲜血花圈消耗 = 0.075f;

    public const float 榴莲毒素每秒 = 35f;

    public const float 毒樟木毒素每秒 = 10f;

    /// <summary>The princess sunflower's stacks count up to this many.</summary>
    public const int 公主向日葵层数上限 = 3;

    /// <summary>
    /// The steel spikes undo a unit's piercing resistance: the body's, and over it the armour's when whole-body armour
    /// is on. Only a factor strictly between 0 and 1 is a resistance to undo.
    /// </summary>
    private static void 钢地刺(Data_单位主属性 u, float step, int rounds)
    {
        if (u.属性修正_穿刺抗性 is > 0 and < 1)
            u.状态_穿刺抗性 = 1 / u.属性修正_穿刺抗性;
        if (u.防具_修正_穿刺抗性 is > 0 and < 1 && u.防具_当前值 > 0 && !u.防具_特性_仅前端保护 && !u.防具_特性_仅局部保护)
            u.状态_穿刺抗性 = 1 / u.防具_修正_穿刺抗性;
    }

    private static void 美人樱(Data_单位主属性 u, float step, int rounds)
    {
        if (u.判断_雄性)
            u.状态_伤害抗性 *= 0.75f;
        if (u.判断_雌性)
            u.属性修正_伤害值 *= 1.25f;
        if (u.种族_花朵)
            u.属性修正_全局速度 *= 1.25f;
    }

    /// <summary>The chill slows and softens against blunt blows; with a frost plant on the field it also makes every hit hurt more.</summary>
    private static void 冰冻(Data_单位主属性 u, float step, int rounds)
    {
        u.属性修正_全局速度 *= 0.5f;
        u.状态_钝击抗性 *= 1.2f;
        if (Mannger_UI管理器.GetMannger is { 状态_冰花: true })
            u.状态_伤害抗性 *= 1.5f;
    }

    private static void 公主向日葵(Data_单位主属性 u, float step, int rounds)
    {
        for (int i = Math.Min(rounds, 公主向日葵层数上限); i > 0; i--)
        {
            if (u.种族_骑士)
                u.状态_伤害抗性 *= 0.75f;
            u.攻击_伤害值 += 0.35f * u.攻击_初始伤害值;
        }
    }

    private static void 加成伤害(Data_单位主属性 u, int rounds, float share)
    {
        for (int i = 0; i < rounds; i++)
            u.攻击_伤害值 += share * u.攻击_初始伤害值;
    }

    /// <summary>Hidden from unit target tests and from bullets alike.</summary>
    private static void 隐身(Data_单位主属性 u)
    {
        u.特性_无法被单位检测 = true;
        u.特性_无法被子弹检测 = true;
    }
}
