using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The sunflower: the field's reference producer. It looks for nobody; whenever its gauge is full it sways back,
/// beams, and pops out one sun of 25 above its head.
/// </summary>
public sealed class AI_向日葵ai : 植物模板, INeedsSkeleton
{
    public const int 阳光值 = 25;
    public const float 出生高度 = 1.2f;
    public const float 阳光缩放 = 1.2f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    /// <summary>The sun pickup's template.</summary>
    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override 扫描门 扫描方式 => 扫描门.不扫描;

    protected override void 行动_状态机() => 产阳光_状态机();

    protected override void 攻击()
    {
        记录.攻击_间隔 = 0f;
        播放(音效_攻击);
        产出阳光(物体_子弹, 阳光值, 0f, 出生高度, 阳光缩放 * 记录.属性修正_尺寸);
    }
}
