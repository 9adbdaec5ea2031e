using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What the two raptors share: they snap at the nearest enemy within a straight reach on either side, turning round
/// for one behind, leave the dying alone, bite as a chewing blow with the sound after it, and show over their heads
/// how many raptors they count.
/// </summary>
public abstract class 迅猛萝模板 : 近战植物模板
{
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

    protected override bool 计入(Data_单位主属性 u) => 判断_目标判断_迅猛萝(u);
    protected override Link<UiText> 计数文字 => 状态数字;
    protected override Link<Canvas> 计数画布 => 状态标识;

    /// <summary>A raptor this one counts in its pack.</summary>
    public abstract bool 判断_目标判断_迅猛萝(Data_单位主属性 u);
}
