using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A piece thrown off a unit: an arm, a head, a cone, a door. It jumps, drifts, spins, bounces twice and fades; on a
/// water lane it sinks with a splash at its first landing. Its creator places it at the unit's feet, scales and lifts
/// its picture, and writes <see cref="Y落点"/> and <see cref="尺寸"/>.
/// </summary>
public sealed class Data_掉落物主属性 : Component, IKeptForReuse
{
    public const string 水路标签 = "水路";
    public const float 初始寿命 = 3f;
    public const float 水花下移 = 0.25f;
    public const float 水花尺寸 = 0.6f;

    /// <summary>The child that carries the picture; it rises, falls and spins.</summary>
    public Link<SceneObject> 图像;

    /// <summary>The unit's size: it scales the motion, the floor offset and the splash.</summary>
    public float 尺寸 = 1f;

    /// <summary>Ground height, world units.</summary>
    public float Y落点;

    public float Y速度;

    /// <summary>The picture rests this far (times the size) above the ground.</summary>
    public float Y厚度;

    public float X速度;

    /// <summary>Degrees a second.</summary>
    public float R速度;

    public float 生命周期 = 初始寿命;

    public int 落地次数;

    private readonly List<BoxCollider> 脚下 = [];
    private Link<SpriteRenderer> 画;

    protected override void Start()
    {
        var rng = Runtime.Random;
        Y速度 = rng.Range(3f, 5f);
        X速度 = rng.Range(-4f, 4f);
        R速度 = rng.Range(-1f, 1f) > 0f ? rng.Range(200, 400) : rng.Range(-399, -199);
        画 = 图像.Get()?.GetInChildren<SpriteRenderer>();
    }

    protected override void Update()
    {
        if (!图像.TryGet(out var 图))
            return;
        float dt = Runtime.Clock.DeltaTime;
        float gs = 抛落.游戏速度;
        var 画面 = 画.Get();
        if (画面 is not null)
            画面.SortingOrder = 抛落.排序(Object.Position.Y);

        抛落.飞行(Object, 图, 尺寸, ref X速度, ref Y速度, dt, gs);
        图.LocalRotation += R速度 * dt * gs;
        R速度 = 抛落.衰减(R速度, dt);

        float alpha = 抛落.消耗(ref 生命周期, dt, gs);
        if (alpha >= 0f && 画面 is not null)
            画面.Colour = new Vector4(1f, 1f, 1f, alpha);
        if (生命周期 <= 0f)
            Object.Destroy();

        if (!抛落.落地(图, Y落点 + Y厚度 * 尺寸))
            return;
        if (在水上())
        {
            沉没();
            return;
        }
        落地次数++;
        Y速度 = 抛落.反弹速度(落地次数);
    }

    private bool 在水上()
    {
        var at = Object.Position;
        脚下.Clear();
        Scene!.Physics.OverlapPoint(new Vector2(at.X, at.Y), 水路标签, 脚下);
        return 脚下.Count > 0;
    }

    private void 沉没()
    {
        if (Mannger_游戏管理器.GetMannger is { } game)
        {
            if (game.音效_水花.Count > 0)
                输出.输出_音效(Scene!, game.音效_水花[Runtime.Random.Range(0, game.音效_水花.Count)]);
            if (game.特效_水花 is { } 水花)
            {
                var at = Object.Position;
                var splash = Scene!.Instantiate(水花, new Vector3(at.X, at.Y - 水花下移, at.Z));
                splash.LocalScale = new Vector3(水花尺寸 * 尺寸, 水花尺寸 * 尺寸, 0f);
            }
        }
        Object.Destroy();
    }
}
