using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A status visual: a small animation that rides over its host while one of the host's status timers runs, and goes
/// when that timer runs out, when the host is gone, or on its own "DEATH" event. Every kind runs this code; the table
/// says which timer each follows.
/// </summary>
public sealed class TX_状态Buff : Component, IFrameEventReceiver, I状态特效
{
    public const string 结束事件 = "DEATH";

    /// <summary>Which visual this is; its row of the table.</summary>
    public 状态特效种类 种类;

    public Link<Armature> Data_Arm;

    /// <summary>The host; written by the creator.</summary>
    public Link<Data_单位主属性> Data_主属性;

    /// <summary>The animation played, with its own repeat count.</summary>
    public string 动画 = "";

    /// <summary>Height above the host's <c>判断_高度</c>; written by the creator.</summary>
    public float 高度;

    public 状态特效条目 条目 => 状态特效表.Of(种类);

    /// <summary>
    /// The creator's side: shows the visual over the host unless the host already carries one (its timer is running),
    /// then gives the host the status, so that the timer runs when the visual first looks at it. A kind with no status
    /// name leaves the timer to its creator, who must write it in the same step. Returns the new visual, if any.
    /// </summary>
    public static SceneObject? 挂上(Template 特效, Data_单位主属性 宿主, float 高度, float 秒数)
    {
        var 模板 = 特效.Root.Get<TX_状态Buff>() ?? throw new ArgumentException($"template \"{特效.Name}\" is no status visual", nameof(特效));
        var 条目 = 模板.条目;
        SceneObject? 新的 = null;
        if (条目.计时(宿主) <= 0f)
        {
            新的 = 宿主.Scene!.Instantiate(特效, 宿主.Object.Position);
            新的.Get<TX_状态Buff>()!.跟随(宿主, 高度);
        }
        if (条目.状态名 is { } 名)
            输出.输出_状态(宿主.Object, 名, 秒数);
        return 新的;
    }

    public void 跟随(Data_单位主属性 宿主, float 高度)
    {
        Data_主属性 = 宿主;
        this.高度 = 高度;
    }

    protected override void Start()
    {
        if (!Data_Arm.Exists)
            Data_Arm = Object.GetInChildren<Armature>();
        if (Data_Arm.Get() is { } arm && 动画.Length > 0)
            arm.Play(动画);
        Update();
    }

    protected override void Update()
    {
        if (Data_Arm.Get() is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 条目.层偏移);
        if (!Data_主属性.TryGet(out var 宿主) || 条目.计时(宿主) <= 0f)
        {
            Object.Destroy();
            return;
        }
        var at = 宿主.Object.Position;
        Object.Position = new Vector3(at.X, at.Y + 宿主.判断_高度 + 高度, at.Z);
    }

    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (e.Type == FrameEvent.FrameEventType && e.Name == 结束事件)
            Object.Destroy();
    }
}
