using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The haunted walker's ghost: a unit of its own that drifts on along its row through everything, never stopping and
/// never biting. On each "ATTACK" of its drift it haunts every enemy within its reach in its row, behind it as well as
/// ahead, halving their pace for a second; while it haunts anyone it is slowed by the same, so it lingers among them.
/// </summary>
public sealed class AI_闹鬼幽灵ai : 单位行为, INeedsSkeleton
{
    public const string 飘荡 = "yl_stand";
    public const string 消散 = "yl_death";
    public const string 事件_作祟 = "ATTACK";
    public const string 事件_死亡 = "DEATH";

    public const string 作祟状态 = "闹鬼幽灵";
    public const float 作祟秒数 = 1f;

    /// <summary>Its steps: 0 drifting, 1 fading away.</summary>
    public const int 已散 = 1;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = [飘荡 + "0", 消散 + "0"],
        Slots = [],
        Events = [new(飘荡 + "0", [事件_作祟]), new(消散 + "0", [事件_死亡])],
    };

    /// <summary>A low moan when its drift haunts anyone.</summary>
    public RandomList<AudioClip> 音效_作祟 = [];

    /// <summary>A sigh as it comes apart.</summary>
    public RandomList<AudioClip> 音效_消散 = [];

    protected override void Start()
    {
        找记录("a ghost");
        // It scans nothing, but takes its turn in the stagger like every walker.
        Mannger_游戏管理器.GetMannger?.推进检测时间点();
        记录.状态机_状态 = 飘荡;
        每帧();
    }

    protected override void 行动_生命值检测()
    {
        var r = 记录;
        if (r.生命值_当前值 > 0)
            return;
        if (r.生命值_临界状态 < 已散)
            播放(音效_消散);
        r.状态机_状态 = 消散;
        r.生命值_临界状态 = 已散;
    }

    /// <summary>It drifts at its own steady pace, with no stride and nothing to stop it.</summary>
    protected override void 行动_状态机()
    {
        var r = 记录;
        if (r.状态机_状态 != 飘荡 || r.特征_无法移动)
            return;
        var p = Object.Position;
        p.X += r.判断_当前方向 * r.移动_移动速度 * r.属性修正_移动速度 * r.属性修正_全局速度 * 帧时间 * 游戏速度;
        Object.Position = p;
    }

    protected override void 行动_动画更新()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        if (摆放骨架() is not { } arm)
            return;
        float jitter = 随机速度();
        if (r.状态机_状态 == 飘荡)
            arm.TimeScale = r.属性修正_全局速度 * r.属性修正_移动速度 * 游戏速度 * jitter;
        else if (r.状态机_状态 == 消散)
            arm.TimeScale = r.属性修正_全局速度 * 游戏速度 * jitter;
    }

    /// <summary>Alive, of the other camp, seen, of a kind a walker meets, within its reach and in its row; ahead or behind.</summary>
    public bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((僵尸模板.目标掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        var a = Object.Position;
        var b = d.Object.Position;
        float dx = b.X - a.X;
        float dy = b.Y - a.Y;
        return MathF.Sqrt(dx * dx + dy * dy) - d.判断_厚度 <= r.攻击_范围 * r.属性修正_尺寸 && d.判断_行 == r.判断_行;
    }

    public override void 响应_事件响应(string type, in FrameEvent e)
    {
        switch (e.Name)
        {
            case 事件_作祟:
                作祟();
                break;
            case 事件_死亡:
                Object.Destroy();
                break;
        }
    }

    private void 作祟()
    {
        if (Mannger_游戏管理器.GetMannger?.单位集_获取(记录.判断_行) is not { } row)
            return;
        bool any = false;
        for (int i = 0; i < row.Count; i++)
        {
            if (!row[i].TryGet(out var d) || !判断_目标判断(d))
                continue;
            输出.输出_状态(d.Object, 作祟状态, 作祟秒数);
            any = true;
        }
        if (!any)
            return;
        输出.输出_状态(Object, 作祟状态, 作祟秒数);
        播放(音效_作祟);
    }
}
