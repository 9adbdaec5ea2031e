using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What sun and brains share: a sky pickup sinks slowly and waits on the ground; any other pops out, falls back to its
/// producer's height and collects itself. Once collected it credits its camp and flies to that camp's counter on real
/// time. Its creator writes <see cref="阳光值"/>, <see cref="Y落点"/>, <see cref="尺寸"/> and, for the sky,
/// <see cref="从天而降"/>.
/// </summary>
public abstract class 拾取物 : Component
{
    public const string 标签 = "阳光";
    public const float 初始寿命 = 4f;

    /// <summary>Life spent per game second: an uncollected pickup lasts about 13 s.</summary>
    public const float 寿命流速 = 0.3f;

    public const float 淡出寿命 = 1f;
    public const float 重力 = 20f;

    /// <summary>The share of the sideways drift lost per second of real time.</summary>
    public const float 横向衰减率 = 2f;

    /// <summary>The share of the way to the counter covered per second of real time.</summary>
    public const float 飞行速率 = 3f;

    public const float 到达距离 = 1f;
    public const int 弹出横速下限 = -3;
    public const int 弹出横速上限 = 3;

    /// <summary>Degrees a game second; the glow turns against the clock.</summary>
    public const float 光芒转速 = -50f;

    // The glow breathes on real time, so a paused sun still looks alive.
    public const float 呼吸周期 = 1.6f;
    public const float 呼吸幅度 = 0.07f;

    /// <summary>Collected: flying to the counter.</summary>
    public bool 拾取状态;

    public int 阳光值;

    /// <summary>The producer's size; it scales the motion.</summary>
    public float 尺寸 = 1f;

    public float X速度;
    public float Y速度;

    /// <summary>Ground height, world units.</summary>
    public float Y落点;

    public float 生命周期 = 初始寿命;

    public bool 从天而降;

    /// <summary>How fast a sky pickup sinks, world units a game second; it must land well before it starts to fade.</summary>
    public float 天降速度 = 3.5f;

    /// <summary>How fast a popped pickup jumps up at first.</summary>
    public float 弹起速度 = 8f;

    public RandomList<AudioClip> 音效_拾取 = [];

    public Link<SpriteRenderer> 光芒;

    public Link<SpriteRenderer> 阳光内核;

    private float 呼吸;

    /// <summary>The camp whose pool the pickup fills and whose counter it flies to.</summary>
    protected abstract int 入账阵营 { get; }

    private static float 游戏速度 => Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;

    protected override void Start() => 出发(从天而降, 天降速度, 弹起速度, Runtime.Random, ref X速度, ref Y速度);

    /// <summary>Collects it once: credits its camp's pool and plays a pickup sound; a second call does nothing.</summary>
    public void 拾取阳光()
    {
        if (拾取状态)
            return;
        拾取状态 = true;
        Mannger_UI管理器.GetMannger?.增加资源(入账阵营, 阳光值);
        if (音效_拾取.Count > 0)
            输出.输出_音效(Scene!, 音效_拾取.Pick(Runtime.Random));
    }

    /// <summary>
    /// One frame: it glows; once collected it flies to its camp's counter; otherwise it falls or jumps, and fades,
    /// and goes when its life is out, or collects itself where it has come down.
    /// </summary>
    protected override void Update()
    {
        float dt = Runtime.Clock.DeltaTime;
        float gs = 游戏速度;
        呼吸 += dt;
        发光(光芒.Get(), dt, gs, 呼吸);
        if (拾取状态)
        {
            飞向(Object, Mannger_UI管理器.GetMannger?.计数框(入账阵营), dt);
            return;
        }
        bool landed = 移动(Object, 从天而降, 尺寸, Y落点, ref X速度, ref Y速度, dt, gs);
        if (消耗(ref 生命周期, dt, gs, 光芒.Get(), 阳光内核.Get()) && !landed)
            Object.Destroy();
        if (landed)
            拾取阳光();
    }

    /// <summary>The first-frame push: a sky pickup starts sinking, any other jumps up with a whole-number drift.</summary>
    private static void 出发(bool 从天而降, float 天降速度, float 弹起速度, Rng rng, ref float X速度, ref float Y速度)
    {
        if (从天而降)
        {
            Y速度 = -天降速度;
            return;
        }
        X速度 = rng.Range(弹出横速下限, 弹出横速上限);
        Y速度 = 弹起速度;
    }

    /// <summary>Turns and breathes the glow.</summary>
    private static void 发光(SpriteRenderer? 光芒, float dt, float gs, float 时间)
    {
        if (光芒 is null)
            return;
        var o = 光芒.Object;
        o.LocalRotation += 光芒转速 * dt * gs;
        float s = 1f + 呼吸幅度 * MathF.Sin(时间 * (MathF.Tau / 呼吸周期));
        o.LocalScale = new Vector3(s, s, 1f);
    }

    /// <summary>
    /// One step of an uncollected pickup. Returns true when it has just landed and must collect itself.
    /// </summary>
    private static bool 移动(SceneObject 物体, bool 从天而降, float 尺寸, float Y落点, ref float X速度, ref float Y速度, float dt, float gs)
    {
        var p = 物体.Position;
        p.X += X速度 * 尺寸 * dt * gs;
        p.Y += Y速度 * 尺寸 * dt * gs;
        bool 落地 = p.Y < Y落点;
        if (落地)
            p = new Vector3(p.X, Y落点, 0f);
        物体.Position = p;
        if (!从天而降)
        {
            Y速度 -= 重力 * dt * gs;
            X速度 -= X速度 * Math.Clamp(横向衰减率 * dt, 0f, 1f);
        }
        return 落地 && !从天而降;
    }

    /// <summary>Spends life and fades both pictures over the last of it; true when it is used up.</summary>
    private static bool 消耗(ref float 生命周期, float dt, float gs, SpriteRenderer? 光芒, SpriteRenderer? 内核)
    {
        生命周期 -= 寿命流速 * dt * gs;
        if (生命周期 <= 淡出寿命)
        {
            var c = new Vector4(1f, 1f, 1f, 生命周期);
            if (光芒 is not null)
                光芒.Colour = c;
            if (内核 is not null)
                内核.Colour = c;
        }
        return 生命周期 <= 0f;
    }

    /// <summary>
    /// Flies a collected pickup toward its counter. With no counter to fly to (no interface manager or no counter
    /// widget) it is simply gone, since it would otherwise hang where it was collected for ever.
    /// </summary>
    private static void 飞向(SceneObject 物体, UiText? 计数框, float dt)
    {
        var camera = 物体.Scene is { } scene ? Camera.Of(scene) : null;
        if (计数框 is null || camera is null)
        {
            物体.Destroy();
            return;
        }
        var box = 计数框.Box;
        var w = camera.ScreenToWorld(new Vector2(box.X + box.Width / 2f, box.Y + box.Height / 2f));
        var target = new Vector3(w.X, w.Y, 0f);
        var p = 物体.Position;
        p += (target - p) * Math.Clamp(飞行速率 * dt, 0f, 1f);
        物体.Position = p;
        if (Vector3.Distance(p, target) < 到达距离)
            物体.Destroy();
    }
}
