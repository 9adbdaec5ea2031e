using System.Globalization;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The card panels of the battle screen: where the cards are chosen, where the chosen ones wait, the card each camp
/// holds to plant, the information panel and the card sounds. What each camp has is reached by its number here.
/// </summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>The chooser also offers the tools' own rehearsal cards (set by scripts, never by a scene a player sees).</summary>
    public bool 显示试演卡;

    /// <summary>The whole card-choice panel of camp 1 and of camp 2.</summary>
    public Link<SceneObject> UI_总选卡框;

    public Link<SceneObject> UI_总选卡框2;

    /// <summary>Parents of the chooser cards, the cards offered for choice.</summary>
    public Link<SceneObject> UI_选择卡牌框;

    public Link<SceneObject> UI_选择卡牌框2;

    /// <summary>The battle card each camp holds to plant, or none.</summary>
    public Link<Data_卡槽> 全局_当前选择卡槽;

    public Link<Data_卡槽> 全局_当前选择卡槽2;

    /// <summary>A chosen-card frame of the card bar.</summary>
    public Template? 物体_卡牌框;

    /// <summary>A card of the chooser; the chosen-card frame when the scene names none.</summary>
    public Template? 物体_选卡;

    public Sprite? 卡槽图像_绿卡;

    public Sprite? 卡槽图像_紫卡;

    /// <summary>Each camp's information panel: the picture and the words of the card last pressed in the chooser.</summary>
    public Link<UiImage> UI_选卡信息图像;

    public Link<UiImage> UI_选卡信息图像2;

    public Link<UiText> UI_选卡信息文字;

    public Link<UiText> UI_选卡信息文字2;

    // Planting on land and on water, the shovel, a refused card and a card chosen. A scene without them is silent.
    public List<AudioClip> 音效_种植植物 = [];
    public List<AudioClip> 音效_种植植物_水中 = [];
    public List<AudioClip> 音效_铲子 = [];
    public List<AudioClip> 音效_错误 = [];
    public List<AudioClip> 音效_选取卡槽 = [];

    public UiImage? 选卡信息图像(int camp) => camp == 植物阵营 ? UI_选卡信息图像.Get() : UI_选卡信息图像2.Get();

    public UiText? 选卡信息文字(int camp) => camp == 植物阵营 ? UI_选卡信息文字.Get() : UI_选卡信息文字2.Get();

    /// <summary>The card a camp holds: camp 1's, or for any other camp the second camp's.</summary>
    public Data_卡槽? 选择卡槽(int camp) => camp == 植物阵营 ? 全局_当前选择卡槽.Get() : 全局_当前选择卡槽2.Get();

    public void 设选择卡槽(int camp, Data_卡槽? card)
    {
        if (camp == 植物阵营)
            全局_当前选择卡槽 = card;
        else
            全局_当前选择卡槽2 = card;
    }

    /// <summary>A camp's pool: camp 1's sun, else the brains.</summary>
    public float 资源(int camp) => camp == 植物阵营 ? 资源_阳光 : 资源_阳光2;

    public void 支付(int camp, float amount)
    {
        if (camp == 植物阵营)
            资源_阳光 -= amount;
        else
            资源_阳光2 -= amount;
    }

    /// <summary>One clip of the list, chosen at random; an empty list plays nothing.</summary>
    public void 播放(List<AudioClip> clips)
    {
        if (clips.Count > 0)
            输出.输出_音效(Scene!, clips[Runtime.Random.Range(0, clips.Count)]);
    }

    /// <summary>The sandbox panel shows the values of the unit just picked up, as decimal text.</summary>
    public void 填入沙盒栏(Data_单位主属性 unit)
    {
        写栏(沙盒数据栏_生命值, unit.生命值_上限值);
        写栏(沙盒数据栏_临界值, unit.生命值_临界值);
        写栏(沙盒数据栏_防具值, unit.防具_上限值);
        写栏(沙盒数据栏_攻击力, unit.攻击_伤害值);
        写栏(沙盒数据栏_移动速度, unit.移动_移动速度);
        写栏(沙盒数据栏_攻击范围, unit.攻击_范围);
        写栏(沙盒数据栏_尺寸, unit.属性修正_尺寸 * 百分比);
    }

    public void 清空沙盒栏()
    {
        写栏(沙盒数据栏_生命值, null);
        写栏(沙盒数据栏_临界值, null);
        写栏(沙盒数据栏_防具值, null);
        写栏(沙盒数据栏_攻击力, null);
        写栏(沙盒数据栏_移动速度, null);
        写栏(沙盒数据栏_攻击范围, null);
        写栏(沙盒数据栏_尺寸, null);
    }

    /// <summary>Three decimals at most, so that a size of 1.2 reads 120 rather than the float's 120.00001.</summary>
    private static void 写栏(Link<UiInputField> field, float? value) =>
        field.Get()?.Text = value is { } v ? v.ToString(沙盒栏格式, CultureInfo.InvariantCulture) : "";

    private const string 沙盒栏格式 = "0.###";

    partial void 读已选卡槽(int camp, ref bool selected) => selected = 选择卡槽(camp) is not null;

    /// <summary>Two players: a camp that declared itself ready takes no more card presses.</summary>
    public bool 阵营已准备(int camp)
    {
        bool ready = false;
        读阵营已准备(camp, ref ready);
        return ready;
    }

    /// <summary>Two players: the camp chose the perk that arms its last column.</summary>
    public bool 阵营准备充分(int camp)
    {
        bool prepared = false;
        读阵营准备充分(camp, ref prepared);
        return prepared;
    }

    /// <summary>Two players: the camp's keyboard cursor moves to the card just picked up.</summary>
    public void 移动PVP卡槽光标(int camp, int index) => 移动卡槽光标(camp, index);

    // The two-player flow fills these in; until then no camp is ever ready or prepared and there are no cursors.
    partial void 读阵营已准备(int camp, ref bool ready);

    partial void 读阵营准备充分(int camp, ref bool prepared);

    partial void 移动卡槽光标(int camp, int index);
}
