using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A puff left where a shell came down: it plays its animation once and is gone on "DEATH".</summary>
public sealed class 子弹_落地特效 : Component, IFrameEventReceiver
{
    public const string 结束事件 = "DEATH";

    public string 动画 = "puff";

    protected override void Start()
    {
        if (Object.Get<Armature>() is not { } arm)
            return;
        arm.Play(动画);
        arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 子弹_抛物飞行.层偏移);
    }

    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (e.Type == FrameEvent.FrameEventType && e.Name == 结束事件)
            Object.Destroy();
    }
}
