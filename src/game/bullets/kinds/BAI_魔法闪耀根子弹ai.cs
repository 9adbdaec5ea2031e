using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A shine-root spark: it hurts first, and is spent only on a unit still above its critical health.</summary>
public sealed class BAI_魔法闪耀根子弹ai : Component, I子弹规则
{
    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        子弹.伤害(单位, 子弹.Data_主属性.攻击_伤害值);
        子弹_直线飞行.受伤(单位);
        子弹.播放(子弹.音效_攻击);
        if (单位.生命值_当前值 > 单位.生命值_临界值)
            子弹.扣除命中();
    }
}
