using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The sniper pea, planted over an ordinary green pea: it looks along all six rows ahead of it, however far, picks the
/// toughest enemy by health and armour (a walker before a grave), marks it while it takes aim, and hits it where it
/// stands. A shell of armour all round takes half as much again; armour that guards only the front or a part is
/// shot past.
/// </summary>
public sealed class AI_狙击豌豆ai : 植物模板, INeedsSkeleton
{
    public const string 瞄准 = "redy";
    public const string 瞄准上 = "redy_s";
    public const string 瞄准下 = "redy_x";
    public const string 攻击上 = "attack_s";
    public const string 攻击下 = "attack_x";

    public const string 瞄准标志 = "狙击豌豆瞄准标志";
    public const float 标志秒数 = 0.1f;

    /// <summary>Against armour that covers the whole unit.</summary>
    public const float 破甲倍率 = 1.5f;

    /// <summary>The gauge after a shot that left its target standing.</summary>
    public const float 未击倒间隔 = 1f;

    public const float 开火抖动 = 0.2f;

    public const int 行数 = 6;

    public const int 视野掩码 = 默认掩码 | (1 << (int)单位_碰撞类型.飞行);

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(
        动画: ["redy0", "redy_s0", "redy_x0", "attack_s0", "attack_x0"],
        事件: [new EventNeed("attack_s0", [事件_攻击, 事件_攻击结束], InOrder: true), new EventNeed("attack_x0", [事件_攻击, 事件_攻击结束], InOrder: true)]);

    /// <summary>The flash where the shot lands.</summary>
    public Template? 物体_子弹;

    public Template? 物体_瞄准标志;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override 扫描门 扫描方式 => 扫描门.仅行;

    protected override string? 本类动画(string state) => state switch
    {
        瞄准 => "redy0",
        瞄准上 => "redy_s0",
        瞄准下 => "redy_x0",
        攻击上 => "attack_s0",
        攻击下 => "attack_x0",
        _ => null,
    };

    protected override string? 速度依据(string? state) => state switch
    {
        瞄准 or 瞄准上 or 瞄准下 => 站立,
        攻击上 or 攻击下 => 攻击状态,
        _ => state,
    };

    private static bool 瞄准中(string? s) => s is 瞄准 or 瞄准上 or 瞄准下;

    private static bool 攻击中(string? s) => s is 攻击状态 or 攻击上 or 攻击下;

    /// <summary>The aim state or the attack state for a target above, level with or below its own row.</summary>
    private string 按行(Data_单位主属性 t, bool attack)
    {
        int own = 记录.判断_行;
        if (t.判断_行 < own)
            return attack ? 攻击上 : 瞄准上;
        if (t.判断_行 > own)
            return attack ? 攻击下 : 瞄准下;
        return attack ? 攻击状态 : 瞄准;
    }

    /// <summary>
    /// Alive past dying, an enemy, seen, on the ground or in the air, and ahead, in any row at any range; then a
    /// marked unit passes, and otherwise it must be at least as tough as the held one, a walker beating a grave.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= d.生命值_临界值 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((视野掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        float dx = d.Object.Position.X - Object.Position.X;
        if ((r.判断_当前方向 > 0 ? dx : -dx) < 0f)
            return false;
        if (d.状态_狙击豌豆瞄准标志 > 0f || !r.判断_当前目标.TryGet(out var held) || held == d)
            return true;
        if (d.判断_障碍物 != held.判断_障碍物)
            return held.判断_障碍物;
        return d.生命值_当前值 + d.防具_当前值 >= held.生命值_当前值 + held.防具_当前值;
    }

    /// <summary>All six rows, top to bottom; every unit that passes takes the target in turn.</summary>
    public override void 行动_目标集判断()
    {
        var r = 记录;
        if (r.判断_行 == 0 || Mannger_游戏管理器.GetMannger is not { } game)
            return;
        for (int row = 1; row <= 行数; row++)
        {
            if (game.单位集_获取(row) is not { } units)
                continue;
            for (int i = 0; i < units.Count; i++)
            {
                if (units[i].TryGet(out var d) && 判断_目标判断(d))
                    r.判断_当前目标 = d;
            }
        }
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var held) && !判断_目标判断(held))
            r.判断_当前目标 = default;
        r.判断_当前方向 = r.判断_前进方向;

        if ((r.状态机_状态 == 站立 || 瞄准中(r.状态机_状态)) && !r.特征_无法攻击
            && r.判断_当前目标.TryGet(out var target) && r.攻击_间隔 >= r.攻击_间隔上限)
            进入(按行(target, attack: true));

        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += 游戏速度 * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度;

        string state = r.状态机_状态 ?? "";
        if (state == 站立)
        {
            if (r.判断_当前目标.TryGet(out var t))
                r.状态机_状态 = 按行(t, attack: false);
        }
        else if (瞄准中(state))
        {
            if (r.判断_当前目标.TryGet(out var t) && 判断_目标判断(t))
            {
                标记(t);
                r.状态机_状态 = 按行(t, attack: false);
            }
            else
            {
                r.判断_当前目标 = default;
                r.状态机_状态 = 站立;
            }
        }
        else if (攻击中(state))
        {
            if (r.特征_无法攻击)
                进入(站立);
            else if (r.判断_当前目标.TryGet(out var t))
                标记(t);
        }
    }

    private void 标记(Data_单位主属性 t)
    {
        if (t.状态_狙击豌豆瞄准标志 <= 0f && 物体_瞄准标志 is not null)
        {
            var o = Scene!.Instantiate(物体_瞄准标志, t.Object.Position);
            o.Get<TX_状态Buff>()?.跟随(t, t.判断_身高);
        }
        输出.输出_状态(t.Object, 瞄准标志, 标志秒数);
    }

    protected override void 攻击()
    {
        var r = 记录;
        if (!r.判断_当前目标.TryGet(out var held) || !判断_目标判断(held))
        {
            r.判断_当前目标 = default;
            行动_目标集判断();
        }
        r.攻击_间隔 = Runtime.Random.Range(-开火抖动, 开火抖动);
        播放(音效_攻击);
        if (!r.判断_当前目标.TryGet(out var t))
            return;

        bool partial = t.防具_特性_仅前端保护 || t.防具_特性_仅局部保护;
        float factor = t.防具_当前值 > 0f && !partial ? 破甲倍率 : 1f;
        if (物体_子弹 is not null)
        {
            var at = t.Object.Position;
            var flash = Scene!.Instantiate(物体_子弹, new Vector3(at.X, at.Y + t.判断_高度 + t.判断_身高, at.Z));
            float size = r.属性修正_尺寸;
            flash.LocalScale = new Vector3(size * r.判断_当前方向, size, size);
            flash.LocalRotation = Runtime.Random.Range(0f, 360f);
        }
        输出.输出_伤害(Object, t.Object, factor * r.攻击_伤害值 * r.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, partial);
        输出.输出_状态(t.Object, Data_单位主属性.受伤, 0.1f);
        if (t.生命值_当前值 > t.生命值_临界值)
            r.攻击_间隔 = 未击倒间隔;
    }

    protected override void 攻击结束()
    {
        状态机_当前动画 = "";
        记录.状态机_状态 = 记录.判断_当前目标.Exists ? 瞄准 : 站立;
    }
}
