using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The raptor sprout: a young raptor that bites like the hunter but only takes heart from the raptors close by,
/// within four of it in its own row and the two beside.
/// </summary>
public sealed class AI_迅猛萝幼苗ai : 近战植物模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    /// <summary>How far, beyond an ally's edge, a raptor still counts.</summary>
    public const float 计数距离 = 4f;

    public Link<UiText> 状态数字;
    public Link<Canvas> 状态标识;

    protected override bool 不看濒死 => true;
    protected override bool 只看前方 => false;
    protected override bool 直线量距 => true;
    protected override bool 转向目标 => true;
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.切割;
    protected override 伤害_弹药类型 弹药类型 => 伤害_弹药类型.啃食近战;
    protected override bool 先播音效 => false;
    protected override bool 死亡事件 => false;

    protected override 计数行? 计数范围 => 计数行.邻行;
    protected override bool 计入(Data_单位主属性 u) => 判断_目标判断_迅猛萝(u);
    protected override ref float 计数字段(Data_单位主属性 r) => ref r.状态_迅猛萝幼苗BUFF;
    protected override Link<UiText> 计数文字 => 状态数字;
    protected override Link<Canvas> 计数画布 => 状态标识;

    /// <summary>A living raptor of its camp, seen by units, within four by its edge and at most a row away.</summary>
    public bool 判断_目标判断_迅猛萝(Data_单位主属性 u) =>
        活着的同伴(u) && u.种族_迅猛萝
        && MathF.Abs(u.Object.Position.X - Object.Position.X) - u.判断_厚度 <= 计数距离
        && Math.Abs(u.判断_行 - 记录.判断_行) < 2;
}
