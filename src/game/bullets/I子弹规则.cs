namespace Hedgerow.Game;

/// <summary>
/// A straight bullet kind's own rule: what it does to a unit its box begins to touch while it is alive. It sits beside
/// the shared flight, which hands it every such unit, friend or foe; the rule runs the hit test itself.
/// </summary>
public interface I子弹规则
{
    void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位);

    /// <summary>Death animations the rule may play besides the flight's own; each needs "DEATH" like the flight's.</summary>
    IEnumerable<string> 另需死亡动画 => [];
}
