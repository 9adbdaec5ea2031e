using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A frost pea: the pea's hit, then a chill of 5 s where the cold gets through. It is never lit; instead it chills the
/// friendly lit unit it passes, which puts that unit's flame out, and flies on without spending a hit.
/// </summary>
public sealed class BAI_寒冰豌豆子弹ai : Component, I子弹规则
{
    public const string 冰冻状态 = "冰冻";
    public const float 冰冻秒数 = 5f;

    public RandomList<AudioClip> 音效_冰冻 = [];

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (子弹.判断_目标判断(单位))
        {
            子弹.扣除命中();
            bool behind = 子弹.背后(单位);
            子弹.伤害(单位, 子弹.Data_主属性.攻击_伤害值);
            子弹_直线飞行.受伤(单位);
            子弹.播放(子弹.音效_攻击);
            if (子弹_直线飞行.可冰冻(单位, behind))
                冰冻(子弹, 单位);
        }
        if (子弹.Data_主属性.存活 && 子弹.判断_目标判断_火焰附着(单位) && !单位.特性_免疫冰冻)
            冰冻(子弹, 单位);
    }

    private void 冰冻(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (单位.状态_冰冻 <= 0f)
            子弹.播放(音效_冰冻);
        输出.输出_状态(单位.Object, 冰冻状态, 冰冻秒数);
    }
}
