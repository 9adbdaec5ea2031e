using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A hit on the armour alone (its delivery is carried, not read); health is never touched.</summary>
public readonly record struct 事件响应_防具伤害(float 伤害值, 伤害_攻击类型 攻击类型, 伤害_属性类型 属性类型, 伤害_弹药类型 弹药类型, SceneObject? 攻击者);
