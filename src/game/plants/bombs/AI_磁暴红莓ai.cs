using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The magnet berry: a berry that pops once and leaves a magnetic field behind. Every moving enemy of metal, or one
/// still wearing metal armour, near it in its row and the rows beside is handed to the field, which holds it, drags it
/// in and lets it go. It hurts no one; a boss, one that stands still and one that holds a cell are never taken.
/// </summary>
public sealed class AI_磁暴红莓ai : 炸弹模板, INeedsSkeleton
{
    public const float 震动量 = 0.2f;

    public static SkeletonNeeds SkeletonNeeds { get; } = 炸弹骨架();

    /// <summary>The field it leaves.</summary>
    public Template? 物体_子弹;

    private TX_磁暴红莓电磁? 电磁;

    protected override void 攻击()
    {
        Mannger_镜头管理器.GetMannger?.震动(震动量);
        播放(音效_攻击);
        if (物体_子弹 is not { } field || Scene is not { } scene)
            return;
        电磁 = scene.Instantiate(field, Object.Position).Get<TX_磁暴红莓电磁>();
        if (电磁 is not null)
            波及(三行, 0);
        电磁 = null;
    }

    protected override void 炸中(Data_单位主属性 u, int 段)
    {
        if (判断_目标判断(u))
            电磁!.Obj.Add(u);
    }

    /// <summary>Alive, an enemy, seen, no boss, on the move, holding no cell, of metal, above the lawn, within reach.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        if (d.判断_Boss || d.移动_移动速度 <= 0f || d.判断_占据格子)
            return false;
        bool metal = d.特性_金属 || d.特性_金属绑定物 || (d.防具_当前值 > 0 && d.防具_特性_金属);
        return metal && 可炸(d, 波及范围);
    }
}
