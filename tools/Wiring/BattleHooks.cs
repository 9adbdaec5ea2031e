namespace Hedgerow.Tools;

/// <summary>Where the sim meets the battle core.</summary>
public static class BattleHooks
{
    /// <summary>The steps that act on the battle.</summary>
    public static IBattleSteps Steps() => new GameBattleSteps();

    /// <summary>The game's part of a dump.</summary>
    public static ISimDescriber Describer() => new GameDescriber();
}
