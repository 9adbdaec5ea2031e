using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// One cell of the lawn: an invisible button owned by a camp. A press plants the camp's held card here under the
/// placement rules, or digs with the shovel; the card is paid for and cools down again. Units stand at the cell's
/// test point, half a unit below its centre, and whatever the point touches is the cell's occupant.
/// </summary>
public sealed partial class Data_地图格子 : Component, IButtonTarget
{
    public const string 格子标签 = "地图格子";
    public const string 铲子名 = "bt_铲子";
    public const string 地面 = "地面";
    public const string 水中 = "水中";

    /// <summary>The test point lies this far below the cell's centre.</summary>
    public const float 测试点下移 = 0.5f;

    private static readonly Vector4 隐形 = new(1f, 1f, 1f, 0f);

    /// <summary>The lobber a mortar upgrade absorbed here, until the mortar is made.</summary>
    public string 标签 = "";

    public float 攻击力;

    public bool 格子类型_地面可放置;
    public bool 格子类型_水中可放置;
    public bool 格子类型_空中可放置;

    /// <summary>The camp's last column.</summary>
    public bool 底线格子;

    /// <summary>The heading given to units planted here.</summary>
    public int 方向 = 1;

    public int 阵营 = 1;

    // What the last placement test left for the planting that follows in the same press.
    public bool 不种植实体;
    public bool 水路承载;
    public float 种植高度;
    public Link<Data_单位主属性> 承载者;
    public string 种植类型 = 地面;
    public bool Buff_贪食茄贡品;
    public bool Buff_燃爆椰子树;

    private readonly List<BoxCollider> 碰撞缓存 = [];
    private readonly List<Data_单位主属性> 占据者 = [];

    public Vector2 测试点 => new(Object.Position.X, Object.Position.Y - 测试点下移);

    public Action? ButtonHandler(string method, string argument) => method == nameof(点击) ? 点击 : null;

    protected override void Start()
    {
        Object.Get<UiImage>()?.Colour = 隐形;
        if (Object.Get<UiButton>() is { } button && button.OnClick.Count == 0)
            button.Clicked.Add(点击);
    }

    /// <summary>The press: every refusal is silent.</summary>
    public void 点击()
    {
        if (Mannger_UI管理器.GetMannger is not { } ui || 阵营 is not (1 or 2) || ui.选择卡槽(阵营) is not { } card)
            return;
        if (ui.资源(阵营) < card.资源_价格)
            return;
        if (card.资源_单位?.Name == 铲子名)
        {
            铲(card, ui);
            return;
        }
        bool 咖啡豆 = false;
        if (card.绿卡 && !card.模式_植物随机模式)
        {
            if (!条件判断(card))
                return;
        }
        else if (card.紫卡 && !升级(card, ui, out 咖啡豆))
            return;
        ui.播放(种植类型 == 水中 ? ui.音效_种植植物_水中 : ui.音效_种植植物);
        if (!不种植实体 && card.资源_单位 is { } template)
            创建(card, template, ui, 咖啡豆);
        if (ui.沙盒模式)
            return;
        ui.设选择卡槽(card.阵营, null);
        ui.支付(card.阵营, card.资源_价格);
        card.冷却_当前值 = 0f;
        card.选中 = false;
    }

    /// <summary>The unit records tagged as units at the test point, in the order the query gives them.</summary>
    private List<Data_单位主属性> 找占据者()
    {
        碰撞缓存.Clear();
        占据者.Clear();
        Scene!.Physics.OverlapPoint(测试点, 碰撞缓存);
        foreach (var c in 碰撞缓存)
        {
            if (c.Object.Tag == Data_单位主属性.单位标签 && c.Object.Get<Data_单位主属性>() is { } unit && !占据者.Contains(unit))
                占据者.Add(unit);
        }
        return 占据者;
    }
}
