using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// On a child of an animated object: its two calls, bound to events of the child's animation, tell every component
/// of the parent that the animation began or ended. The shovel's animation removes itself on the end.
/// </summary>
public sealed class Data_子弹动画结束 : Component
{
    public void 动画结束() => Object.Parent?.Send(new 子弹动画消息(子弹动画消息.结束));

    public void 动画开始() => Object.Parent?.Send(new 子弹动画消息(子弹动画消息.开始));
}
