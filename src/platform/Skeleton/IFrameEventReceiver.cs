namespace Hedgerow.Platform;

/// <summary>A component that hears the frame events of the armature on its own object.</summary>
public interface IFrameEventReceiver
{
    void OnFrameEvent(Armature armature, in FrameEvent e);
}
