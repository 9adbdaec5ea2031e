namespace Hedgerow.Tools;

/// <summary>
/// A level as the menus offer it: its id, the menu scene whose button opens it, that button's call, and the scene
/// the call loads.
/// </summary>
public sealed record AutoplayLevel(string Id, string Menu, string Call, string Scene);
