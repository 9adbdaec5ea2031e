using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A card of the battle screen. One component plays four parts, by its mode flags: a card offered in the chooser, a
/// frame of the card bar holding a chosen card, an information card, and once the battle is on a battle card that
/// is picked up to plant. It redraws itself every frame; the cell it is planted on pays for it.
/// </summary>
public sealed partial class Data_卡槽 : Component
{
    public bool 模式_战斗框;
    public bool 模式_选卡框;
    public bool 模式_被选卡框;
    public bool 模式_信息框;

    /// <summary>Chooser: its copy sits in a frame. Battle card: the camp holds it. Information card: toggled on.</summary>
    public bool 选中;

    /// <summary>An upgrade planted onto a unit that stands on the cell.</summary>
    public bool 紫卡;

    /// <summary>The card keeps the frame picture its own widget was given.</summary>
    public bool 蓝卡;

    public bool 绿卡;

    /// <summary>Chooses itself and cannot be taken out.</summary>
    public bool 固定;

    /// <summary>A press acts at once; nothing is picked up.</summary>
    public bool 点击立即触发;

    public int 阵营 = 1;

    /// <summary>Locked: the card cannot be played yet.</summary>
    public bool 无法使用;

    /// <summary>A chooser and the frame holding its copy point at each other.</summary>
    public Link<Data_卡槽> 选卡关联;

    public Link<UiText> UI_价格;

    /// <summary>The pale tag a battle card's price sits on while the sun in hand cannot pay it.</summary>
    public Link<UiImage> UI_价格牌;
    public Link<UiImage> UI_图像;
    public Link<UiImage> UI_图像框;
    public Link<UiImage> UI_冷却遮罩;
    public Link<UiImage> UI_选择显示;

    /// <summary>The price the battle started with; a locked banana card counts its bites here.</summary>
    public float 资源_初始价格;

    public float 资源_价格;

    /// <summary>The card's picture, and the one it takes when it unlocks.</summary>
    public Sprite? 资源_图像;

    public Sprite? 资源_图像2;

    /// <summary>The unit the card plants; the shovel's template for the shovel; none for an empty frame.</summary>
    public Template? 资源_单位;

    public string 资源_信息文字 = "";

    /// <summary>Replaces the limit once the first cooldown of the battle is over; 0 for none.</summary>
    public float 冷却_默认上限值;

    public float 冷却_上限值;

    /// <summary>The card is ready once this reaches the limit.</summary>
    public float 冷却_当前值;

    // Where the unit may go, and which layer of a cell it takes.
    public bool 种植_地面单位;
    public bool 种植_水中单位;
    public bool 种植_空中单位;
    public bool 种植_所有;
    public bool 种植_普通;
    public bool 种植_外壳;
    public bool 种植_底座;
    public bool 种植_咖啡豆;
    public bool 种植_宇宙豆;

    /// <summary>The unit goes on a grave (or on its camp's last column).</summary>
    public bool 种植_墓碑放置;

    /// <summary>The menu buttons and bar cards of the starter set that <see cref="NoShow"/> hides.</summary>
    public string[] str =
    [
        "按钮_豌豆射手", "按钮_樱桃炸弹", "按钮_坚果墙", "按钮_寒冰豌豆", "按钮_大嘴花", "按钮_双重豌豆", "按钮_小喷菇", "按钮_阳光菇", "按钮_大喷菇",
        "卡槽_豌豆射手", "卡槽_樱桃炸弹", "卡槽_坚果墙", "卡槽_寒冰豌豆", "卡槽_大嘴花", "卡槽_双重豌豆", "卡槽_小喷菇", "卡槽_阳光菇", "卡槽_大喷菇",
    ];

    /// <summary>Every press draws the unit afresh from <see cref="植物随机模式obj"/>.</summary>
    public bool 模式_植物随机模式;

    public List<Template> 植物随机模式obj = [];

    /// <summary>The record of the unit the card plants, when it has one.</summary>
    public Data_单位主属性? 单位属性 => 资源_单位?.Get<Data_单位主属性>();

    /// <summary>Its camp is one of the two that have a pool.</summary>
    public bool 有阵营 => 阵营 is 1 or 2;

    /// <summary>Hides the card when its object carries one of the starter set's names.</summary>
    public void NoShow()
    {
        foreach (string name in str)
        {
            if (Object.Name == name)
                Object.SetActive(false);
        }
    }
}
