using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The brass boss's gun shot: a straight shell whose height falls at a steady rate from the gun down to the ground.
/// It passes over every unit it is above and strikes the first whose reach (its height to its top, and 1 more) it
/// has come down into; where it meets no one it ends on the ground.
/// </summary>
public sealed class BAI_根除者枪炮子弹ai : Component, I子弹规则, INeedsSkeleton
{
    public const string 飞行动画 = "zd_stand";
    public const string 死亡动画 = "zd_death";
    public const float 高度余量 = 1f;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = [飞行动画],
        Events = [new EventNeed(死亡动画, [子弹_直线飞行.结束事件])],
    };

    public void 飞行(子弹_直线飞行 子弹)
    {
        子弹.Data_主属性.前进();
        子弹_下降.下降(子弹.Data_主属性);
    }

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (子弹.判断_目标判断(单位) && 子弹_下降.高度内(子弹.Data_主属性, 单位, 高度余量))
            子弹.普通命中(单位);
    }
}
