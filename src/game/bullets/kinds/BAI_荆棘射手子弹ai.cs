using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A piercing thorn: it passes partial armour (cracking it on the way), loses a quarter of its damage at every unit,
/// and snaps on a blocker. It vanishes when its hits run out, and plays its break only when a blocker stops it.
/// </summary>
public sealed class BAI_荆棘射手子弹ai : Component, I子弹规则
{
    public const float 衰减 = 0.75f;
    public const string 折断动画 = "zd_death";

    /// <summary>Stopped by a blocker.</summary>
    public bool 弹开;

    public IEnumerable<string> 另需死亡动画 => [折断动画];

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        var record = 子弹.Data_主属性;
        子弹.扣除命中();
        if (子弹_直线飞行.阻挡(单位))
        {
            弹开 = true;
            record.生命值_当前值 = 0f;
            子弹.死后即毁 = false;
            子弹.死亡动画 = 折断动画;
            子弹.Data_主属性.Data_Arm?.Play(折断动画);
        }
        else
        {
            子弹.播放(子弹.音效_攻击);
        }
        bool pierce = (单位.防具_特性_仅前端保护 || 单位.防具_特性_仅局部保护) && !单位.防具_特性_穿透抵挡;
        if (pierce)
            输出.输出_防具伤害(子弹.Object, 单位.Object, record.攻击_伤害值, 子弹.攻击类型, 子弹.属性类型, 子弹.弹药类型);
        子弹_直线飞行.受伤(单位);
        子弹.伤害(单位, record.攻击_伤害值, pierce);
        record.攻击_伤害值 *= 衰减;
    }
}
