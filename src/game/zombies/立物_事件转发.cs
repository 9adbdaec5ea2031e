using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>On the child that carries a grave's or a stall's skeleton: passes its frame events up to the behaviour.</summary>
public sealed class 立物_事件转发 : Component, IFrameEventReceiver
{
    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (Object.Parent?.Get<立物模板>() is { } owner)
            owner.OnFrameEvent(armature, e);
    }
}
