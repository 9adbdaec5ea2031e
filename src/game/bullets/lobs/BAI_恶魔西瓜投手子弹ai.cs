using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A cursing melon: its target is cursed for 5 s, the units its splash hurts for 2 s. The curse's mark shows over
/// units that have a body and can suffer harm; the curse itself goes to every one of them.
/// </summary>
public sealed class BAI_恶魔西瓜投手子弹ai : Component, I抛物规则
{
    public const string 诅咒状态 = "恶魔坚果墙诅咒";
    public const float 直击秒数 = 5f;
    public const float 溅射秒数 = 2f;

    /// <summary>The curse's mark.</summary>
    public Template? 物体_BUFF;

    public void 命中后(子弹_抛物飞行 子弹, Data_单位主属性 单位, bool 直击, bool 穿透防具)
    {
        float seconds = 直击 ? 直击秒数 : 溅射秒数;
        if (物体_BUFF is not null && !单位.特性_非实体单位 && !单位.特性_免疫负面效果)
            TX_状态Buff.挂上(物体_BUFF, 单位, 单位.判断_身高 * 单位.属性修正_尺寸, seconds);
        else
            输出.输出_状态(单位.Object, 诅咒状态, seconds);
    }
}
