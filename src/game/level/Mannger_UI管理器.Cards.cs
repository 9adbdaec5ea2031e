using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The card panels of the battle screen: where the cards are chosen and where the chosen ones wait.</summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>The whole card-choice panel of camp 1 and of camp 2.</summary>
    public Link<SceneObject> UI_总选卡框;

    public Link<SceneObject> UI_总选卡框2;

    /// <summary>Parents of the chooser cards, the cards offered for choice.</summary>
    public Link<SceneObject> UI_选择卡牌框;

    public Link<SceneObject> UI_选择卡牌框2;
}
