using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A unit's card, kept in the unit's own template: every template with a unit record and this is offered in the
/// chooser of its camp. It does nothing on a unit in the field.
/// </summary>
public sealed class Data_卡牌资料 : Component
{
    public float 价格;

    /// <summary>The tools' own card: offered only by a chooser that asks for them (the scripts' rehearsal plants).</summary>
    public bool 试演;

    /// <summary>The first cooldown of a battle, and the one after every later planting (0: the same as the first).</summary>
    public float 冷却;

    public float 后续冷却;

    /// <summary>Where the card stands in the chooser: lower first, then by template name. The endless save keeps places.</summary>
    public int 顺序;

    public int 阵营 = 1;

    public bool 绿卡 = true;
    public bool 紫卡;
    public bool 固定;
    public bool 点击立即触发;
    public bool 无法使用;

    public bool 种植_地面单位;
    public bool 种植_水中单位;
    public bool 种植_空中单位;
    public bool 种植_所有;
    public bool 种植_普通;
    public bool 种植_外壳;
    public bool 种植_底座;
    public bool 种植_咖啡豆;
    public bool 种植_宇宙豆;
    public bool 种植_墓碑放置;

    /// <summary>A picture the card keeps on purpose; without one, the unit standing (<see cref="卡牌目录.全身像"/>).</summary>
    public Sprite? 图像;

    /// <summary>
    /// The animation whose first moment the card's own picture holds (the stand unless named): a kind that stands
    /// hidden, as a mine under its mound, names the pose in which it is itself.
    /// </summary>
    public string? 图像动画;

    /// <summary>The picture of a locked card once it opens.</summary>
    public Sprite? 图像2;

    /// <summary>What the information panel says when the card is pressed in the chooser.</summary>
    public string 信息文字 = "";
}
