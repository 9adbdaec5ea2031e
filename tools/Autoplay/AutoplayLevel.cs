namespace Hedgerow.Tools;

/// <summary>A level as the map offers it: its id, the map button's call that opens it and the scene that button loads.</summary>
public sealed record AutoplayLevel(string Id, string Call, string Scene);
