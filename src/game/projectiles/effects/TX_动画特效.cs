using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A one-off animation left where its creator puts it (a blessing's glow, a burst of poison, a summoning): it plays
/// its animation once at the battle's pace, draws over the units at its depth, never moves, and takes itself away on
/// the animation's "DEATH".
/// </summary>
public sealed class TX_动画特效 : Component, IFrameEventReceiver
{
    public const string 结束事件 = "DEATH";
    public const int 层偏移 = 1000;

    public Link<Armature> Data_Arm;

    /// <summary>The animation played, with its own repeat count.</summary>
    public string 动画 = "";

    protected override void Start()
    {
        if (!Data_Arm.Exists)
            Data_Arm = Object.Get<Armature>() ?? Object.GetInChildren<Armature>();
        if (Data_Arm.Get() is { } arm && 动画.Length > 0)
            arm.Play(动画);
        Update();
    }

    protected override void Update()
    {
        if (Data_Arm.Get() is { } arm)
        {
            arm.TimeScale = Data_子弹主属性.游戏速度;
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 层偏移);
        }
    }

    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (e.Type == FrameEvent.FrameEventType && e.Name == 结束事件)
            Object.Destroy();
    }
}
