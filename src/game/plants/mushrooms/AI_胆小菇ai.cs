using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The scaredy mushroom: a long-necked spore shooter that ducks into its cap while an enemy stands close ahead of it,
/// in its row or the next ones, and pops up again once none is left. Ducked, it still charges, but cannot shoot.
/// </summary>
public sealed class AI_胆小菇ai : 植物模板, INeedsSkeleton
{
    public const string 缩头 = "st";
    public const string 缩头站立 = "stand_st";
    public const string 起立 = "ql";
    public const string 事件_缩头 = "ST";
    public const string 事件_缩头结束 = "ST_END";
    public const string 事件_起立 = "QL";
    public const string 事件_起立结束 = "QL_END";

    /// <summary>How close ahead, beyond an enemy's thickness, frightens it.</summary>
    public const float 惊吓距离 = 4f;

    public const float 孢子高度 = 1.1f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 睡眠者骨架(
        动画: ["st0", "stand_st0", "ql0"],
        事件: [new EventNeed("st0", [事件_缩头, 事件_缩头结束], InOrder: true), new EventNeed("ql0", [事件_起立, 事件_起立结束], InOrder: true)]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override string? 速度依据(string? state) => state is 缩头 or 缩头站立 or 起立 ? 站立 : state;

    protected override string? 本类动画(string state) => state switch
    {
        缩头 => "st0",
        缩头站立 => "stand_st0",
        起立 => "ql0",
        _ => null,
    };

    public override void 行动_目标集判断()
    {
        var r = 记录;
        if (r.状态机_状态 is not (站立 or 缩头站立))
            return;
        base.行动_目标集判断();
        if (r.判断_行 == 0)
            return;
        bool scared = 近处有敌(r.判断_行) || 近处有敌(r.判断_行 + 1) || 近处有敌(r.判断_行 - 1);
        if (scared && r.状态机_状态 == 站立)
            r.状态机_状态 = 缩头;
        else if (!scared && r.状态机_状态 == 缩头站立)
            r.状态机_状态 = 起立;
    }

    private bool 近处有敌(int row)
    {
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(row) is not { } units)
            return false;
        for (int i = 0; i < units.Count; i++)
        {
            if (units[i].TryGet(out var d) && 判断_目标判断_敌人(d))
                return true;
        }
        return false;
    }

    /// <summary>The hide test: a living, seen enemy close ahead, of any kind that does not hold a cell, at most a row away.</summary>
    public bool 判断_目标判断_敌人(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测 || d.判断_占据格子)
            return false;
        float dx = d.Object.Position.X - Object.Position.X;
        if ((r.判断_当前方向 > 0 ? dx : -dx) < 0f)
            return false;
        return MathF.Abs(dx) - d.判断_厚度 <= 惊吓距离 && Math.Abs(d.判断_行 - r.判断_行) < 2;
    }

    protected override void 攻击()
    {
        var r = 记录;
        重置攻击间隔();
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值);
        shot.高度 = 孢子高度;
        发射(物体_子弹, shot);
    }

    protected override void 其他事件(string name)
    {
        var r = 记录;
        switch (name)
        {
            case 事件_缩头:
                r.判断_碰撞类型 = 单位_碰撞类型.低矮;
                break;
            case 事件_缩头结束:
                r.状态机_状态 = 缩头站立;
                break;
            case 事件_起立:
                r.判断_碰撞类型 = 单位_碰撞类型.地面;
                break;
            case 事件_起立结束:
                r.状态机_状态 = 站立;
                break;
        }
    }
}
