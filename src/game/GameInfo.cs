namespace Hedgerow.Game;

/// <summary>The game's name, as the window and the store show it.</summary>
public static class GameInfo
{
    public const string Title = "绿篱防线";
    public const string Name = "Hedgerow";
}
