using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A bullet's flight, which hears its skeleton's frame events through the skeleton's child object.</summary>
public interface I子弹事件
{
    void 响应_事件响应(string type, in FrameEvent e);
}
