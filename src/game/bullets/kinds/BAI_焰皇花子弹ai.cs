using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The flame-emperor flower's fireball: a slow ball of fire that drifts on and burns in pulses. Once a period its box
/// is switched on for one step, so every enemy inside it then is burnt anew: in full within 2 of its heart, by half
/// further out, through front armour as well as on it, and thawed. It spends nothing on a hit and burns out when its
/// life ends.
/// </summary>
public sealed class BAI_焰皇花子弹ai : Component, I子弹规则, INeedsSkeleton
{
    public const string 飞行动画 = "zd_stand";
    public const string 死亡动画 = "zd_death";
    public const float 全伤距离 = 2f;
    public const float 远处比例 = 0.5f;

    /// <summary>The flames flicker at half pace while the ball burns.</summary>
    public const float 燃烧速度 = 0.5f;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = [飞行动画],
        Events = [new EventNeed(死亡动画, [子弹_直线飞行.结束事件])],
    };

    /// <summary>Game seconds since the last pulse was due.</summary>
    public float 攻击间隔;

    /// <summary>The pulse period.</summary>
    public float 攻击间隔_上限 = 0.5f;

    /// <summary>A unit was burnt since the last step: the next step puts the box out.</summary>
    public bool 命中;

    /// <summary>The ball has burnt out and plays its end.</summary>
    public bool 死亡;

    public void 步后(子弹_直线飞行 子弹)
    {
        var r = 子弹.Data_主属性;
        if (r.Data_Col is not { } box)
            return;
        if (命中)
        {
            命中 = false;
            box.Enabled = false;
        }
        // The step that fires a pulse keeps its own time, so that a pulse comes every period of game time at any
        // speed: a battle played fast burns exactly as much as one played slowly.
        攻击间隔 += Runtime.Clock.FixedDeltaTime * Data_子弹主属性.游戏速度;
        bool pulse = 攻击间隔 >= 攻击间隔_上限;
        if (pulse)
            攻击间隔 = 攻击间隔_上限 > 0f ? 攻击间隔 % 攻击间隔_上限 : 0f;
        box.Enabled = pulse;
        if (r.存活 && r.Data_Arm is { } arm)
            arm.TimeScale = 燃烧速度;
    }

    public void 死亡时(子弹_直线飞行 子弹) => 死亡 = true;

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        var r = 子弹.Data_主属性;
        float amount = Vector3.Distance(Object.Position, 单位.Object.Position) <= 全伤距离 ? r.攻击_伤害值 : r.攻击_伤害值 * 远处比例;
        bool frontArmour = 单位.防具_特性_仅前端保护;
        if (frontArmour)
            输出.输出_防具伤害(Object, 单位.Object, amount, 子弹.攻击类型, 子弹.属性类型, 子弹.弹药类型);
        子弹.伤害(单位, amount, frontArmour);
        子弹_直线飞行.受伤(单位);
        子弹_直线飞行.解冻(单位);
        命中 = true;
    }
}
