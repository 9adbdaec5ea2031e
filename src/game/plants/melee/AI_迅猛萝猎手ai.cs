using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The raptor hunter: a carrot that runs with its pack. It snaps at the nearest enemy within reach on either side,
/// turning round for one behind it, and every raptor on the field makes its bite a quarter harder.
/// </summary>
public sealed class AI_迅猛萝猎手ai : 迅猛萝模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    protected override 计数行? 计数范围 => 计数行.全场;
    protected override ref float 计数字段(Data_单位主属性 r) => ref r.状态_迅猛萝猎手BUFF;

    /// <summary>Any living raptor of its camp, seen by units, anywhere on the field.</summary>
    public override bool 判断_目标判断_迅猛萝(Data_单位主属性 u) => 活着的同伴(u) && u.种族_迅猛萝;
}
