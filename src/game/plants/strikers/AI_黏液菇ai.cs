using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The slime mushroom: the fume mushroom's cousin whose cloud is sticky. What it reaches ahead of it in its row is
/// hurt and then gummed up, slowed for a few seconds unless it cannot be slimed. Asleep by day.
/// </summary>
public sealed class AI_黏液菇ai : 植物模板, INeedsSkeleton
{
    public const string 黏糊 = "黏糊";
    public const float 黏糊秒数 = 4f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 打击者骨架(
        sleeper: true,
        事件: [new EventNeed("attack0", [AI_大喷菇ai.事件_烟雾])]);

    public Template? 物体_子弹;

    public RandomList<AudioClip> 音效_发射 = [];

    public RandomList<AudioClip> 音效_攻击 = [];

    protected override void 攻击()
    {
        打击_重置(打击间隔抖动);
        播放(音效_发射);
        打击_遍历(1);
    }

    protected override void 打击_命中(Data_单位主属性 u)
    {
        打击_伤害(u, 打击_伤害值, AI_大喷菇ai.烟雾);
        播放(音效_攻击);
        输出.输出_状态(u.Object, 受伤状态, 受伤秒数);
        if (!u.特性_免疫黏糊 && !u.特性_免疫负面效果)
            输出.输出_状态(u.Object, 黏糊, 黏糊秒数);
    }

    protected override void 其他事件(string name)
    {
        if (name == AI_大喷菇ai.事件_烟雾)
            AI_大喷菇ai.喷烟(Scene, Object, 记录, 物体_子弹, Runtime.Random.Range(0.8f, 1.2f));
    }
}
