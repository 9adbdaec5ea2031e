using System.Reflection;

namespace Hedgerow.Platform;

/// <summary>
/// The content check's look at behaviours and their skeletons: every template with a behaviour that declares its
/// needs must give it a skeleton that has them (its own armature, or one below it in the template's tree).
/// </summary>
internal static class SkeletonNeedsCheck
{
    public static void Run(CheckContext ctx)
    {
        // One walk of each template's tree, each behaviour's needs read once a type: the game start runs this check.
        var needsOf = new Dictionary<Type, SkeletonNeeds?>();
        var found = new List<Component>();
        var names = new List<string>(ctx.Library.Templates.Keys);
        names.Sort(StringComparer.Ordinal);
        foreach (var name in names)
        {
            var template = ctx.Library.Templates[name];
            found.Clear();
            template.Root.GetAllInChildren(found);
            foreach (var behaviour in found)
            {
                var type = behaviour.GetType();
                if (!needsOf.TryGetValue(type, out var needs))
                    needsOf[type] = needs = typeof(INeedsSkeleton).IsAssignableFrom(type) ? NeedsOf(type) : null;
                if (needs is null)
                    continue;
                var skeleton = behaviour.Object.GetInChildren<Armature>()?.Skeleton ?? template.Root.GetInChildren<Armature>()?.Skeleton;
                if (skeleton is null)
                {
                    ctx.Error(behaviour, $"{type.Name} on \"{name}\" needs a skeleton, and the template has none");
                    continue;
                }
                foreach (var lack in needs.Check(skeleton))
                    ctx.Error(behaviour, $"{type.Name} on \"{name}\": its skeleton has {lack}");
            }
        }
    }

    private static SkeletonNeeds NeedsOf(Type type)
    {
        var property = type.GetProperty(nameof(INeedsSkeleton.SkeletonNeeds), BindingFlags.Public | BindingFlags.Static);
        return property?.GetValue(null) as SkeletonNeeds ?? new SkeletonNeeds();
    }
}
