using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The sun-shroom: a mushroom that sleeps by day unless given coffee, and by night makes small suns. Every three
/// minutes of work it grows a size, twice at most, and its suns grow with it: 15, then 25, then 50.
/// </summary>
public sealed class AI_阳光菇ai : 植物模板, INeedsSkeleton
{
    public const string 成长 = "cz";
    public const string 事件_成长 = "CZ";
    public const string 事件_成长结束 = "CZ_END";

    /// <summary>Game seconds of work between two growths.</summary>
    public const float 成长秒数 = 180f;

    public const float 成长倍数 = 1.3f;

    /// <summary>Size gained a game second while it grows.</summary>
    public const float 成长速率 = 2f;

    public const int 最高层数 = 2;
    public const float 出生高度 = 0.4f;
    public const float 阳光缩放 = 0.75f;

    private static readonly int[] 阳光值 = [15, 25, 50];

    // It sleeps by day as the mushrooms do (its template sets the sleep), and grows as they do not.
    public static SkeletonNeeds SkeletonNeeds { get; } = 睡眠者骨架(
        动画: ["cz0"],
        事件: [new EventNeed("cz0", [事件_成长, 事件_成长结束], InOrder: true)]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    public RandomList<AudioClip> 音效_长大 = [];

    /// <summary>Growth stage, 0 to 2.</summary>
    public int 成长层数;

    /// <summary>The size the current growth aims at.</summary>
    public float 成长体型;

    /// <summary>False until the first growth has begun.</summary>
    public bool 开始成长;

    /// <summary>Game seconds of work before the next growth.</summary>
    public float 成长时间;

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override string? 速度依据(string? state) => state == 攻击状态 ? 攻击状态 : 站立;

    protected override string? 本类动画(string state) => state switch
    {
        成长 => "cz0",
        _ => null,
    };

    protected override void Start()
    {
        成长时间 = 成长秒数;
        Data_主属性 ??= Object.Get<Data_单位主属性>();
        if (Data_主属性 is { } r)
            成长体型 = r.属性修正_尺寸 * 成长倍数;
        base.Start();
    }

    protected override void 行动_状态机()
    {
        var r = 记录;
        r.判断_当前方向 = r.判断_前进方向;
        string? state = r.状态机_状态;
        // A sun that is due goes before a growth.
        if (!r.特征_无法攻击 && state == 站立)
            产阳光_开始攻击();
        if (!不产阳光 && state != 睡眠)
        {
            产阳光_充能();
            if (成长时间 > 0)
                成长时间 -= 游戏速度 * (r.属性修正_移动速度 * (帧时间 * r.属性修正_全局速度));
        }
        switch (r.状态机_状态)
        {
            case 站立 when 成长层数 < 最高层数 && 成长时间 <= 0:
                r.状态机_状态 = 成长;
                break;
            case 攻击状态 when r.特征_无法攻击:
                r.状态机_状态 = 站立;
                break;
            case 成长 when 开始成长 && r.属性修正_尺寸 < 成长体型:
                r.属性修正_尺寸 = MathF.Min(成长体型, r.属性修正_尺寸 + 成长速率 * 帧时间 * 游戏速度);
                break;
        }
    }

    protected override void 攻击()
    {
        var r = 记录;
        r.攻击_间隔 = 0f;
        播放(音效_攻击);
        产出阳光(物体_子弹, 阳光值[成长层数], 0f, 出生高度 * r.属性修正_尺寸, 阳光缩放 * r.属性修正_尺寸);
    }

    protected override void 其他事件(string name)
    {
        var r = 记录;
        switch (name)
        {
            case 事件_成长:
                播放(音效_长大);
                成长时间 = 成长秒数;
                成长层数 = Math.Min(最高层数, 成长层数 + 1);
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
