using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>What a plant's skeleton must hold; a kind adds its own animations, events and slots.</summary>
public abstract partial class 植物模板
{
    /// <summary>A shooter: it stands, and its attack strikes (on "ATTACK" unless it names its own strikes) before it ends.</summary>
    protected static SkeletonNeeds 射手骨架(string[]? 动画 = null, string[]? 槽 = null, EventNeed[]? 事件 = null, bool 燃爆 = false, string[]? 攻击事件 = null)
    {
        var events = new List<EventNeed> { new("attack0", [.. 攻击事件 ?? [事件_攻击], 事件_攻击结束], InOrder: true) };
        var animations = new List<string> { "stand0", "attack0" };
        if (燃爆)
        {
            animations.Add("death0");
            events.Add(new EventNeed("death0", [事件_死亡爆炸, 事件_死亡], InOrder: true));
        }
        animations.AddRange(动画 ?? []);
        events.AddRange(事件 ?? []);
        return new SkeletonNeeds
        {
            Animations = animations,
            Slots = [槽_头部, .. 槽 ?? []],
            Events = events,
        };
    }
}
