using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// On the child that carries a bullet's skeleton: passes the skeleton's frame events up to the bullet's flight, since
/// a skeleton tells only the components of its own object.
/// </summary>
public sealed class 子弹_事件转发 : Component, IFrameEventReceiver
{
    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (Object.Parent?.Get<I子弹事件>() is { } flight)
            flight.响应_事件响应(e.Type, e);
    }
}
