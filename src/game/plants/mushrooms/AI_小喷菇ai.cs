using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The puff mushroom: a pinch of a mushroom whose spores die out after a short way. Left awake long enough it grows,
/// twice at most, and each time its puff hits twice as hard. Asleep it neither charges nor grows.
/// </summary>
public sealed class AI_小喷菇ai : 植物模板, INeedsSkeleton
{
    public const string 成长 = "cz";
    public const string 事件_成长 = "CZ";
    public const string 事件_成长结束 = "CZ_END";

    /// <summary>Awake game seconds before each growth.</summary>
    public const float 成长间隔 = 180f;

    /// <summary>It grows at most this many times.</summary>
    public const int 成长上限 = 2;

    /// <summary>Each growth aims at this many times its size.</summary>
    public const float 成长倍数 = 1.3f;

    /// <summary>Size gained a second while it swells.</summary>
    public const float 成长速度 = 2f;

    public const float 孢子寿命 = 0.75f;
    public const float 孢子高度 = 0.1f;
    public const float 喷口 = 0.25f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 睡眠者骨架(
        动画: ["cz0"],
        事件: [new EventNeed("cz0", [事件_成长, 事件_成长结束], InOrder: true)]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    public RandomList<AudioClip> 音效_长大 = [];

    public int 成长层数;

    public float 成长体型;

    public bool 开始成长;

    public float 成长时间;

    protected override void Start()
    {
        成长时间 = 成长间隔;
        var r = Data_主属性 ??= Object.Get<Data_单位主属性>();
        成长体型 = (r?.属性修正_尺寸 ?? 1f) * 成长倍数;
        base.Start();
    }

    protected override bool 充能中(string? state) => state != 睡眠;

    protected override string? 速度依据(string? state) => state == 成长 ? 站立 : state;

    protected override string? 本类动画(string state) => state == 成长 ? "cz0" : null;

    protected override void 行动_状态机()
    {
        var r = 记录;
        bool wasAttacking = r.状态机_状态 == 攻击状态;
        base.行动_状态机();
        if (r.状态机_状态 != 睡眠 && 成长时间 > 0f)
            成长时间 -= 游戏速度 * (r.属性修正_移动速度 * (帧时间 * r.属性修正_全局速度));

        // An attack its status has just cut short went back to standing this frame; it grows no sooner than the next.
        if (r.状态机_状态 == 站立 && !wasAttacking && 成长层数 < 成长上限 && 成长时间 <= 0f)
            r.状态机_状态 = 成长;
        else if (r.状态机_状态 == 成长 && 开始成长 && r.属性修正_尺寸 < 成长体型)
            r.属性修正_尺寸 = MathF.Min(成长体型, r.属性修正_尺寸 + 成长速度 * 帧时间 * 游戏速度);
    }

    /// <summary>The shooter's test, but its reach is not scaled by its size, and counts the enemy's thickness.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var r = 记录;
        if (d.生命值_当前值 <= 0 || d.判断_阵营 == r.判断_阵营 || d.特性_无法被单位检测)
            return false;
        if ((默认掩码 & (1 << (int)d.判断_碰撞类型)) == 0)
            return false;
        var gap = d.Object.Position - Object.Position;
        if ((r.判断_当前方向 > 0 ? gap.X : -gap.X) < 0f)
            return false;
        float distance = MathF.Sqrt(gap.X * gap.X + gap.Y * gap.Y);
        return distance - d.判断_厚度 <= r.攻击_范围 && d.判断_行 == r.判断_行;
    }

    public override void 行动_目标集判断()
    {
        if (记录.状态机_状态 != 睡眠)
            base.行动_目标集判断();
    }

    protected override void 攻击()
    {
        var r = 记录;
        重置攻击间隔();
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值);
        shot.偏移 = new(喷口, 0f);
        shot.高度 = 孢子高度;
        shot.生命周期 = 孢子寿命;
        shot.仅阵营 = true;
        发射(物体_子弹, shot);
    }

    protected override void 其他事件(string name)
    {
        var r = 记录;
        switch (name)
        {
            case 事件_成长:
                播放(音效_长大);
                成长层数++;
                r.攻击_初始伤害值 *= 2f;
                成长时间 = 成长间隔;
                开始成长 = true;
                成长体型 = r.属性修正_尺寸 * 成长倍数;
                break;
            case 事件_成长结束:
                r.状态机_状态 = 站立;
                r.判断_碰撞类型 = 单位_碰撞类型.地面;
                break;
        }
    }
}
