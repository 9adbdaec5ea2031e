using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What a straight shooter writes into its one bullet: whether its damage takes the plant's damage factor and a factor
/// of its own, its hits, whether the bullet takes the plant's row or keeps its own, its speed and height, and how far
/// off zero its gauge restarts. Each straight shooter is a row; the shot itself is written once, below.
/// </summary>
public readonly record struct 直射条目(
    string 名,
    bool 乘伤害修正,
    float 伤害倍数,
    float 命中数,
    bool 仅阵营,
    float 速度,
    float 高度,
    float 间隔抖动);

/// <summary>The straight shooters' rows.</summary>
public static class 直射表
{
    public static readonly 直射条目 嘈杂石榴 = new("嘈杂石榴", true, 1f, 1f, true, 15f, 1.4f, 0.1f);
    public static readonly 直射条目 魔法玫瑰 = new("魔法玫瑰", true, 1f, 1f, true, 12f, 0.9f, 0.1f);
    public static readonly 直射条目 魔法玫瑰大 = new("魔法玫瑰大", true, 3f, 1f, true, 15f, 0.9f, 0.1f);
    public static readonly 直射条目 机枪豌豆 = new("机枪豌豆", true, 1f, 1f, false, 12f, 1.2f, 0.1f);

    /// <summary>Every row, for the tools and the tests.</summary>
    public static IReadOnlyList<直射条目> 全部 { get; } = [嘈杂石榴, 魔法玫瑰, 魔法玫瑰大, 机枪豌豆];

    /// <summary>The bullet values of a row for a plant with this record.</summary>
    public static 子弹参数 参数(in 直射条目 row, Data_单位主属性 r)
    {
        float damage = r.攻击_伤害值 * row.伤害倍数;
        if (row.乘伤害修正)
            damage *= r.属性修正_伤害值;
        return new 子弹参数
        {
            伤害值 = damage,
            命中数 = row.命中数,
            仅阵营 = row.仅阵营,
            偏移 = new Vector2(1f, 0f),
            速度 = row.速度,
            高度 = row.高度,
        };
    }
}

/// <summary>The straight shot: the gauge restarts, the shot sounds, one bullet leaves with its row's values.</summary>
public abstract partial class 植物模板
{
    protected Data_子弹主属性? 直射(Template? bullet, in 直射条目 row, RandomList<AudioClip> clips)
    {
        直射前奏(row, clips);
        return 发射(bullet, 直射表.参数(row, 记录));
    }

    /// <summary>The gauge restarts and the shot sounds; a kind that picks its bullet after that fires it itself.</summary>
    protected void 直射前奏(in 直射条目 row, RandomList<AudioClip> clips)
    {
        记录.攻击_间隔 = Runtime.Random.Range(-row.间隔抖动, row.间隔抖动);
        播放(clips);
    }
}
