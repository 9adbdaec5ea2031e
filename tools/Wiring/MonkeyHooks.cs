namespace Hedgerow.Tools;

/// <summary>Where the monkey meets the battle core.</summary>
public static class MonkeyHooks
{
    public static IFieldCheck FieldCheck() => new BattleFieldCheck();
}
