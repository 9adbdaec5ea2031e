using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The magnet berry's field: the units it was given are held stunned and out of their rows and drawn onto it, those
/// bound to metal aside, which are held where they stand; when its animation ends it lets them all go to the row
/// triggers under them. Its animation runs at the game speed, so a pause holds the pull and the release.
/// </summary>
public sealed class TX_磁暴红莓电磁 : Component, IFrameEventReceiver
{
    public const string 结束事件 = "DEATH";
    public const int 层偏移 = 1000;
    public const float 动画速率 = 0.75f;
    public const float 吸引速度 = 10f;
    public const float 垂直速度 = 5f;
    private const float 重合距离 = 1e-5f;

    public Link<Armature> Data_Arm;

    public string 动画 = "";

    /// <summary>The units to pull, filled by the berry before the field's first frame.</summary>
    public List<Link<Data_单位主属性>> Obj = [];

    protected override void Start()
    {
        if (!Data_Arm.Exists)
            Data_Arm = Object.Get<Armature>() ?? Object.GetInChildren<Armature>();
        if (Data_Arm.Get() is { } arm && 动画.Length > 0)
            arm.Play(动画);
        var game = Mannger_游戏管理器.GetMannger;
        foreach (var entry in Obj)
        {
            if (!entry.TryGet(out var u))
                continue;
            game?.单位集_删除(u.判断_行, u);
            u.判断_行 = 0;
        }
        Update();
    }

    protected override void Update()
    {
        float gs = Data_子弹主属性.游戏速度;
        if (Data_Arm.Get() is { } arm)
        {
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 层偏移);
            arm.TimeScale = gs * 动画速率;
        }
        float step = gs * Runtime.Clock.DeltaTime;
        var at = Object.Position;
        foreach (var entry in Obj)
        {
            if (!entry.TryGet(out var u))
                continue;
            u.状态_电磁 = 1f;
            if (u.特性_金属绑定物)
                continue;
            拉(u, new Vector2(at.X, at.Y), step);
        }
    }

    private static void 拉(Data_单位主属性 u, Vector2 to, float step)
    {
        var p = u.Object.Position;
        var pos = new Vector2(p.X, p.Y);
        var d = to - pos;
        float z = p.Z;
        if (d.Length() > 重合距离)
            pos += Vector2.Normalize(d) * 吸引速度 * step;
        float vertical = 垂直速度 * step;
        if (MathF.Abs(to.Y - pos.Y) < vertical)
        {
            pos.Y = to.Y;
            z = 0f;
        }
        else
            pos.Y += MathF.Sign(to.Y - pos.Y) * vertical;
        if (Vector2.Distance(pos, to) < 吸引速度 * step)
            pos = to;
        u.Object.Position = new Vector3(pos, z);
    }

    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (e.Type != FrameEvent.FrameEventType || e.Name != 结束事件)
            return;
        Object.Destroy();
        foreach (var entry in Obj)
        {
            if (!entry.TryGet(out var u))
                continue;
            u.状态_电磁 = 0f;
            u.Object.Layer = Mannger_游戏管理器.层_待登记;
        }
    }
}
