using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The brass boss's missile: it falls from its launch height at a steady rate and strikes the first enemy it touches
/// while its height lies within that unit's reach (its height to its top, and 3 more). Given a target it steers for
/// it every step and keeps its nose on it. It ends with a bang and a small shake of the camera, where it struck or
/// where it came down.
/// </summary>
public sealed class BAI_根除者导弹ai : Component, I子弹规则, INeedsSkeleton
{
    public const string 飞行动画 = "dd_stand";
    public const string 死亡动画 = "dd_death";
    public const float 高度余量 = 3f;
    public const float 震动幅度 = 0.05f;

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = [飞行动画],
        Events = [new EventNeed(死亡动画, [子弹_直线飞行.结束事件])],
    };

    public void 飞行(子弹_直线飞行 子弹)
    {
        var r = 子弹.Data_主属性;
        bool steering = r.判断_当前目标.TryGet(out var target);
        if (steering)
        {
            var v = 子弹_下降.单位向量(Object.Position, target!.Object.Position);
            r.移动_方向 = new Vector2(v.X, v.Y);
        }
        r.前进();
        子弹_下降.下降(r);
        if (steering)
            子弹_下降.朝向(r, target!.Object.Position);
    }

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位) || !子弹_下降.高度内(子弹.Data_主属性, 单位, 高度余量))
            return;
        子弹.扣除命中();
        子弹.伤害(单位, 子弹.Data_主属性.攻击_伤害值);
        子弹_直线飞行.受伤(单位);
    }

    public void 死亡时(子弹_直线飞行 子弹)
    {
        子弹.播放(子弹.音效_攻击);
        Mannger_镜头管理器.GetMannger?.震动(震动幅度);
    }
}
