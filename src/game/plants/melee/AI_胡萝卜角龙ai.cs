using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The carrot ceratops: a horned carrot that gores the nearest enemy ahead and leaves it limping. Horned carrots
/// standing shoulder to shoulder toughen each other's hide; a tap folds it into its guard, where it stops goring,
/// takes a quarter less harm and cannot be crushed, and a second tap lets it go.
/// </summary>
public sealed class AI_胡萝卜角龙ai : 近战植物模板, INeedsSkeleton, I胡萝卜角龙
{
    public const string 防御 = "df";
    public const string 防御动画 = "df0";
    public const string 槽_身体 = "身体";

    /// <summary>How far, beyond an ally's edge, another horned carrot counts.</summary>
    public const float 计数距离 = 1f;

    public const string 伤残状态 = "伤残";
    public const float 伤残秒数 = 5f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架(槽: [槽_身体], 动画: [防御动画]);

    public Link<UiText> 盾牌数字;
    public Link<Canvas> 盾牌标识;

    /// <summary>The limp it leaves on the enemies it gores.</summary>
    public Template? 物体_BUFF;

    /// <summary>The puff at the plant when a tap switches its stance.</summary>
    public Template? 物体_状态切换;

    public RandomList<AudioClip> 音效_状态切换 = [];

    Template? I胡萝卜角龙.物体_状态切换 => 物体_状态切换;

    RandomList<AudioClip> I胡萝卜角龙.音效_状态切换 => 音效_状态切换;

    string I状态机.状态机_状态
    {
        get => 记录.状态机_状态 ?? "";
        set => 记录.状态机_状态 = value;
    }

    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.刺穿;
    protected override bool 仅攻击中结束 => true;
    protected override (string 槽1, string 槽2)? 三段外观 => (槽_身体, 槽_头部);

    protected override string? 速度依据(string? state) => state == 防御 ? 站立 : state;

    protected override string? 本类动画(string state) => state == 防御 ? 防御动画 : null;

    /// <summary>Its gauge starts again from nothing after each gore.</summary>
    protected override void 重置攻击间隔() => 记录.攻击_间隔 = 0f;

    protected override 计数行? 计数范围 => 计数行.全场;
    protected override bool 计入(Data_单位主属性 u) => 判断_目标判断_同类(u);
    protected override ref float 计数字段(Data_单位主属性 r) => ref r.状态_胡萝卜角龙BUFF;
    protected override Link<UiText> 计数文字 => 盾牌数字;
    protected override Link<Canvas> 计数画布 => 盾牌标识;

    /// <summary>Another living horned carrot of its camp, seen by units, within one by its edge, in any row.</summary>
    public bool 判断_目标判断_同类(Data_单位主属性 u) =>
        活着的同伴(u) && u.标签 == Mannger_UI管理器.胡萝卜角龙标签
        && MathF.Abs(u.Object.Position.X - Object.Position.X) - u.判断_厚度 <= 计数距离;

    /// <summary>The limp: a living, solid enemy that does not limp yet shows the visual; every one it gores limps for five seconds.</summary>
    protected override void 击中(Data_单位主属性 target)
    {
        if (物体_BUFF is { } visual && target.状态_伤残 <= 0f && !target.特性_非实体单位 && target.判断_生物)
        {
            TX_状态Buff.挂上(visual, target, target.判断_身高 * target.属性修正_尺寸, 伤残秒数);
            return;
        }
        输出.输出_状态(target.Object, 伤残状态, 伤残秒数);
    }
}
