using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The magic lotus pod: a seed head full of charged seeds. Once its gauge is full and it holds a target it winds up
/// for two seconds, then fires its magazine of forty in one long burst, reloads for a second and fires again, for as
/// long as a target is held.
/// </summary>
public sealed class AI_魔法莲蓬ai : 植物模板, INeedsSkeleton
{
    public const string 蓄力 = "attack_redy";
    public const string 蓄力动画 = "attack_redy0";

    public const float 首次蓄力 = 2f;
    public const float 换弹时间 = 1f;
    public const int 弹匣 = 40;

    public const float 籽速度 = 15f;
    public const float 籽高度 = 1.4f;
    public const float 籽寿命 = 0.75f;

    /// <summary>The burst plays faster than the plant's own pace, by a factor drawn in this range every frame.</summary>
    public const float 连射节奏下限 = 1.3f;
    public const float 连射节奏上限 = 1.4f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(动画: [蓄力动画]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    /// <summary>Seconds of wind-up left.</summary>
    public float 填充时间;

    /// <summary>Seeds left in the magazine.</summary>
    public int 子弹;

    protected override string? 速度依据(string? state) => state == 蓄力 ? 攻击状态 : state;

    protected override string? 本类动画(string state) => state == 蓄力 ? 蓄力动画 : null;

    protected override void 开始攻击(Data_单位主属性 target)
    {
        if (记录.状态机_状态 == 蓄力)
            return;
        进入(蓄力);
        装填(首次蓄力);
    }

    private void 装填(float seconds)
    {
        填充时间 = seconds;
        子弹 = 弹匣;
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var r = 记录;
        // The wind-up runs on even while the pod cannot attack.
        if (r.状态机_状态 != 蓄力)
            return;
        if (填充时间 > 0f)
            填充时间 -= 游戏速度 * r.属性修正_攻击速度 * 帧时间 * r.属性修正_全局速度;
        if (填充时间 <= 0f)
            r.状态机_状态 = 攻击状态;
    }

    protected override void 行动_动画更新()
    {
        var r = 记录;
        if (r.状态机_状态 != 攻击状态)
        {
            base.行动_动画更新();
            return;
        }
        if (摆放骨架() is { } arm)
            arm.TimeScale = r.属性修正_全局速度 * r.属性修正_攻击速度 * 游戏速度 * Runtime.Random.Range(连射节奏下限, 连射节奏上限);
    }

    protected override void 攻击()
    {
        var r = 记录;
        播放(音效_攻击);
        var shot = 子弹参数.豌豆(r.攻击_伤害值 * r.属性修正_伤害值);
        shot.速度 = 籽速度;
        shot.高度 = 籽高度;
        shot.生命周期 = 籽寿命;
        发射(物体_子弹, shot);
        if (--子弹 > 0)
            return;
        r.状态机_状态 = 蓄力;
        装填(换弹时间);
    }

    /// <summary>With a target held the burst goes on as the animation repeats.</summary>
    protected override void 攻击结束()
    {
        if (!记录.判断_当前目标.Exists)
            记录.状态机_状态 = 站立;
    }
}
