namespace Hedgerow.Tools;

/// <summary>A level as the menus offer it: its id (its name), the menu scene whose button opens it, and the scene it loads.</summary>
public sealed record AutoplayLevel(string Id, string Menu, string Scene);
