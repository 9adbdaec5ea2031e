using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A freezing melon: every unit it hurts is chilled for 5 s unless it is immune, or raised armour that keeps the cold
/// out met the blow. Its template stops it tracking or splashing flying units.
/// </summary>
public sealed class BAI_冰西瓜投手子弹ai : Component, I抛物规则
{
    public const string 冰冻状态 = "冰冻";
    public const float 冰冻秒数 = 5f;

    public RandomList<AudioClip> 音效_冰冻 = [];

    public void 命中后(子弹_抛物飞行 子弹, Data_单位主属性 单位, bool 直击, bool 穿透防具)
    {
        if (单位.特性_免疫冰冻)
            return;
        if (!穿透防具 && 单位.防具_特性_免疫冰冻 && 单位.防具_当前值 > 0f)
            return;
        if (单位.状态_冰冻 <= 0f)
            子弹.播放(音效_冰冻);
        输出.输出_状态(单位.Object, 冰冻状态, 冰冻秒数);
    }
}
