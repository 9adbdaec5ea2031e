using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>What every walker's skeleton must hold; a kind adds its own animations and slots.</summary>
public abstract partial class 僵尸模板
{
    private static readonly string[] 基本动画 = ["stand0", "walk0", "attack0", "death0"];
    private static readonly string[] 基本槽 = [槽_右手, 槽_头部, 槽_嘴];

    private static readonly string[] 基本步态 = [事件_迈步, 事件_收步];

    /// <summary>
    /// The template's needs, with a kind's extra animations, slots and events; every walk carries its stride (the push
    /// and the drag, unless the kind names its own gait events: none for a kind that walks at a steady pace), every
    /// attack its bite, every death its fall before its end.
    /// </summary>
    protected static SkeletonNeeds 骨架需要(string[]? 动画 = null, string[]? 槽 = null, string[]? 步行动画 = null, string[]? 攻击动画 = null, EventNeed[]? 事件 = null, string[]? 步态 = null)
    {
        var gait = 步态 ?? 基本步态;
        var events = new List<EventNeed>
        {
            new("attack0", [事件_攻击]),
            new("death0", [事件_倒地, 事件_死亡], InOrder: true),
        };
        if (gait.Length > 0)
            events.Insert(0, new EventNeed("walk0", gait));
        foreach (var walk in 步行动画 ?? [])
            events.Add(new EventNeed(walk, gait));
        foreach (var bite in 攻击动画 ?? [])
            events.Add(new EventNeed(bite, [事件_攻击]));
        events.AddRange(事件 ?? []);
        return new SkeletonNeeds
        {
            Animations = [.. 基本动画, .. 动画 ?? []],
            Slots = [.. 基本槽, .. 槽 ?? []],
            Events = events,
        };
    }
}
