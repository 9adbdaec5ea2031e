using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A fire pea (and the explosive pea's flame): the direct hit, a thaw, and a splash of flame along its row that weakens
/// by a quarter at every unit it reaches, for the rest of the bullet's life. A blocker that it strikes stops it cold;
/// a blocker in the row shields itself and everything listed after it.
/// </summary>
public sealed class BAI_火焰豌豆子弹ai : Component, I子弹规则
{
    public const float 衰减 = 0.75f;

    /// <summary>The damage of the next splash.</summary>
    public float 溅射伤害 = 20f;

    /// <summary>How far beyond a unit's edge the splash reaches.</summary>
    public float 溅射范围 = 1.5f;

    public 伤害_攻击类型 溅射攻击类型 = 伤害_攻击类型.元素;

    public 伤害_属性类型 溅射属性类型 = 伤害_属性类型.火焰;

    private readonly List<Link<Data_单位主属性>> row = [];

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        var record = 子弹.Data_主属性;
        子弹.扣除命中();
        bool blocked = 子弹_直线飞行.阻挡(单位);
        if (blocked)
        {
            record.生命值_当前值 = 0f;
            record.Data_Arm?.Play(子弹.死亡动画);
        }
        子弹.伤害(单位, record.攻击_伤害值);
        子弹_直线飞行.受伤(单位);
        子弹.播放(子弹.音效_攻击);
        if (blocked)
            return;
        子弹_直线飞行.解冻(单位);
        溅射.收集(row, record.判断_行, 跨行: false);
        foreach (var entry in row)
        {
            if (!entry.TryGet(out var v) || !溅射.判断_目标判断_范围(子弹, v, 溅射范围, 跨行: false))
                continue;
            if (子弹_直线飞行.阻挡(v))
                break;
            输出.输出_伤害(Object, v.Object, 溅射伤害, 溅射攻击类型, 溅射属性类型, 伤害_弹药类型.范围伤害, false);
            溅射伤害 *= 衰减;
            子弹_直线飞行.受伤(v);
            子弹_直线飞行.解冻(v);
        }
    }
}
