using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>On the child that carries a plant's skeleton: passes the skeleton's frame events up to the plant.</summary>
public sealed class 植物_事件转发 : Component, IFrameEventReceiver
{
    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (Object.Parent?.Get<植物模板>() is { } plant)
            plant.OnFrameEvent(armature, e);
    }
}
