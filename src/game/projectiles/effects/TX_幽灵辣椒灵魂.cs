using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The soul of a unit the ghost pepper reaped: a little wisp that flies back to the pepper, quicker every moment up to
/// a cap, and on arrival feeds the pepper's reserve (never above its cap), sighs and puffs over the pepper's head.
/// It aims at the pepper's own height, so a pepper raised on a water base still catches it. A soul whose pepper is
/// gone fades away at once. The pepper runs its first step itself, in the frame that makes it.
/// </summary>
public sealed class TX_幽灵辣椒灵魂 : Component, INeedsSkeleton
{
    public const float 起始速度 = 4f;
    public const float 加速度 = 15f;
    public const float 速度上限 = 20f;
    public const float 灵魂上限 = 10f;

    /// <summary>The soul's point of reference hangs this far below the wisp drawn.</summary>
    public const float 参考下移 = 0.5f;

    /// <summary>Within this distance of the pepper the soul is taken in.</summary>
    public const float 到达距离 = 0.25f;

    /// <summary>The arrival puff rises this far above the pepper's height.</summary>
    public const float 特效上移 = 0.5f;

    public const int 层偏移 = 1000;

    private const float 重合距离 = 1e-5f;

    /// <summary>The wisp's looping flight, at the battle's pace.</summary>
    public const string 飞行动画 = "float";

    public static SkeletonNeeds SkeletonNeeds { get; } = new() { Animations = [飞行动画] };

    /// <summary>The pepper the soul flies to; set by the creator.</summary>
    public Link<I幽灵辣椒> 目标;

    /// <summary>Shown over the pepper when the soul arrives.</summary>
    public Template? 物体_特效;

    public RandomList<AudioClip> 音效_灵魂 = [];

    /// <summary>How much soul it brings; set by the creator after its first step.</summary>
    public float 强度;

    public float speed = 起始速度;

    private Link<Armature> 骨架;

    protected override void Start()
    {
        骨架 = Object.Get<Armature>() ?? Object.GetInChildren<Armature>();
        骨架.Get()?.Play(飞行动画);
    }

    protected override void Update() => 飞行();

    /// <summary>One step of the flight; the pepper calls it once at once, right after setting <see cref="目标"/>.</summary>
    public void 飞行()
    {
        if (!目标.TryGet(out var 辣椒) || 辣椒.灵魂宿主 is not { } 宿主)
        {
            Object.Destroy();
            return;
        }
        float step = Runtime.Clock.DeltaTime * Data_子弹主属性.游戏速度;
        speed = MathF.Min(speed + 加速度 * step, 速度上限);

        var p = Object.Position;
        var at = 宿主.Object.Position;
        var aim = new Vector2(at.X, at.Y + 宿主.判断_高度);
        var from = new Vector2(p.X, p.Y - 参考下移);
        var d = aim - from;
        float length = d.Length();
        if (length >= 重合距离)
        {
            // Never past the pepper: at double speed a full step could carry the soul over it and back for good.
            from += d / length * MathF.Min(speed * step, length);
            Object.Position = new Vector3(from.X, from.Y + 参考下移, p.Z);
        }
        if (骨架.Get() is { } arm)
        {
            arm.TimeScale = Data_子弹主属性.游戏速度;
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 层偏移);
        }

        if (Vector2.Distance(from, aim) >= 到达距离)
            return;
        输出.输出_音效(Scene!, 音效_灵魂.Pick(Runtime.Random));
        if (物体_特效 is not null)
            Scene!.Instantiate(物体_特效, new Vector3(at.X, at.Y + 宿主.判断_高度 + 特效上移, at.Z));
        辣椒.灵魂储备 = MathF.Min(辣椒.灵魂储备 + 强度, 灵魂上限);
        Object.Destroy();
    }
}
