namespace Hedgerow.Game;

/// <summary>The unit record: what a unit's going pays out to the two-player perks, and the revenge mushrooms it wakes.</summary>
public sealed partial class Data_单位主属性
{
    /// <summary>What the cauldron perk pays for each planted enemy unit that goes.</summary>
    public const float 大锅奖励 = 20f;

    /// <summary>What the insurance perk pays when the camp's own flag goes.</summary>
    public const float 保险奖励 = 300f;

    protected override void OnDestroy()
    {
        if (Mannger_UI管理器.GetMannger is { } ui)
            支付战利(ui);
        if (种族_蘑菇)
            唤醒复仇菇();
    }

    private void 支付战利(Mannger_UI管理器 ui)
    {
        if (判断_占据格子)
        {
            if (ui.阵营1大锅 && 判断_阵营 == 2)
                ui.资源_阳光 += 大锅奖励;
            if (ui.阵营2大锅 && 判断_阵营 == 1)
                ui.资源_阳光2 += 大锅奖励;
        }
        if (标签 == "Z科技旗帜")
        {
            if (ui.阵营1Z科技保险公司 && 判断_阵营 == 1)
                ui.资源_阳光 += 保险奖励;
            if (ui.阵营2Z科技保险公司 && 判断_阵营 == 2)
                ui.资源_阳光2 += 保险奖励;
        }
    }

    private void 唤醒复仇菇()
    {
        var row = Mannger_游戏管理器.GetMannger?.单位集_获取(判断_行);
        if (row is null)
            return;
        for (int i = 0; i < row.Count; i++)
        {
            if (row[i].Get() is { 标签: "复仇菇", 状态机_状态: "stand" or "attack" } mushroom
                && mushroom.Object.Get<I复仇菇>() is { } revenge)
            {
                revenge.复仇菇攻击();
            }
        }
    }
}
