using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The cherry bomb: two cherries on one stalk that swell, fizz and go off as soon as they are planted, over their own
/// row and the rows beside it. Everything of the other side within reach loses the full blast from its armour and the
/// full blast from its body; what is under the lawn is spared.
/// </summary>
public sealed class AI_樱桃炸弹ai : 炸弹模板, INeedsSkeleton
{
    public const float 震动量 = 0.2f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 炸弹骨架();

    /// <summary>The blast drawn where the cherries went off.</summary>
    public Template? 物体_爆炸;

    protected override void 攻击()
    {
        Mannger_镜头管理器.GetMannger?.震动(震动量);
        播放(音效_攻击);
        现出(物体_爆炸);
        波及(三行, 0);
    }

    protected override void 炸中(Data_单位主属性 u, int 段)
    {
        if (可炸(u, 波及范围))
            炸伤(Object, u, 爆炸伤害值, armour: true);
    }
}
