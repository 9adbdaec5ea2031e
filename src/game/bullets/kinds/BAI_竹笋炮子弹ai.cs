using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A bamboo shell: clears a chill, cracks armour for half its damage (armour or not), then hits in full.</summary>
public sealed class BAI_竹笋炮子弹ai : Component, I子弹规则
{
    public const float 防具伤害比例 = 0.5f;

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        子弹_直线飞行.解冻(单位);
        子弹.扣除命中();
        float damage = 子弹.Data_主属性.攻击_伤害值;
        输出.输出_防具伤害(子弹.Object, 单位.Object, damage * 防具伤害比例, 子弹.攻击类型, 子弹.属性类型, 子弹.弹药类型);
        子弹.伤害(单位, damage);
        子弹_直线飞行.受伤(单位);
        子弹.播放(子弹.音效_攻击);
    }
}
