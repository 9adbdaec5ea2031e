using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The spade's armature: it digs once when the spade appears, and the dig's last frame tells the spade, through
/// the animation relay beside it, that it is done.
/// </summary>
public sealed class Data_铲子动画 : Component, IFrameEventReceiver
{
    public const string 挖 = "dig0";
    public const string 结束事件 = "END";

    protected override void Start() => Object.Get<Armature>()?.Play(挖, 1);

    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (e.Name == 结束事件)
            Object.Get<Data_子弹动画结束>()?.动画结束();
    }
}
