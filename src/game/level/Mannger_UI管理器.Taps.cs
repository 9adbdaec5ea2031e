using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// Taps on the plants that a player steers by tapping them. A tap counts only while no card is selected (a tap
/// with a card in hand is meant for planting) and while the game runs.
/// </summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>The tag of the boxes that take taps; their parent carries the unit record.</summary>
    public const string 点击碰撞标签 = "点击碰撞";

    public const string 胡萝卜角龙标签 = "胡萝卜角龙";
    public const string 霸王蕉标签 = "霸王蕉";
    public const string 美须藤标签 = "美须藤";
    public const string 宇宙榛子炮标签 = "宇宙榛子炮";

    public const string 状态_站立 = "stand";
    public const string 状态_防御 = "df";
    public const string 状态_施法 = "spell";
    public const string 状态_攻击 = "attack";

    private readonly List<BoxCollider> 点击下 = [];

    private void 行动_点击植物()
    {
        if (!Runtime.Input.PointerPressed || 已选卡槽(植物阵营)
            || Mannger_游戏管理器.GetMannger is not { 游戏属性_游戏速度: > 0f })
            return;
        点击下.Clear();
        Scene!.Physics.OverlapPoint(Runtime.Input.PointerWorld, 点击下);
        foreach (var c in 点击下)
        {
            if (c.Object.Tag != 点击碰撞标签 || c.Object.Parent?.Get<Data_单位主属性>() is not { } unit)
                continue;
            点击(unit);
        }
    }

    private void 点击(Data_单位主属性 unit)
    {
        var o = unit.Object;
        switch (unit.标签)
        {
            case 胡萝卜角龙标签 when o.Get<I胡萝卜角龙>() is { } dragon:
                切换防御(unit, dragon);
                break;
            case 霸王蕉标签:
                unit.状态_无法移动 = !unit.状态_无法移动;
                break;
            case 美须藤标签 when o.Get<I美须藤>() is { } vine:
                vine.状态机_状态 = vine.状态机_状态 == 状态_施法 ? 状态_站立 : 状态_施法;
                vine.取消护盾();
                break;
            case 宇宙榛子炮标签 when o.Get<I状态机>() is { } cannon:
                if (cannon.状态机_状态 != 状态_攻击 && unit.宇宙能量_当前值 >= 1)
                    cannon.状态机_状态 = 状态_攻击;
                break;
        }
    }

    private void 切换防御(Data_单位主属性 unit, I胡萝卜角龙 dragon)
    {
        if (dragon.状态机_状态 == 状态_防御)
        {
            dragon.状态机_状态 = 状态_站立;
            unit.特性_免疫碾压秒杀 = false;
            unit.状态_胡萝卜角龙防御 = 0f;
            return;
        }
        dragon.状态机_状态 = 状态_防御;
        if (dragon.物体_状态切换 is { } puff)
            Scene!.Instantiate(puff, unit.Object.Position).LocalRotation = 0f;
        if (dragon.音效_状态切换.Count > 0)
            输出.输出_音效(Scene!, dragon.音效_状态切换.Pick(Runtime.Random));
        unit.特性_免疫碾压秒杀 = true;
        unit.状态_胡萝卜角龙防御 = 1f;
    }

    // The card screen fills this in: whether the camp holds a selected battle card.
    partial void 读已选卡槽(int camp, ref bool selected);

    private bool 已选卡槽(int camp)
    {
        bool selected = false;
        读已选卡槽(camp, ref selected);
        return selected;
    }
}
