namespace Hedgerow.Game;

/// <summary>A status by name, for some seconds; the record keeps the larger of what it has and what arrives.</summary>
public readonly record struct 事件响应_状态(string 状态, float 时间);
