using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The growth of the mushrooms that grow up (the puff and the sun mushroom): after three minutes of awake work it
/// swells ("cz") to 1.3 times its size, twice at most, and stands on the ground from its first growth on. A kind
/// that grows counts its time, starts the growth when standing and swells while growing through these steps.
/// </summary>
public abstract partial class 植物模板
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

    /// <summary>Size gained a game second while it swells.</summary>
    public const float 成长速度 = 2f;

    /// <summary>The growing kind's clips for a growth.</summary>
    protected virtual RandomList<AudioClip>? 长大音效 => null;

    /// <summary>Growths begun, 0 to 2.</summary>
    public int 成长层数;

    /// <summary>The size the current growth aims at.</summary>
    public float 成长体型;

    /// <summary>False until the first growth has begun.</summary>
    public bool 开始成长;

    /// <summary>Awake game seconds before the next growth.</summary>
    public float 成长时间;

    /// <summary>The grower's skeleton: a sleeper's, with the growth and its two events in order.</summary>
    protected static SkeletonNeeds 成长者骨架() => 睡眠者骨架(
        动画: ["cz0"],
        事件: [new EventNeed("cz0", [事件_成长, 事件_成长结束], InOrder: true)]);

    /// <summary>Sets the first growth's clock and aim; before the template's start, so from the template's numbers.</summary>
    protected void 成长_准备()
    {
        成长时间 = 成长间隔;
        var r = Data_主属性 ??= Object.Get<Data_单位主属性>();
        成长体型 = (r?.属性修正_尺寸 ?? 1f) * 成长倍数;
    }

    /// <summary>One frame of awake work counts toward the next growth.</summary>
    protected void 成长_计时()
    {
        var r = 记录;
        if (成长时间 > 0f)
            成长时间 -= 游戏速度 * (r.属性修正_移动速度 * (帧时间 * r.属性修正_全局速度));
    }

    /// <summary>Standing with its time run out and a growth left: it starts to grow.</summary>
    protected bool 成长_该长了() => 成长层数 < 成长上限 && 成长时间 <= 0f;

    /// <summary>While growing, after the growth's frame event, it swells toward its aim.</summary>
    protected void 成长_膨胀()
    {
        var r = 记录;
        if (r.状态机_状态 == 成长 && 开始成长 && r.属性修正_尺寸 < 成长体型)
            r.属性修正_尺寸 = MathF.Min(成长体型, r.属性修正_尺寸 + 成长速度 * 帧时间 * 游戏速度);
    }

    /// <summary>The growth's frame events; true when <paramref name="name"/> was one of them.</summary>
    protected bool 成长_事件(string name)
    {
        var r = 记录;
        switch (name)
        {
            case 事件_成长:
                if (长大音效 is { } clips)
                    播放(clips);
                成长时间 = 成长间隔;
                成长层数 = Math.Min(成长上限, 成长层数 + 1);
                开始成长 = true;
                成长体型 = r.属性修正_尺寸 * 成长倍数;
                return true;
            case 事件_成长结束:
                r.状态机_状态 = 站立;
                r.判断_碰撞类型 = 单位_碰撞类型.地面;
                return true;
            default:
                return false;
        }
    }
}
