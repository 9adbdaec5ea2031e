using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What the ground spikes share: lying flat in their cell they stab every enemy on the ground that stands on or beside
/// them, both ways at once, and any wheeled walker that touches them, by their stab or its own blow, has its tyres
/// burst ("bt", which the vehicle itself turns into a stop). A kind says how a stab lands and what it costs it.
/// </summary>
public abstract class 地刺模板 : 植物模板
{
    /// <summary>Written into a vehicle's state: its tyres are burst.</summary>
    public const string 爆胎 = "bt";

    /// <summary>Only what walks on the ground or low is stabbed; fliers, low fliers and diggers pass over.</summary>
    public const int 地面掩码 = (1 << (int)单位_碰撞类型.地面) | (1 << (int)单位_碰撞类型.低矮);

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>The row as it stood when the spikes came up.</summary>
    private readonly List<Link<Data_单位主属性>> 波及 = [];

    protected override 扫描门 扫描方式 => 扫描门.仅行;

    /// <summary>The spike looks for a target while it stands still.</summary>
    protected virtual bool 可扫描 => 记录.状态机_状态 == 站立;

    /// <summary>The kind's own pace on top of the plant's attack speed.</summary>
    protected virtual float 攻速倍率 => 1f;

    public override void 行动_目标集判断()
    {
        if (可扫描)
            base.行动_目标集判断();
    }

    /// <summary>Alive, an enemy, seen, on the ground, within reach by its edge on either side, in the row.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((地面掩码 & (1 << (int)d.判断_碰撞类型)) == 0 || d.判断_行 != r.判断_行)
            return false;
        float dx = d.Object.Position.X - Object.Position.X;
        float dy = d.Object.Position.Y - Object.Position.Y;
        return MathF.Sqrt(dx * dx + dy * dy) - d.判断_厚度 <= r.攻击_范围 * r.属性修正_尺寸;
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var held) && !判断_目标判断(held))
            r.判断_当前目标 = default;
        r.判断_当前方向 = r.判断_前进方向;
        if (!r.特征_无法攻击 && r.状态机_状态 == 站立)
            状态改变_攻击();
        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += 游戏速度 * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度 * 攻速倍率;
        if (r.状态机_状态 == 攻击状态 && r.特征_无法攻击)
            进入(站立);
    }

    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        if (记录.状态机_状态 == 攻击状态 && 记录.Data_Arm is { } arm)
            arm.TimeScale *= 攻速倍率;
    }

    /// <summary>The strike: every enemy in reach of the row, in list order, is stabbed; a kind may stop the strike short.</summary>
    protected override void 攻击()
    {
        var r = 记录;
        r.攻击_间隔 = 0f;
        波及.Clear();
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is { } list)
            波及.AddRange(list);
        float damage = r.攻击_伤害值 * r.属性修正_伤害值;
        foreach (var link in 波及)
        {
            if (!link.TryGet(out var d) || !判断_目标判断(d))
                continue;
            // Armour that guards only the front or a part is slipped under; whole armour takes the stab as it comes.
            bool under = d.防具_特性_仅前端保护 || d.防具_特性_仅局部保护;
            输出.输出_伤害(Object, d.Object, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, under);
            输出.输出_状态(d.Object, 受伤状态, 受伤秒数);
            if (!刺中(d))
                break;
        }
        波及.Clear();
        刺后();
        播放(音效_攻击);
        if (r.判断_当前目标.TryGet(out var held) && held.生命值_当前值 <= 0)
            目标倒下();
    }

    /// <summary>After one unit is stabbed: false stops the strike there. The plain spikes burst a tyre at the cost of their life.</summary>
    protected virtual bool 刺中(Data_单位主属性 d)
    {
        if (!能爆胎(d))
            return true;
        d.状态机_状态 = 爆胎;
        记录.生命值_当前值 = 0f;
        return false;
    }

    /// <summary>After the whole strike.</summary>
    protected virtual void 刺后()
    {
    }

    /// <summary>The held target fell to the strike.</summary>
    protected virtual void 目标倒下()
    {
    }

    protected static bool 能爆胎(Data_单位主属性 d) => d.判断_轮胎 && !d.状态_无法移动;

    protected override void 受击(in 事件响应_伤害 hit)
    {
        base.受击(hit);
        if (hit.攻击者?.Get<Data_单位主属性>() is not { } attacker)
            return;
        受击反应(hit, attacker);
        if (能爆胎(attacker))
        {
            attacker.状态机_状态 = 爆胎;
            被轮胎压过();
        }
    }

    /// <summary>A kind's answer to a blow, before the tyre test.</summary>
    protected virtual void 受击反应(in 事件响应_伤害 hit, Data_单位主属性 attacker)
    {
    }

    /// <summary>A wheeled walker struck the spike: the plain spikes give their life for its tyres.</summary>
    protected virtual void 被轮胎压过() => 记录.生命值_当前值 = 0f;
}
