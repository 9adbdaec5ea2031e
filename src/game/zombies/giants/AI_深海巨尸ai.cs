using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The deep-sea giant: a giant in a diving helmet that swings a ship's anchor and wades through the pool as through
/// the lawn. In the water its swing also sends a wave down the lane ahead, its footfalls and its fall splash instead
/// of shaking the lawn, and when it falls in the water it sinks out of sight at once.
/// </summary>
public sealed class AI_深海巨尸ai : 巨尸模板, INeedsSkeleton
{
    /// <summary>The wave carries this share of the blow, runs this fast and lasts this long.</summary>
    public const float 波浪伤害比例 = 0.2f;
    public const float 波浪速度 = 9f;
    public const float 波浪寿命 = 1f;

    /// <summary>Where its splashes rise, ahead of its feet and a little below them, and how big, times its size.</summary>
    public const float 挥落水花前移 = 1.5f;
    public const float 脚步水花前移 = 0.25f;
    public const float 水花下移 = 0.25f;
    public const float 脚步水花大小 = 0.75f;
    public const float 倒地水花大小 = 1.5f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 巨尸骨架需要();

    /// <summary>The wave its swing sends along the water.</summary>
    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_水花 = [];

    private bool 在水中 => 记录.判断_在水中;

    protected override void 挥落()
    {
        if (!在水中)
        {
            base.挥落();
            return;
        }
        var r = 记录;
        float facing = r.判断_当前方向;
        float size = r.属性修正_尺寸;
        var at = Object.Position;
        if (物体_子弹 is not null)
        {
            var o = Scene!.Instantiate(物体_子弹, new Vector3(at.X + facing, at.Y, at.Z));
            if (o.Get<Data_子弹主属性>() is { } b)
            {
                b.攻击_伤害值 = r.攻击_伤害值 * 波浪伤害比例 * r.属性修正_伤害值;
                b.生命值_上限值 = 1f;
                b.生命值_当前值 = 1f;
                b.判断_阵营 = r.判断_阵营;
                b.判断_行 = r.判断_行;
                b.移动_方向 = new Vector2(facing, 0f);
                b.移动_移动速度 = 波浪速度;
                b.判断_高度 = 0f;
                b.生命周期 = 波浪寿命;
                b.碰撞_碰撞箱上位置 = o.Position.X;
                o.LocalScale = new Vector3(size * facing, size, size);
            }
        }
        播放(音效_水花);
        水花(挥落水花前移 * facing, size);
    }

    protected override void 落脚()
    {
        if (!在水中)
        {
            base.落脚();
            return;
        }
        播放(音效_水花);
        水花(脚步水花前移 * 记录.判断_当前方向, 脚步水花大小 * 记录.属性修正_尺寸);
    }

    /// <summary>Fallen in the water, it sinks at once with a great splash; without a splash to show it lies down as on land.</summary>
    protected override void 倒地()
    {
        if (!在水中)
        {
            base.倒地();
            return;
        }
        播放(音效_水花);
        if (水花(0f, 倒地水花大小 * 记录.属性修正_尺寸))
            Object.Destroy();
    }

    /// <summary>The game's splash at a point ahead of the feet and a little below; false when the game has none.</summary>
    private bool 水花(float ahead, float scale)
    {
        if (Mannger_游戏管理器.GetMannger?.特效_水花 is not { } splash)
            return false;
        var at = Object.Position;
        var o = Scene!.Instantiate(splash, new Vector3(at.X + ahead, at.Y - 水花下移, at.Z));
        o.LocalScale = new Vector3(scale, scale, 0f);
        return true;
    }
}
