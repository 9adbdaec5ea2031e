using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The content check's look at bullets: every straight bullet's skeleton has its flight animation, each death animation
/// it may play carries "DEATH", and the skeleton's object passes its events up to the flight. Driven by each
/// template's own data, so a new kind needs no new check.
/// </summary>
public static class 子弹骨架检查
{
    public static void Run(CheckContext ctx) => ctx.ForEachComponent<子弹_直线飞行>((template, flight) =>
    {
        var arm = flight.Object.GetInChildren<Armature>();
        if (arm?.Skeleton is not { } skeleton)
        {
            ctx.Error(flight, $"bullet \"{template.Name}\" has no skeleton");
            return;
        }
        if (arm.Object.Get<子弹_事件转发>() is null)
            ctx.Error(flight, $"bullet \"{template.Name}\": the skeleton's object passes no events up (子弹_事件转发)");
        var deaths = new List<string>();
        if (!flight.死后即毁)
            deaths.Add(flight.死亡动画);
        if (flight.Object.Get<I子弹规则>() is { } rule)
            deaths.AddRange(rule.另需死亡动画);
        var events = new List<EventNeed>();
        foreach (var name in deaths)
            events.Add(new EventNeed(name, [子弹_直线飞行.结束事件]));
        var needs = new SkeletonNeeds { Animations = [flight.飞行动画], Events = events };
        foreach (var lack in needs.Check(skeleton))
            ctx.Error(flight, $"bullet \"{template.Name}\": its skeleton has {lack}");
    });
}
