using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The black-hole melon: a dark melon that splits open on a spinning hole. For five seconds of game time it drags
/// every moving enemy of its row within reach toward itself, and whatever reaches the hole is gone; then the melon
/// folds in on itself and vanishes. Blows only make it open sooner.
/// </summary>
public sealed class AI_黑洞瓜ai : 植物模板, INeedsSkeleton
{
    public const string 吸入 = "attack_cx";
    public const string 吸入动画 = "attack_cx0";

    /// <summary>Seconds of game time the hole pulls.</summary>
    public const float 吸入时长 = 5f;

    /// <summary>How fast the hole drags, in units a second; a unit within one frame's drag of the hole has arrived.</summary>
    public const float 拖拽速度 = 8f;

    /// <summary>How fast the spent melon folds away, in size units a second, and the size at which it is gone.</summary>
    public const float 收缩速度 = 3f;

    public const float 消失尺寸 = 0.2f;

    /// <summary>The hole lies under the units drawn on it.</summary>
    public const int 吸入层偏移 = -100;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = ["attack0", 吸入动画],
        Slots = [槽_头部],
        Events = [new EventNeed("attack0", [事件_攻击, 事件_攻击结束], InOrder: true)],
    };

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>What is left of the pull, in seconds of game time.</summary>
    public float 存活时间 = 吸入时长;

    private static readonly int 可吸掩码 = 默认掩码 | (1 << (int)单位_碰撞类型.伏地) | (1 << (int)单位_碰撞类型.飞行);

    private readonly List<Link<Data_单位主属性>> 吸入中 = [];

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override string 初始状态 => 攻击状态;

    protected override string? 本类动画(string state) => state == 吸入 ? 吸入动画 : null;

    protected override string? 速度依据(string? state) => state == 吸入 ? 攻击状态 : state;

    public override void 行动_目标集判断()
    {
    }

    /// <summary>A moving enemy that is seen, is no boss and holds no cell, of a kind the hole reaches, within reach along the row by its edge; dead or alive.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测 || d.移动_移动速度 <= 0 || d.判断_占据格子 || d.判断_Boss)
            return false;
        if ((可吸掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        return MathF.Abs(d.Object.Position.X - Object.Position.X) - d.判断_厚度 <= r.攻击_范围 * r.属性修正_尺寸;
    }

    protected override void 行动_生命值检测()
    {
        // Struck down, it only opens early: nothing destroys the melon but its own collapse.
        if (记录.生命值_当前值 <= 0 && 记录.状态机_状态 != 吸入)
            记录.状态机_状态 = 吸入;
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        if (r.状态机_状态 != 吸入)
            return;
        float step = 帧时间 * 游戏速度;
        if (存活时间 > 0f)
        {
            存活时间 -= step;
            拖拽(拖拽速度 * step);
            return;
        }
        r.属性修正_尺寸 -= 收缩速度 * step;
        if (r.属性修正_尺寸 <= 消失尺寸 && !Object.DestroyAsked)
            Object.Destroy();
    }

    private void 拖拽(float pull)
    {
        吸入中.Clear();
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(记录.判断_行) is { } list)
            吸入中.AddRange(list);
        float x = Object.Position.X;
        foreach (var link in 吸入中)
        {
            if (!link.TryGet(out var d) || !判断_目标判断(d))
                continue;
            var at = d.Object.Position;
            if (MathF.Abs(x - at.X) <= pull)
            {
                // Arrived: the living fall, and what has already fallen is swallowed outright.
                if (d.生命值_当前值 > 0)
                    d.生命值_当前值 = 0f;
                else if (!d.Object.DestroyAsked)
                    d.Object.Destroy();
                continue;
            }
            d.Object.Position = at with { X = at.X + (x > at.X ? pull : -pull) };
        }
        吸入中.Clear();
    }

    protected override void 攻击() => 播放(音效_攻击);

    protected override void 攻击结束() => 记录.状态机_状态 = 吸入;

    protected override void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 记录.状态机_状态 == 吸入 ? 吸入层偏移 : 0);
    }
}
