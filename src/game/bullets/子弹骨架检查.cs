using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The content check's look at bullets: every bullet's skeleton has its flight animation, each death animation it may
/// play carries the events its flight listens for ("DEATH", and the cosmic melon's "ATTACK" before it), and the
/// skeleton's object passes its events up to the flight; the one-animation effects of the shells and the magnet's
/// field end on "DEATH" too. Driven by each template's own data, so a new kind needs no new check.
/// </summary>
public static class 子弹骨架检查
{
    public static void Run(CheckContext ctx)
    {
        ctx.ForEachComponent<子弹_直线飞行>((template, flight) =>
        {
            var deaths = new List<EventNeed>();
            if (!flight.死后即毁)
                deaths.Add(new EventNeed(flight.死亡动画, [子弹_直线飞行.结束事件]));
            if (flight.Object.Get<I子弹规则>() is { } rule)
            {
                foreach (var name in rule.另需死亡动画)
                    deaths.Add(new EventNeed(name, [子弹_直线飞行.结束事件]));
            }
            检查(ctx, template, flight, flight.飞行动画, deaths);
        });
        ctx.ForEachComponent<子弹_抛物飞行>((template, flight) =>
            检查(ctx, template, flight, flight.飞行动画, [new EventNeed(flight.死亡动画, [子弹_抛物飞行.结束事件])]));
        ctx.ForEachComponent<BAI_宇宙西瓜子弹ai>((template, flight) =>
            检查(ctx, template, flight, flight.飞行动画,
                [new EventNeed(flight.死亡动画, [BAI_宇宙西瓜子弹ai.爆炸事件, BAI_宇宙西瓜子弹ai.结束事件], InOrder: true)]));
        ctx.ForEachComponent<子弹_落地特效>((template, puff) => 特效(ctx, template, puff, puff.动画));
        ctx.ForEachComponent<TX_磁暴红莓电磁>((template, field) => 特效(ctx, template, field, field.动画));
    }

    /// <summary>An effect that plays one animation on its own object and is removed by that animation's "DEATH".</summary>
    private static void 特效(CheckContext ctx, Template template, Component effect, string 动画)
    {
        if (effect.Object.Get<Armature>()?.Skeleton is not { } skeleton)
        {
            ctx.Error(effect, $"effect \"{template.Name}\" has no skeleton");
            return;
        }
        var needs = new SkeletonNeeds { Events = [new EventNeed(动画, [子弹_抛物飞行.结束事件])] };
        foreach (var lack in needs.Check(skeleton))
            ctx.Error(effect, $"effect \"{template.Name}\": its skeleton has {lack}");
    }

    private static void 检查(CheckContext ctx, Template template, Component flight, string 飞行动画, List<EventNeed> deaths)
    {
        var arm = flight.Object.GetInChildren<Armature>();
        if (arm?.Skeleton is not { } skeleton)
        {
            ctx.Error(flight, $"bullet \"{template.Name}\" has no skeleton");
            return;
        }
        if (arm.Object.Get<子弹_事件转发>() is null)
            ctx.Error(flight, $"bullet \"{template.Name}\": the skeleton's object passes no events up (子弹_事件转发)");
        var needs = new SkeletonNeeds { Animations = [飞行动画], Events = deaths };
        foreach (var lack in needs.Check(skeleton))
            ctx.Error(flight, $"bullet \"{template.Name}\": its skeleton has {lack}");
    }
}
