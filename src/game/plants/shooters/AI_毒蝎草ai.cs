using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The scorpion weed: it shoots a venom barb that passes through three enemies, and when its nearest enemy has come
/// within four units it stings instead, every enemy close ahead in its row at once, poisoning the living. After a
/// sting it is ready again in half the usual time.
/// </summary>
public sealed class AI_毒蝎草ai : 植物模板, INeedsSkeleton
{
    public const string 近战状态 = "attack_jz";
    public const string 近战动画 = "attack_jz0";
    public const string 事件_近战 = "ATTACK_JZ";

    public const string 毒素 = "毒蝎草毒素";
    public const float 毒素秒数 = 5f;

    /// <summary>Nearer than this (less the enemy's thickness) it stings; not scaled by size.</summary>
    public const float 近战距离 = 4f;

    /// <summary>The sting reaches this far, times its size.</summary>
    public const float 近战范围 = 4f;

    public const float 刺速度 = 15f;
    public const float 刺命中数 = 3f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(
        动画: [近战动画],
        事件: [new EventNeed(近战动画, [事件_近战, 事件_攻击结束], InOrder: true)]);

    public Template? 物体_BUFF;

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    public RandomList<AudioClip> 音效_近战 = [];

    protected override 扫描门 扫描方式 => 扫描门.仅行;

    protected override string? 本类动画(string state) => state == 近战状态 ? 近战动画 : null;

    protected override string? 速度依据(string? state) => state == 近战状态 ? 攻击状态 : state;

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var held) && !判断_目标判断(held))
            r.判断_当前目标 = default;
        r.判断_当前方向 = r.判断_前进方向;

        if (!r.特征_无法攻击 && r.状态机_状态 == 站立 && r.判断_当前目标.TryGet(out var target) && r.攻击_间隔 >= r.攻击_间隔上限)
            进入(间距(target) < 近战距离 ? 近战状态 : 攻击状态);

        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += 游戏速度 * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度;

        if ((r.状态机_状态 == 攻击状态 || r.状态机_状态 == 近战状态) && r.特征_无法攻击)
            进入(站立);
    }

    /// <summary>Straight-line distance less the unit's thickness.</summary>
    private float 间距(Data_单位主属性 d)
    {
        var gap = d.Object.Position - Object.Position;
        return MathF.Sqrt(gap.X * gap.X + gap.Y * gap.Y) - d.判断_厚度;
    }

    /// <summary>The sting's first conditions: alive past dying, an enemy, seen, on or near the ground, and ahead.</summary>
    private bool 可刺(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= d.生命值_临界值 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((默认掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        float dx = d.Object.Position.X - Object.Position.X;
        return (r.判断_当前方向 > 0 ? dx : -dx) >= 0f;
    }

    /// <summary>In reach and in its row; of two in reach, the strictly nearer, so the held one keeps a tie.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (!可刺(d) || d.判断_行 != r.判断_行)
            return false;
        float gap = 间距(d);
        if (gap > r.攻击_范围 * r.属性修正_尺寸)
            return false;
        return !r.判断_当前目标.TryGet(out var held) || held == d || gap < 间距(held);
    }

    /// <summary>The sting's test: in its row and within its short reach.</summary>
    public bool 判断_蜇刺范围(Data_单位主属性 d) =>
        可刺(d) && d.判断_行 == 记录.判断_行 && 间距(d) <= 近战范围 * 记录.属性修正_尺寸;

    /// <summary>Every unit of the row that passes takes the target in turn: the nearest ends up held.</summary>
    public override void 行动_目标集判断()
    {
        var r = 记录;
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } units)
            return;
        for (int i = 0; i < units.Count; i++)
        {
            if (units[i].TryGet(out var d) && 判断_目标判断(d))
                r.判断_当前目标 = d;
        }
    }

    protected override void 攻击()
    {
        var r = 记录;
        重置攻击间隔();
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值);
        shot.命中数 = 刺命中数;
        shot.速度 = 刺速度;
        发射(物体_子弹, shot);
    }

    protected override void 其他事件(string name)
    {
        if (name == 事件_近战)
            蜇();
    }

    private void 蜇()
    {
        var r = 记录;
        r.攻击_间隔 = r.攻击_间隔上限 * 0.5f + Runtime.Random.Range(-攻击间隔抖动, 攻击间隔抖动);
        播放(音效_近战);
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } units)
            return;
        float damage = r.攻击_伤害值 * r.属性修正_伤害值;
        for (int i = 0; i < units.Count; i++)
        {
            if (!units[i].TryGet(out var d) || !判断_蜇刺范围(d))
                continue;
            输出.输出_伤害(Object, d.Object, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
            输出.输出_状态(d.Object, Data_单位主属性.受伤, 0.1f);
            if (!d.判断_生物)
                continue;
            if (物体_BUFF is not null)
                TX_状态Buff.挂上(物体_BUFF, d, d.判断_身高 * d.属性修正_尺寸, 毒素秒数);
            else
                输出.输出_状态(d.Object, 毒素, 毒素秒数);
        }
    }
}
