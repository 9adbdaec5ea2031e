using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A durian: the direct hit hurts and poisons; the splash hurts nobody and poisons every living unit in reach, the
/// target too, so a target within reach is poisoned twice.
/// </summary>
public sealed class BAI_榴莲投手子弹ai : Component, I抛物规则
{
    public const string 毒素状态 = "榴莲毒素";
    public const float 毒素秒数 = 5f;

    public bool 溅射伤害 => false;

    public void 命中后(子弹_抛物飞行 子弹, Data_单位主属性 单位, bool 直击, bool 穿透防具)
    {
        if (单位.判断_生物 && !单位.特性_免疫负面效果)
            输出.输出_状态(单位.Object, 毒素状态, 毒素秒数);
    }
}
