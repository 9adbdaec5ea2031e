namespace Hedgerow.Game;

/// <summary>
/// A straight bullet kind's own rule: what it does to a unit its box begins to touch while it is alive. It sits beside
/// the shared flight, which hands it every such unit, friend or foe; the rule runs the hit test itself. A kind that
/// moves, pulses or dies in a way of its own answers the step's hooks too; the others keep the plain flight.
/// </summary>
public interface I子弹规则
{
    void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位);

    /// <summary>Death animations the rule may play besides the flight's own; each needs "DEATH" like the flight's.</summary>
    IEnumerable<string> 另需死亡动画 => [];

    /// <summary>A living bullet's move over one step: straight along its direction, unless the kind says otherwise.</summary>
    void 飞行(子弹_直线飞行 子弹) => 子弹.Data_主属性.前进();

    /// <summary>After the swept box, alive or not, before the step looks for the bullet's death.</summary>
    void 步后(子弹_直线飞行 子弹) { }

    /// <summary>What the kind adds to its death, once, as the death animation starts.</summary>
    void 死亡时(子弹_直线飞行 子弹) { }
}
