using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>Notes every hit, armour hit and status that reaches its object.</summary>
public sealed class BattleStepsProbe : Component, IReceive<事件响应_伤害>, IReceive<事件响应_防具伤害>, IReceive<事件响应_状态>
{
    public readonly List<object> Seen = [];

    public void Receive(in 事件响应_伤害 message) => Seen.Add(message);

    public void Receive(in 事件响应_防具伤害 message) => Seen.Add(message);

    public void Receive(in 事件响应_状态 message) => Seen.Add(message);
}
