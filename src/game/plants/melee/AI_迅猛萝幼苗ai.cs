using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The raptor sprout: a young raptor that bites like the hunter but only takes heart from the raptors close by,
/// within four of it in its own row and the two beside.
/// </summary>
public sealed class AI_迅猛萝幼苗ai : 迅猛萝模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    /// <summary>How far, beyond an ally's edge, a raptor still counts.</summary>
    public const float 计数距离 = 4f;

    protected override 计数行? 计数范围 => 计数行.邻行;
    protected override ref float 计数字段(Data_单位主属性 r) => ref r.状态_迅猛萝幼苗BUFF;

    /// <summary>A living raptor of its camp, seen by units, within four by its edge and at most a row away.</summary>
    public override bool 判断_目标判断_迅猛萝(Data_单位主属性 u) =>
        活着的同伴(u) && u.种族_迅猛萝
        && MathF.Abs(u.Object.Position.X - Object.Position.X) - u.判断_厚度 <= 计数距离
        && Math.Abs(u.判断_行 - 记录.判断_行) < 2;
}
