using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The big cosmic apple: armour that covers only the front or a part takes the full damage first, from either side.</summary>
public sealed class BAI_宇宙苹果大子弹ai : Component, I子弹规则
{
    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        if (单位.防具_特性_仅前端保护 || 单位.防具_特性_仅局部保护)
            输出.输出_防具伤害(子弹.Object, 单位.Object, 子弹.Data_主属性.攻击_伤害值, 子弹.攻击类型, 子弹.属性类型, 子弹.弹药类型);
        子弹.普通命中(单位);
    }
}
