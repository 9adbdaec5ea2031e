using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The guard mushroom: the king's sentry. It never sleeps; it shoots a short way ahead, and whatever comes within
/// arm's reach, in front or behind, it turns on and strikes with its halberd. It keeps its eye on the nearest.
/// </summary>
public sealed class AI_侍卫菇ai : 植物模板, INeedsSkeleton
{
    public const string 近战 = "attack_jz";
    public const string 事件_近战 = "ATTACK_JZ";

    /// <summary>Reach of the halberd, beyond the enemy's thickness, on either side.</summary>
    public const float 近战距离 = 3.5f;

    public const float 近战倍数 = 2f;
    public const float 近战间隔下限 = 0.2f;
    public const float 近战间隔上限 = 0.25f;

    public const float 孢子寿命 = 0.8f;
    public const float 孢子高度 = 1.5f;
    public const float 出手 = 0.25f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(
        动画: ["attack_jz0"],
        事件: [new EventNeed("attack_jz0", [事件_近战, 事件_攻击结束], InOrder: true)]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    public RandomList<AudioClip> 音效_近战攻击 = [];

    protected override string? 速度依据(string? state) => state == 近战 ? 攻击状态 : state;

    protected override string? 本类动画(string state) => state == 近战 ? "attack_jz0" : null;

    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.判断_当前目标.TryGet(out var held) && !判断_目标判断(held))
            r.判断_当前目标 = default;
        if (!r.特征_无法攻击 && r.状态机_状态 == 站立)
            出手判断();
        if (r.攻击_间隔 < r.攻击_间隔上限)
            r.攻击_间隔 += 游戏速度 * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度;
        if (r.状态机_状态 is 攻击状态 or 近战 && r.特征_无法攻击)
        {
            状态机_当前动画 = "";
            r.状态机_状态 = 站立;
        }
    }

    /// <summary>With a target and a full gauge: the halberd when it is within reach, a shot otherwise.</summary>
    private void 出手判断()
    {
        var r = 记录;
        if (!r.判断_当前目标.TryGet(out var target) || r.攻击_间隔 < r.攻击_间隔上限)
            return;
        状态机_当前动画 = "";
        r.状态机_状态 = 间距(target) <= 近战距离 ? 近战 : 攻击状态;
    }

    protected override void 行动_动画更新()
    {
        var r = 记录;
        if (!r.判断_当前目标.TryGet(out var target))
            r.判断_当前方向 = r.判断_前进方向;
        else if (target.Object.Position.X > Object.Position.X)
            r.判断_当前方向 = 1f;
        else if (target.Object.Position.X < Object.Position.X)
            r.判断_当前方向 = -1f;
        base.行动_动画更新();
    }

    private float 间距(Data_单位主属性 d)
    {
        var gap = d.Object.Position - Object.Position;
        return MathF.Sqrt(gap.X * gap.X + gap.Y * gap.Y) - d.判断_厚度;
    }

    /// <summary>
    /// Behind it, only what the halberd reaches; then within its range and row; and never a unit farther than the one
    /// it already watches, so that a scan of the whole row leaves the nearest.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((默认掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        float dx = d.Object.Position.X - Object.Position.X;
        float gap = 间距(d);
        if ((r.判断_当前方向 > 0 ? dx : -dx) < 0f && gap > 近战距离)
            return false;
        if (gap > r.攻击_范围 || d.判断_行 != r.判断_行)
            return false;
        return !r.判断_当前目标.TryGet(out var held) || held == d || gap < 间距(held);
    }

    public override void 行动_目标集判断()
    {
        var r = 记录;
        if (r.状态机_状态 == 睡眠 || r.攻击_间隔 < r.攻击_间隔上限 || r.判断_行 == 0)
            return;
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(r.判断_行) is not { } row)
            return;
        for (int i = 0; i < row.Count; i++)
        {
            if (row[i].TryGet(out var d) && 判断_目标判断(d))
                r.判断_当前目标 = d;
        }
    }

    protected override void 攻击()
    {
        var r = 记录;
        重置攻击间隔();
        播放(音效_攻击);
        发射(物体_子弹, 子弹参数.孢子(r.攻击_伤害值 * r.属性修正_伤害值, 出手, 孢子高度, 孢子寿命));
    }

    protected override void 其他事件(string name)
    {
        if (name != 事件_近战)
            return;
        var r = 记录;
        r.攻击_间隔 = Runtime.Random.Range(近战间隔下限, 近战间隔上限);
        if (!r.判断_当前目标.TryGet(out var target))
            return;
        播放(音效_近战攻击);
        float damage = r.攻击_伤害值 * 近战倍数 * r.属性修正_伤害值 * r.状态_蛇草头;
        输出.输出_伤害(Object, target.Object, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        输出.输出_状态(target.Object, 受伤状态, 受伤秒数);
    }
}
