using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A hit: the damage before any modifier, its three types, whether it ignores armour, and who dealt it (a unit or a bullet).</summary>
public readonly record struct 事件响应_伤害(float 伤害值, 伤害_攻击类型 攻击类型, 伤害_属性类型 属性类型, 伤害_弹药类型 弹药类型, bool 穿透防具, SceneObject? 攻击者);
