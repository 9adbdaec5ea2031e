using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>On the child that carries a zombie's skeleton: passes the skeleton's frame events up to the zombie, since a skeleton tells only its own object.</summary>
public sealed class 僵尸_事件转发 : Component, IFrameEventReceiver
{
    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (Object.Parent?.Get<僵尸模板>() is { } zombie)
            zombie.OnFrameEvent(armature, e);
    }
}
