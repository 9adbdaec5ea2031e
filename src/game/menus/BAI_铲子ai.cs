using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The shovel's dig: its template plays the animation, and the animation's end takes the shovel away.</summary>
public sealed class BAI_铲子ai : Component, IReceive<子弹动画消息>
{
    public void Receive(in 子弹动画消息 message)
    {
        if (message.名称 == 子弹动画消息.结束)
            动画结束();
    }

    public void 动画结束() => Object.Destroy();
}
