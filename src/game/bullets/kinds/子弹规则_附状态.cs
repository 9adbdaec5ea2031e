using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A shot that leaves a status with its visual on the unit it hits (poison, thorns, a curse): the ordinary hit, then
/// the status unless the unit is immune to harm, not living where the kind asks for living targets, or a blocker.
/// </summary>
public sealed class 子弹规则_附状态 : Component, I子弹规则
{
    /// <summary>Added to the host's drawn height, over the visual's own place.</summary>
    public const float 特效抬高 = 0.5f;

    /// <summary>The status visual; its kind names the status.</summary>
    public Template? 物体_BUFF;

    public float 秒数 = 5f;

    /// <summary>Only living units take the status.</summary>
    public bool 仅生物;

    public 附状态阻挡 遇阻挡;

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        子弹.普通命中(单位);
        if (子弹_直线飞行.阻挡(单位) && 遇阻挡 != 附状态阻挡.无视)
        {
            if (遇阻挡 == 附状态阻挡.停下)
                子弹.Data_主属性.生命值_当前值 = 0f;
            return;
        }
        if (单位.特性_免疫负面效果 || (仅生物 && !单位.判断_生物) || 物体_BUFF is null)
            return;
        TX_状态Buff.挂上(物体_BUFF, 单位, 单位.判断_身高 * 单位.属性修正_尺寸 + 特效抬高, 秒数);
    }
}
