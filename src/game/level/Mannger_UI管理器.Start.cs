namespace Hedgerow.Game;

/// <summary>
/// What the start of a battle and its victory ask of the interface manager. The card bar, endless mode and the end
/// panels are their own concerns: each answers here through a partial hook, and a hook that no
/// concern fills in does nothing (or answers no).
/// </summary>
public sealed partial class Mannger_UI管理器
{
    partial void 开启刷怪器_卡牌();

    partial void 存档选中卡槽_卡牌(Data_刷怪器 刷怪器);

    partial void 开始战斗_卡牌();

    partial void 胜利_结算(bool 无尽);

    /// <summary>The start button was pressed: the chooser and the street preview go, the chosen frames stop being choosable.</summary>
    public void 开启刷怪器时()
    {
        UI_总选卡框.Get()?.SetActive(false);
        无尽_查看按钮.Get()?.Object.SetActive(false);
        // The walkers that loitered in the street are about to come for real.
        UI_僵尸预览.Get()?.SetActive(false);
        开启刷怪器_卡牌();
    }

    /// <summary>Endless mode: each chosen chooser card is saved through the spawner's <see cref="Data_刷怪器.卡槽存档"/>.</summary>
    public void 存档选中卡槽(Data_刷怪器 刷怪器) => 存档选中卡槽_卡牌(刷怪器);

    /// <summary>The battle has begun: the chosen frames become battle cards.</summary>
    public void 开始战斗时() => 开始战斗_卡牌();

    /// <summary>After the spawner has stopped the game and shown its panel: the win sound, and the endless save.</summary>
    public void 胜利时(bool 无尽) => 胜利_结算(无尽);
}
