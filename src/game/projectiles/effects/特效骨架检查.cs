using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The content check's look at the one-off animations: each plays an animation its skeleton has, and that animation
/// ends on "DEATH", so that no effect is left on the field for good.
/// </summary>
public static class 特效骨架检查
{
    public static void Run(CheckContext ctx) =>
        ctx.ForEachComponent<TX_动画特效>((template, effect) =>
        {
            var arm = effect.Object.Get<Armature>() ?? effect.Object.GetInChildren<Armature>();
            if (arm?.Skeleton is not { } skeleton)
            {
                ctx.Error(effect, $"effect \"{template.Name}\" has no skeleton");
                return;
            }
            var needs = new SkeletonNeeds { Events = [new EventNeed(effect.动画, [TX_动画特效.结束事件])] };
            foreach (var lack in needs.Check(skeleton))
                ctx.Error(effect, $"effect \"{template.Name}\": its skeleton has {lack}");
        });
}
