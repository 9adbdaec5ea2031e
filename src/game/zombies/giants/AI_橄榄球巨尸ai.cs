using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The football giant: a giant in a padded helmet and shoulder pads that swings a tackling dummy. The helmet wears in
/// three pictures and rings under bullets, thrown things and blows; when it breaks on the lawn the giant flies into a
/// rage, charging and swinging faster for a while. One rebuilt with its helmet already broken is calm.
/// </summary>
public sealed class AI_橄榄球巨尸ai : 巨尸模板, INeedsSkeleton
{
    public const string 槽_头盔 = "头盔";

    /// <summary>Seconds of rage once the helmet breaks.</summary>
    public const float 狂暴秒数 = 10f;

    public const float 头盔高度 = 3.8f;

    /// <summary>Its stride keeps a slower pace than other walkers'.</summary>
    public const float 步伐下限 = 0.7f;
    public const float 步伐上限 = 0.9f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 巨尸骨架需要(槽_头盔);

    public Template? 掉落物_头盔;

    public RandomList<AudioClip> 音效_头盔 = [];

    protected override string? 防具槽 => 槽_头盔;

    protected override Template? 防具掉落物 => 掉落物_头盔;

    protected override RandomList<AudioClip>? 防具音效 => 音效_头盔;

    protected override float 防具高度 => 头盔高度;

    protected override void 防具失去后() => 记录.状态_橄榄球巨尸狂暴 = 狂暴秒数;

    /// <summary>The helmet goes with the head.</summary>
    protected override void 失去头部()
    {
        base.失去头部();
        记录.防具_当前值 = 0f;
    }

    protected override float 抖动(string? state) =>
        state == 行走 ? Runtime.Random.Range(步伐下限, 步伐上限) : 随机速度();
}
