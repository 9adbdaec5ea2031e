using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A skeleton hears its frame events only on its own object; a unit whose skeleton hangs on a child carries this on
/// that child, and the events go up to the behaviour on the unit's object.
/// </summary>
public sealed class 骨架_事件转发 : Component, IFrameEventReceiver
{
    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (Object.Parent?.Get<IFrameEventReceiver>() is { } owner)
            owner.OnFrameEvent(armature, e);
    }
}
