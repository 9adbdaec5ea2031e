using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Notes every status that reaches its object, and the frame it came in.</summary>
public sealed class ManagerStatusProbe : Component, IReceive<事件响应_状态>
{
    public readonly List<(long Frame, string Status, float Seconds)> Seen = [];

    public void Receive(in 事件响应_状态 message) => Seen.Add((Runtime.Clock.Frame, message.状态, message.时间));
}
