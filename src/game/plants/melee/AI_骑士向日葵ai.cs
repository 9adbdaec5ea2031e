using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The knight sunflower: a sunflower in a helmet with a blade, standing guard in front of the flowers it serves. It
/// slashes the nearest enemy ahead, and each sunflower at its back, close by in its row or the two beside, makes its
/// blade a quarter harder and its hide a fifth tougher.
/// </summary>
public sealed class AI_骑士向日葵ai : 近战植物模板, INeedsSkeleton
{
    public const string 槽_身体 = "身体";
    public const string 槽_头盔 = "头盔";

    /// <summary>How far behind, beyond a sunflower's edge, it still counts.</summary>
    public const float 计数距离 = 7f;

    /// <summary>Its looks are on the body and the helmet.</summary>
    public static SkeletonNeeds SkeletonNeeds { get; } = 射手骨架() with { Slots = [槽_身体, 槽_头盔] };

    public Link<UiText> 盾牌数字;
    public Link<Canvas> 盾牌标识;

    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.切割;
    protected override bool 仅攻击中结束 => true;
    protected override (string 槽1, string 槽2)? 三段外观 => (槽_身体, 槽_头盔);

    protected override 计数行? 计数范围 => 计数行.邻行;
    protected override bool 计入(Data_单位主属性 u) => 判断_目标判断_向日葵(u);
    protected override ref float 计数字段(Data_单位主属性 r) => ref r.状态_骑士向日葵BUFF;
    protected override Link<UiText> 计数文字 => 盾牌数字;
    protected override Link<Canvas> 计数画布 => 盾牌标识;

    /// <summary>A living sunflower of its camp, seen by units, at or behind the plant, within seven by its edge, at most a row away.</summary>
    public bool 判断_目标判断_向日葵(Data_单位主属性 u)
    {
        if (!活着的同伴(u) || !u.种族_向日葵 || Math.Abs(u.判断_行 - 记录.判断_行) >= 2)
            return false;
        float dx = u.Object.Position.X - Object.Position.X;
        if (记录.判断_当前方向 > 0 ? dx > 0f : dx < 0f)
            return false;
        return MathF.Abs(dx) - u.判断_厚度 <= 计数距离;
    }
}
