using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The motion shared by sun and brains: a sky pickup sinks slowly and waits on the ground; any other pops out, falls
/// back to its producer's height and collects itself. Once collected it flies to its camp's counter on real time.
/// </summary>
internal static class 拾取物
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

    public static float 游戏速度 => Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;

    /// <summary>The first-frame push: a sky pickup starts sinking, any other jumps up with a whole-number drift.</summary>
    public static void 出发(bool 从天而降, float 天降速度, float 弹起速度, Rng rng, ref float X速度, ref float Y速度)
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
    public static void 发光(SpriteRenderer? 光芒, float dt, float gs, float 时间)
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
    public static bool 移动(SceneObject 物体, bool 从天而降, float 尺寸, float Y落点, ref float X速度, ref float Y速度, float dt, float gs)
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
    public static bool 消耗(ref float 生命周期, float dt, float gs, SpriteRenderer? 光芒, SpriteRenderer? 内核)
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
    public static void 飞向(SceneObject 物体, UiText? 计数框, float dt)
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

    public static void 播放(Scene scene, RandomList<AudioClip> 音效, Rng rng)
    {
        if (音效.Count > 0)
            输出.输出_音效(scene, 音效.Pick(rng));
    }

    /// <summary>Credits a pickup once to its camp's pool and plays a pickup sound; a second call does nothing.</summary>
    public static void 拾取(ref bool 拾取状态, int 阵营, float 值, Scene scene, RandomList<AudioClip> 音效, Rng rng)
    {
        if (拾取状态)
            return;
        拾取状态 = true;
        Mannger_UI管理器.GetMannger?.增加资源(阵营, 值);
        播放(scene, 音效, rng);
    }

    /// <summary>
    /// One frame of a pickup: it glows; once collected it flies to its camp's counter; otherwise it falls or jumps,
    /// and fades, and goes when its life is out. True when it has come down where it collects itself.
    /// </summary>
    public static bool 帧(SceneObject 物体, int 阵营, bool 拾取状态, bool 从天而降, float 尺寸, float Y落点, ref float X速度,
        ref float Y速度, ref float 生命周期, ref float 呼吸, SpriteRenderer? 光芒, SpriteRenderer? 内核, float dt)
    {
        float gs = 游戏速度;
        呼吸 += dt;
        发光(光芒, dt, gs, 呼吸);
        if (拾取状态)
        {
            飞向(物体, Mannger_UI管理器.GetMannger?.计数框(阵营), dt);
            return false;
        }
        bool landed = 移动(物体, 从天而降, 尺寸, Y落点, ref X速度, ref Y速度, dt, gs);
        if (消耗(ref 生命周期, dt, gs, 光芒, 内核) && !landed)
            物体.Destroy();
        return landed;
    }
}
