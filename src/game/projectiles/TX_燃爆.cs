using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A blast where a burst plant or a coconut went off: one drawing shared by every burst, played once at the battle's
/// pace, which takes itself away on "DEATH".
/// </summary>
public sealed class TX_燃爆 : Component, IFrameEventReceiver, INeedsSkeleton
{
    public const string 动画 = "boom";
    public const string 结束事件 = "DEATH";

    public static SkeletonNeeds SkeletonNeeds { get; } = new()
    {
        Animations = [动画],
        Events = [new EventNeed(动画, [结束事件])],
    };

    public Link<Armature> Data_Arm;

    protected override void Start()
    {
        if (!Data_Arm.Exists)
            Data_Arm = Object.GetInChildren<Armature>();
        Data_Arm.Get()?.Play(动画);
        Update();
    }

    protected override void Update()
    {
        if (Data_Arm.Get() is { } arm)
        {
            arm.TimeScale = Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 1000);
        }
    }

    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (e.Name == 结束事件)
            Object.Destroy();
    }
}
