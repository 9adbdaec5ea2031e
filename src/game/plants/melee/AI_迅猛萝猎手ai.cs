using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The raptor hunter: a carrot that runs with its pack. It snaps at the nearest enemy within reach on either side,
/// turning round for one behind it, and every raptor on the field makes its bite a quarter harder.
/// </summary>
public sealed class AI_迅猛萝猎手ai : 近战植物模板, INeedsSkeleton
{
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架();

    /// <summary>The number over the plant, and its canvas.</summary>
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

    protected override 计数行? 计数范围 => 计数行.全场;
    protected override bool 计入(Data_单位主属性 u) => 判断_目标判断_迅猛萝(u);
    protected override ref float 计数字段(Data_单位主属性 r) => ref r.状态_迅猛萝猎手BUFF;
    protected override Link<UiText> 计数文字 => 状态数字;
    protected override Link<Canvas> 计数画布 => 状态标识;

    /// <summary>Any living raptor of its camp, seen by units, anywhere on the field.</summary>
    public bool 判断_目标判断_迅猛萝(Data_单位主属性 u) => 活着的同伴(u) && u.种族_迅猛萝;
}
