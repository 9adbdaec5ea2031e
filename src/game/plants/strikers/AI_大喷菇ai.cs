using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The fume mushroom: a broad-capped mushroom that breathes a cloud along its row, hurting everything ahead of it
/// within reach at once. The fume slips around shields and front-only armour. Asleep by day.
/// </summary>
public sealed class AI_大喷菇ai : 植物模板, INeedsSkeleton
{
    public const string 事件_烟雾 = "YW";

    /// <summary>Where the cloud leaves its mouth: ahead and up, in units of its size.</summary>
    public const float 烟雾前移 = 1.5f;
    public const float 烟雾高度 = 0.9f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 打击者骨架(
        sleeper: true,
        事件: [new EventNeed("attack0", [事件_烟雾])]);

    /// <summary>The cloud's drawing; it deals nothing.</summary>
    public Template? 物体_子弹;

    /// <summary>Once a breath.</summary>
    public RandomList<AudioClip> 音效_发射 = [];

    /// <summary>Once for each unit the breath reaches.</summary>
    public RandomList<AudioClip> 音效_攻击 = [];

    public static readonly 打击类型 烟雾 = new(伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.直线弹药);

    protected override void 攻击()
    {
        打击_重置(打击间隔抖动);
        播放(音效_发射);
        打击_遍历(1);
    }

    protected override void 打击_命中(Data_单位主属性 u)
    {
        打击_伤害(u, 打击_伤害值, 烟雾);
        播放(音效_攻击);
        输出.输出_状态(u.Object, 受伤状态, 受伤秒数);
    }

    protected override void 其他事件(string name)
    {
        if (name == 事件_烟雾)
            喷烟(Scene, Object, 记录, 物体_子弹, Runtime.Random.Range(0.8f, 1.2f));
    }

    /// <summary>The cloud at the mouth, a little taller or flatter each time, facing as the plant.</summary>
    public static void 喷烟(Scene? scene, SceneObject plant, Data_单位主属性 r, Template? cloud, float stretch)
    {
        if (cloud is null || scene is null)
            return;
        float size = r.属性修正_尺寸;
        float facing = r.判断_当前方向;
        var at = plant.Position;
        var o = scene.Instantiate(cloud, new Vector3(at.X + facing * 烟雾前移 * size, at.Y + 烟雾高度 * size, at.Z));
        o.LocalScale = new Vector3(size * facing, size * stretch, size);
    }
}
