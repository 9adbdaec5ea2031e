using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A cosmic hazel shot: no direct hit of its own. Where it strikes it bursts over every enemy within reach of its row
/// for its full damage; the big shot reaches farther and into the rows beside its own.
/// </summary>
public sealed class BAI_宇宙榛子炮子弹ai : Component, I子弹规则
{
    public float 溅射范围 = 2f;

    /// <summary>The burst reaches the rows beside the bullet's (the big shot).</summary>
    public bool 跨行;

    private readonly List<Link<Data_单位主属性>> rows = [];

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        var record = 子弹.Data_主属性;
        子弹.扣除命中();
        子弹.播放(子弹.音效_攻击);
        溅射.收集(rows, record.判断_行, 跨行);
        foreach (var entry in rows)
        {
            if (!entry.TryGet(out var v) || !溅射.判断_目标判断_范围(子弹, v, 溅射范围, 跨行))
                continue;
            输出.输出_伤害(Object, v.Object, record.攻击_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, false);
            子弹_直线飞行.受伤(v);
            子弹_直线飞行.解冻(v);
        }
    }
}
