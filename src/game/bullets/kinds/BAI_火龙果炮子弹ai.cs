using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A dragon-fruit shell: a fiery direct hit and a splash of the full damage over its row; armour that covers only the
/// front is burnt first and then passed, both by the hit and by the splash. A survivor of the direct hit is splashed too.
/// </summary>
public sealed class BAI_火龙果炮子弹ai : Component, I子弹规则
{
    public float 溅射范围 = 2.5f;

    private readonly List<Link<Data_单位主属性>> row = [];

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        var record = 子弹.Data_主属性;
        float damage = record.攻击_伤害值;
        子弹.扣除命中();
        打(单位, damage, 伤害_攻击类型.爆炸, 伤害_攻击类型.爆炸, 伤害_弹药类型.直线弹药);
        子弹_直线飞行.受伤(单位);
        子弹.播放(子弹.音效_攻击);
        子弹_直线飞行.解冻(单位);
        溅射.收集(row, record.判断_行, 跨行: false);
        foreach (var entry in row)
        {
            if (!entry.TryGet(out var v) || !溅射.判断_目标判断_范围(子弹, v, 溅射范围, 跨行: false))
                continue;
            打(v, damage, 伤害_攻击类型.元素, 伤害_攻击类型.元素, 伤害_弹药类型.范围伤害);
            子弹_直线飞行.受伤(v);
            子弹_直线飞行.解冻(v);
        }
    }

    private void 打(Data_单位主属性 u, float damage, 伤害_攻击类型 armourAttack, 伤害_攻击类型 attack, 伤害_弹药类型 delivery)
    {
        bool frontOnly = u.防具_特性_仅前端保护;
        if (frontOnly)
            输出.输出_防具伤害(Object, u.Object, damage, armourAttack, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);
        输出.输出_伤害(Object, u.Object, damage, attack, 伤害_属性类型.火焰, delivery, frontOnly);
    }
}
