using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The sun-shroom: a mushroom that sleeps by day unless given coffee, and by night makes small suns. Every three
/// minutes of work it grows a size, twice at most, and its suns grow with it: 15, then 25, then 50.
/// </summary>
public sealed class AI_阳光菇ai : 植物模板, INeedsSkeleton
{
    public const float 出生高度 = 0.4f;
    public const float 阳光缩放 = 0.75f;

    private static readonly int[] 阳光值 = [15, 25, 50];

    // It sleeps by day as the mushrooms do (its template sets the sleep), and grows as the puff mushroom does.
    public static SkeletonNeeds SkeletonNeeds { get; } = 成长者骨架();

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    public RandomList<AudioClip> 音效_长大 = [];

    protected override RandomList<AudioClip>? 长大音效 => 音效_长大;

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override string? 速度依据(string? state) => state == 攻击状态 ? 攻击状态 : 站立;

    protected override void Start()
    {
        成长_准备();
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
            成长_计时();
        }
        if (r.状态机_状态 == 站立 && 成长_该长了())
            r.状态机_状态 = 成长;
        else if (r.状态机_状态 == 攻击状态 && r.特征_无法攻击)
            r.状态机_状态 = 站立;
        else
            成长_膨胀();
    }

    protected override void 攻击()
    {
        var r = 记录;
        r.攻击_间隔 = 0f;
        播放(音效_攻击);
        产出阳光(物体_子弹, 阳光值[成长层数], 0f, 出生高度 * r.属性修正_尺寸, 阳光缩放 * r.属性修正_尺寸);
    }

    protected override void 其他事件(string name) => 成长_事件(name);
}
